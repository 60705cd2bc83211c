using System.Globalization;
using System.Text;

namespace Vorlane.Tovalin;

public static partial class TovalinUtility
{
    static readonly DateTime Epoch = new(1970, 1, 1);

    /// <summary>One byte for each character; a character above 255 overflows.</summary>
    public static byte[] ToByteArray(string text) => [.. text.Select(unit => checked((byte)unit))];

    public static string ToString(byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string ToHexString(int value) => $"{value:x}";

    public static string ToHexString(uint value) => $"{value:x}";

    public static string DeleteHexPrefix(string text) => text.Replace("0x", "");

    public static int ToInt(string hex) => int.Parse(DeleteHexPrefix(hex), NumberStyles.HexNumber);

    public static uint ToUInt(string hex) => uint.Parse(DeleteHexPrefix(hex), NumberStyles.HexNumber);

    /// <summary>That many seconds after the epoch, in no time zone.</summary>
    public static DateTime ToDateTime(double seconds) => Epoch.AddSeconds(seconds);

    public static int ToUtcTime(DateTime time) => (int)(time.ToUniversalTime() - Epoch).TotalSeconds;

    public static int ToUtcTime(int seconds) => ToUtcTime(ToDateTime(seconds));

    public static DateTime FromUtcTime(int seconds) => ToDateTime(seconds).ToLocalTime();

    public static int CurrentUtcTime() => ToUtcTime(Clock.UtcNow);

    /// <summary>Whole local days since the epoch.</summary>
    public static int DayCount() => (Clock.Now - Epoch).Days;

    /// <summary>A count that has regained one unit for each reset time since the stamp, up to its maximum.</summary>
    public static int GetIntervalGetStaCount(int timeStamp, float resetTime, int current, int max) =>
        max < current ? current : Math.Min(max, current + (int)((CurrentUtcTime() - timeStamp) / resetTime));

    /// <summary>Less than a centimetre apart.</summary>
    public static bool V3Equal(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 0.0001f;

    public static bool FloatCompare(float a, float b) => MathF.Abs(a - b) < float.Epsilon;

    public static short FloatToShort(float value) => (short)(value * 100);

    public static float ShortToFloat(short value) => value / 100f;

    public static short FloatToShotNoPoint(float value) => (short)value;

    public static float ShortToFloatNoPoint(short value) => value;

    public static long Max(long a, long b) => Math.Max(a, b);

    public static long Min(long a, long b) => Math.Min(a, b);

    /// <summary>Each component to the power, times its sign.</summary>
    public static Vector3 Pow(Vector3 vector, int power)
    {
        return new(Signed(vector.X), Signed(vector.Y), Signed(vector.Z));

        float Signed(float x) => MathF.Pow(x, power) * (x < 0 ? -1 : 1);
    }

    /// <summary>Degrees anticlockwise from the right, in which the right itself is 360.</summary>
    public static float Dir2Angle(Vector3 direction)
    {
        float angle = Maths.Angle(Vector3.UnitX, direction);
        return direction.Y > 0 ? angle : 360 - angle;
    }
}
