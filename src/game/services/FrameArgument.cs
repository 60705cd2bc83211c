namespace Vorlane.Tovalin;

/// <summary>
/// Writes an argument of a frame in the encoding of its declared type. The value cannot choose: an absent text is a
/// text all the same, the single length 0, and read as anything else it would shift every argument after it.
/// </summary>
static class FrameArgument
{
    public static NetBuffer WriteArgument<T>(this NetBuffer frame, T value)
    {
        Encoding<T>.Write(frame, value);
        return frame;
    }

    static class Encoding<T>
    {
        public static readonly Action<NetBuffer, T> Write =
            typeof(T) == typeof(string) ? (frame, value) => frame.Write((string?)(object?)value)
            : typeof(T).IsValueType ? (frame, value) => frame.WriteBoxedObject(value)
            : (frame, value) => frame.WriteObject(value);
    }
}
