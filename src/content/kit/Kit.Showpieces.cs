namespace Vorlane.Tovalin.Content;

// What the screens of things to own have in common.
public static partial class Kit
{
    /// <summary>A dark alcove with a glow and turning rays, for a model to stand in.</summary>
    /// <param name="light">Changes the colour of the light.</param>
    public static SceneObject Spotlight(out Action<Color> light, params ReadOnlySpan<ScenePart> parts)
    {
        var (rays, glow) = (Icon("Rays", 760), Glow(520));
        light = color =>
        {
            rays.Tinted(color.WithAlpha(0.3f));
            glow.Tinted(Color.Lerp(color, Color.White, 0.7f).WithAlpha(0.75f));
        };
        return Well(Group("Light", new Mask { Radius = 20 }, rays.At(0, -20).Spins(8), glow.At(0, -20))).Named("Stage")
            .With(parts);
    }

    /// <summary>A tab with a picture above its caption. It is lit by <c>SelectedWhen</c>.</summary>
    public static SceneObject IconTab(Source icon, Source caption, float width) =>
        TabOf(caption.Value, width, 104, Card(Tone.Blue).Fill(), Card(Tone.Panel).Fill(0, 6, 0, 0))
            .With(Icon(icon, 66).At(Anchor.Top, 0, -3), Label(caption, 22).OnOneLine().Along(Anchor.Bottom, 32, 9, 8));

    /// <summary>The cards of a piece of equipment against those that its upgrade takes.</summary>
    public static SceneObject CardsMeter(string progressPath, string havePath, string needPath, float width) =>
        Progress(Tone.Green, progressPath, width: width, height: 44).Named("CardsMeter").With(
            Group("Count", Inline(), Label(Bound(havePath), 26).OnOneLine(), Label(Bound(needPath, "/ {0}"), 26).OnOneLine())
                .Fill(36, 0, 8, 0),
            Icon(Icons.Cards, 62).At(Anchor.Left, -20, 2));

    /// <summary>The mark on what the player has chosen.</summary>
    public static SceneObject TickMark() =>
        Piece("TickMark", 44, 44, Glossy(new(Color.White, Palette.Muted, Palette.Faint), Round), Icon(Icons.Tick, 34));

    /// <summary>Hides the screen behind a show.</summary>
    public static SceneObject Curtain() => Dimmer().Set<Shape>(dimmer => dimmer.Fill = Palette.Well.WithAlpha(0.96f));

    /// <summary>A curtain that runs a command on a tap anywhere.</summary>
    public static SceneObject Curtain(string commandPath) =>
        Curtain().OnTap(commandPath).Set<Button>(button => button.Feedback = false);
}
