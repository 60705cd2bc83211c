/*
 * Turns a head icon's name into an ArcherLook from a fixed table. Of strips "Head_" and reads the
 * rest as a number counted from 1, so "Head_3" gives looks[2], the crowned one with long yellow
 * hair. A number outside the table, such as 0 or 99, falls back to the first look, and a null or
 * unnumbered name gives the straw dummy. Since position is the key, moving an entry changes who
 * wears it.
 */
using static Vorlane.Tovalin.Content.Headgear;

namespace Vorlane.Tovalin.Content;

/// <summary>Dresses the figure on the shooting line like its participant's portrait.</summary>
public static class PortraitLooks
{
    /// <summary>
    /// Plain numbers, because Look passes them to Color.Hex while the headgear takes the same
    /// constants as Paint.
    /// </summary>
    const uint Fair = 0xffd9b8, Tan = 0xe0a877, Brown = 0x9c6440;
    const uint Green = 0x4fb54a, Forest = 0x2f8445, Teal = 0x25a8a0, Blue = 0x338fe8, Purple = 0x8a4fd0, Red = 0xe0463c;
    const uint Orange = 0xf28a2e, Yellow = 0xffd24a, Oak = 0x8a5a30, Wood = 0xb97c44, Paper = 0xf3e6c8;
    const uint Steel = 0xaab6c9, Dark = 0x39405c;

    // In the order of the head icons.
    static readonly ArcherLook[] looks =
    [
        Look(Forest, Fair, Hood(Green)),
        Look(Forest, Fair, Cap(Green, hair: 0xb5651d, feather: Red)),
        Look(Purple, Fair, LongHair(Yellow) + Crown),
        Look(Oak, Fair, Hair(Steel) + Ears(Paper, height: 0.22f) + Beard(Orange)),
        Look(Steel, Steel, Helmet(plume: Blue)),
        Look(Purple, Fair, BrimmedHat(Purple, hair: Paper, height: 0.42f) + Beard(0xffffff)),
        Look(Red, Tan, BrimmedHat(Dark, hair: Oak)),
        Look(Dark, Fair, Hood(Dark)),
        Look(Blue, Orange, Ears(Orange)),
        Look(Red, Wood, Ears(Wood, height: 0.07f)),
        Look(Oak, Wood, Ears(Oak, height: 0.1f)),
        Look(Dark, 0xffffff, Ears(Dark, height: 0.07f)),
        Look(Teal, Brown, LongHair(0x33243a)),
        Look(Teal, Fair, LongHair(Paper)),
        Look(Blue, Tan, BrimmedHat(Wood, hair: Oak)),
        Look(Blue, Fair, Hair(Steel) + Crown + Beard(Steel)),
        Look(Steel, Steel, Helmet(plume: Red)),
        Look(Red, Fair, Hair(0x33243a)),
        Look(Paper, Tan, Hood(Paper) + Beard(0x33243a)),
        Look(Yellow, Steel, Ears(Steel)),
        Look(Red, Tan, BrimmedHat(Paper, hair: Oak)),
        Look(Oak, Fair, Hair(Oak)),
        Look(Purple, Green, Ears(Green, height: 0.06f)),
        Look(Red, Red, Ears(Paper, height: 0.18f)),
    ];

    /// <summary>
    /// Kept in a static like the table, so its meshes are built once however often Of returns it.
    /// </summary>
    static readonly ArcherLook strawDummy = Look(0xe3b95a, 0xf5d585, BrimmedHat(Wood, hair: 0xe3b95a));

    /// <summary>The training rival's icon has no number.</summary>
    public static ArcherLook Of(string? headIcon) => int.TryParse(headIcon?.Replace("Head_", ""), out int number)
        ? looks.ElementAtOrDefault(number - 1) ?? looks[0]
        : strawDummy;

    /// <summary>
    /// Trousers are the same colour for all looks; only tunic, skin and headgear vary.
    /// </summary>
    static ArcherLook Look(uint tunic, uint skin, Action<MeshBuilder> headgear) =>
        new(Color.Hex(tunic), Color.Hex(0x5c5470), Color.Hex(skin), headgear);
}
