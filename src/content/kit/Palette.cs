/*
 * Holds the colours that the pieces share, taking the accents from the tops of the tones, and
 * picks one for an equipment quality or a character grade.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x16233f);
    public static readonly Color Well = Color.Hex(0x0a1226);
    public static readonly Color Muted = Color.Hex(0xb9cdf2);
    public static readonly Color Faint = Color.Hex(0x7f97c9);
    public static readonly Color Gold = Tone.Gold.Top;
    public static readonly Color Green = Tone.Green.Top;
    public static readonly Color Blue = Tone.Blue.Top;
    public static readonly Color Red = Tone.Red.Top;
    /// <summary>
    /// Must stay below Well: static fields are set in the order they are written, so above it Well
    /// would still be unset.
    /// </summary>
    public static readonly Color Shadow = Well.WithAlpha(0.35f);
    public static readonly Color Dimmer = Well.WithAlpha(0.78f);

    /// <summary>
    /// A quality not listed gets Muted, not an exception.
    /// </summary>
    public static Color Of(EquipmentQuality quality) => quality switch
    {
        EquipmentQuality.Blue => Blue,
        EquipmentQuality.Yellow => Gold,
        EquipmentQuality.Green => Green,
        EquipmentQuality.Purple => Tone.Purple.Top,
        _ => Muted,
    };

    public static Color Of(CharacterGrade grade) => grade switch
    {
        CharacterGrade.B => Blue,
        CharacterGrade.A => Tone.Purple.Top,
        CharacterGrade.S => Gold,
        _ => Muted,
    };
}
