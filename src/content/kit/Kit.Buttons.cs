namespace Vorlane.Tovalin.Content;

public static partial class Kit
{
    const float ButtonLip = 8;

    public static SceneObject Button(Tone tone, Source text, float width = 280, float height = 92) =>
        ButtonOf(tone, width, height, Label(text, TextSizeFor(height)).OnOneLine().Fill()).Named(text.Value);

    /// <summary>A button with an icon before its text: a price, or a video to watch.</summary>
    public static SceneObject PriceButton(Tone tone, Source icon, Source text, float width = 280, float height = 92) =>
        ButtonOf(tone, width, height, Amount(icon, text, TextSizeFor(height)).Fill()).Named(text.Value);

    public static SceneObject IconButton(Tone tone, Source icon, float size = 80) =>
        ButtonOf(tone, size, size, Icon(icon, size * 0.6f)).Named(icon.Value);

    public static SceneObject BackButton() =>
        IconButton(Tone.Blue, Icons.Back).Sized(92, 80).Named("Back").Sounding(ButtonSound.Back);

    public static SceneObject CloseButton() => IconButton(Tone.Red, Icons.Cross, 72).Named("Close").Sounding(ButtonSound.Back);

    /// <summary>A bare picture with a caption, for the shortcuts at the side of a screen.</summary>
    public static SceneObject Shortcut(Source icon, Source caption, float size = 96) => Piece(caption.Value, size + 16, size + 24,
        Icon(icon, size).At(Anchor.Top), Label(caption, 22).OnOneLine().Along(Anchor.Bottom, 34, margin: -8)).Tappable();

    /// <summary>A lipped button with anything on its face.</summary>
    public static SceneObject ButtonOf(Tone tone, float width, float height, params ReadOnlySpan<ScenePart> face)
    {
        float radius = MathF.Min(24, height * 0.3f);
        float lip = MathF.Min(ButtonLip, height / 10);
        var gloss = new Shape
        {
            Top = Color.White.WithAlpha(0.42f),
            Bottom = Color.White.WithAlpha(0.1f),
            Radius = radius - 7,
            Inset = new(9, 8, 9, height * 0.55f),
        };
        return Piece("Button", width, height).Raised(tone, radius, lip)
            .With(gloss, Group("Face", face).Fill(14, 3, 14, lip + 2)).Tappable();
    }

    /// <summary>One of a row of tabs. It is lit by <c>SelectedWhen</c>.</summary>
    public static SceneObject Tab(Source caption, float width = 200) =>
        TabOf(caption.Value, width, 72, Card(Tone.Blue).Fill(), Card(Tone.Night).Fill(0, 4, 0, 0))
            .With(Label(caption, 26).OnOneLine().Fill(14, 4, 14, 8));

    /// <summary>A tab of the bottom bar, which rises out of it while it is lit.</summary>
    public static SceneObject BarTab(Source icon, Source caption, float width = 132) => TabOf(caption.Value, width, BarHeight,
        Card(Tone.Blue).Fill(-4, -26, -4, -30).With(Icon(icon, 92).At(Anchor.Top, 0, -8).PopsIn()),
        Group("Idle", Icon(icon, 74).At(Anchor.Top, 0, -5)))
        .With(Label(caption, 22).OnOneLine().Along(Anchor.Bottom, 34, 3, 2));

    static SceneObject TabOf(string name, float width, float height, SceneObject lit, SceneObject idle) =>
        Piece(name, width, height, idle, lit.Hidden(), new TabLook { Lit = lit, Idle = idle }).Tappable();

    static int TextSizeFor(float buttonHeight) => (int)Math.Clamp(buttonHeight * 0.4f, 24, 52);
}
