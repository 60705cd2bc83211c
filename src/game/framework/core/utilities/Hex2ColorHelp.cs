/*
 * Converts through whole bytes in both directions, so a channel survives only to the nearest
 * 1/255: 0.5 becomes 128, or 80 in hexadecimal.
 */
namespace Vorlane;

/// <summary>Colours as RRGGBBAA text and as packed ARGB integers.</summary>
public static class Hex2ColorHelp
{
    public static string ColorToHex(Color color) =>
        $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}{ToByte(color.A):X2}";

    public static Color HexToColor(string hex)
    {
        // Reads just the first eight digits; a shorter text throws, and a leading # is not a
        // digit.
        var bytes = Convert.FromHexString(hex.AsSpan(0, 8));
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    public static int ToInt(Color color) =>
        ToByte(color.A) << 24 | ToByte(color.R) << 16 | ToByte(color.G) << 8 | ToByte(color.B);

    /// <summary>
    /// Each cast keeps the low eight bits, so the sign bits that a negative value shifts in drop
    /// out.
    /// </summary>
    public static Color ToColor(int value) =>
        FromBytes((byte)(value >> 16), (byte)(value >> 8), (byte)value, (byte)(value >> 24));

    static int ToByte(float channel) => (int)MathF.Round(channel * 255);

    static Color FromBytes(byte r, byte g, byte b, byte a) => new(r / 255f, g / 255f, b / 255f, a / 255f);
}
