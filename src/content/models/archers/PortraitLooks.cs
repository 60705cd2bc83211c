namespace Vorlane.Tovalin.Content;

/// <summary>Dresses the figure on the shooting line like its participant's portrait.</summary>
public static class PortraitLooks
{
    static readonly ArcherLook ranger = Look(0x3f9a48, 0xffd9b8, Headgear.Hood(0x3f9a48));

    static readonly Dictionary<string, ArcherLook> looks = new()
    {
        ["Head_02"] = Look(0x7a3fb0, 0xffd9b8, Headgear.Hood(0x7a3fb0)),
    };

    public static ArcherLook Of(string? headIcon) => looks.GetValueOrDefault(headIcon ?? "", ranger);

    static ArcherLook Look(uint tunic, uint skin, Action<MeshBuilder> headgear) =>
        new(Color.Hex(tunic), Color.Hex(0x4a4258), Color.Hex(skin), headgear);
}
