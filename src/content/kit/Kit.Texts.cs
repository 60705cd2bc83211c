namespace Vorlane.Tovalin.Content;

public static partial class Kit
{
    const int SmallestText = 20;

    /// <summary>White with an ink outline. It wraps, and shrinks to fit its rectangle.</summary>
    public static SceneObject Label(Source text, int size = 28, Color? color = null) => Piece("Label", 300, size * 1.5f, new Text
    {
        FontSize = size,
        BestFit = true,
        MinSize = Math.Min(size - 4, SmallestText),
        Outline = Palette.Ink,
        OutlineWidth = MathF.Max(2.5f, size / 10f),
        color = color ?? Color.White,
    }).Says(text);

    public static SceneObject Title(Source text, int size = 44) => Label(text, size).Sized(520, size * 1.5f).Named("Title");

    /// <summary>Quiet text without an outline, for captions and descriptions on a panel.</summary>
    public static SceneObject Note(Source text, int size = 24) =>
        Label(text, size, Palette.Muted).Named("Note").Set<Text>(note => note.OutlineWidth = 0);

    /// <summary>An icon with a text beside it, centred together: a price, a prize, a time.</summary>
    public static SceneObject Amount(Source icon, Source text, int size = 32, Color? color = null) =>
        Piece("Amount", 200, size * 1.5f, Inline(), Icon(icon, size * 1.35f).Rigid(), Label(text, size, color).OnOneLine());

    /// <summary>Lays out its children in a line, giving each text the width that it asks for.</summary>
    static HorizontalLayoutGroup Inline() => new() { Spacing = 8, ChildAlignment = Anchor.Centre, ControlWidth = true };
}
