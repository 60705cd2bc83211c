namespace Vorlane.Tovalin.Content;

public static partial class Kit
{
    /// <summary>A sprite that keeps its proportions inside a square.</summary>
    public static SceneObject Icon(Source sprite, float size = 64) =>
        Picture(sprite, size, size).Set<Image>(image => image.PreserveAspect = true);

    /// <summary>A sprite stretched over a rectangle. The pointer passes through it until it is given something to do.</summary>
    public static SceneObject Picture(Source sprite, float width, float height) =>
        Piece(sprite.Value, width, height, new Image { RaycastTarget = false }).Shows(sprite);

    /// <summary>A picture with round corners and an ink frame.</summary>
    public static SceneObject Framed(Source sprite, float width, float height) => Piece("Framed", width, height,
        Group("Window", new Mask { Radius = 20 }, Picture(sprite, 0, 0).Fill()).Fill(2),
        Group("Frame", new Shape { Fill = Color.Clear, Radius = 22, Outline = Palette.Ink, OutlineWidth = 4 }));

    /// <summary>The head icon that a property names.</summary>
    public static SceneObject Portrait(string path, float size = 88) => Icon(Bound(path), size).Named("Portrait");

    /// <summary>An item in a quality frame ("Frame_White" and so on), with a caption beneath it.</summary>
    public static SceneObject ItemCard(Source frame, Source icon, Source caption, float width = 160) =>
        Picture(frame, width, width * 1.25f).Named("ItemCard").With(
            Icon(icon).Between(0.14f, 0.31f, 0.86f, 0.89f),
            Label(caption, (int)MathF.Max(SmallestText, width * 0.15f)).OnOneLine().Between(0.11f, 0.06f, 0.89f, 0.265f));

    /// <summary>A reward in a well: its picture above its amount.</summary>
    public static SceneObject Reward(Source icon, Source amount, float size = 150) => Well(
        Icon(icon).Between(0.16f, 0.3f, 0.84f, 0.94f),
        Label(amount, (int)MathF.Max(SmallestText, size / 5), Palette.Gold).Between(0.04f, 0.03f, 0.96f, 0.32f))
        .Sized(size, size).Named("Reward");

    /// <summary>A row of places, of which as many are filled as a property says: stars of a level, cups of a match.</summary>
    public static SceneObject Stars(string path, float size = 48, int count = 3, string icon = Icons.Star)
    {
        var row = Row(size / 12).Sized(count * size * 13 / 12, size).Named("Stars");
        for (int place = 1; place <= count; place++)
        {
            // Any other icon stands empty as its own dark silhouette, as the star does.
            var empty = icon == Icons.Star ? Icon(Icons.StarEmpty, size) : Icon(icon, size).Tinted(Palette.Ink.WithAlpha(0.85f));
            row.Add(empty.With(Icon(icon, size).ShownFrom(path, place).PopsIn()));
        }

        return row;
    }

    /// <summary>A red dot that asks for attention, on its parent's top right corner.</summary>
    public static SceneObject Badge(Source? text = null)
    {
        float size = text is null ? 28 : 42;
        var label = text is { } count ? Label(count, 22).OnOneLine().Fill(2) : null;
        return Piece("Badge", size, size, Glossy(Tone.Red, Round), label).At(Anchor.TopRight, size / 4, size / 4).Untouchable();
    }

    /// <summary>A small coloured label, such as "New" or "Free".</summary>
    public static SceneObject Tag(Tone tone, Source text) =>
        Piece("Tag", 110, 38, Glossy(tone, 12), Label(text, 22).OnOneLine().Fill(8, 0, 8, 0));

    public static SceneObject Glow(float size, Color? color = null) =>
        Icon("Glow", size).Tinted(color ?? Palette.Gold.WithAlpha(0.6f));

    /// <summary>Slowly turning rays of light to put behind a prize.</summary>
    public static SceneObject Rays(float size, Color? color = null) => Piece("Rays", size, size,
        Icon("Rays", size).Tinted((color ?? Palette.Gold).WithAlpha(0.55f)).Spins(14),
        Glow(size * 0.7f, (color ?? Palette.Gold).WithAlpha(0.6f)));

    public static SceneObject Sparkle(float size, float phase = 0) => Icon("Sparkle", size).Twinkles(phase);

    public static SceneObject Spinner(float size = 80) => Icon(Icons.Spinner, size).Spins(300);

    static Shape Glossy(Tone tone, float radius) =>
        new() { Top = tone.Top, Bottom = tone.Bottom, Radius = radius, Outline = Palette.Ink, OutlineWidth = OutlineWidth };
}
