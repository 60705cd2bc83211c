namespace Vorlane.Tovalin.Content;

/// <summary>The colour of a surface: its gradient, and the darker lip beneath it.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    /// <summary>The main action of a screen.</summary>
    public static readonly Tone Gold = Of(0xffdf5e, 0xf5a623, 0xb96a10);

    /// <summary>Free things and confirmations.</summary>
    public static readonly Tone Green = Of(0x8be04e, 0x3fae3a, 0x22772f);

    public static readonly Tone Blue = Of(0x5cc2ff, 0x2a84e0, 0x1a55a8);
    public static readonly Tone Red = Of(0xff7a66, 0xdd3c3c, 0x982230);
    public static readonly Tone Purple = Of(0xc987ff, 0x8c4be0, 0x592aa3);
    public static readonly Tone Panel = Of(0x35599c, 0x28467f, 0x1b305c);

    /// <summary>What lies on a panel: rows, cards and quiet buttons.</summary>
    public static readonly Tone Slate = Of(0x4f78c2, 0x3b5fa5, 0x263f78);

    public static readonly Tone Night = Of(0x1d3361, 0x142446, 0x0e1a35);

    static Tone Of(uint top, uint bottom, uint lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}
