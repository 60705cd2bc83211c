namespace Vorlane.Tovalin.Content;

public enum Edge
{
    Top,
    Bottom,
}

public static partial class Kit
{
    public const float BarHeight = 112;

    public static SceneObject Panel(params ReadOnlySpan<ScenePart> parts) => Panel(Tone.Panel, parts);

    public static SceneObject Panel(Tone tone, params ReadOnlySpan<ScenePart> parts) =>
        Piece("Panel", 660, 400).Raised(tone, radius: 30, lip: 7).With(parts);

    /// <summary>A small panel that lies on another: a row of a list, a slot, an offer.</summary>
    public static SceneObject Card(params ReadOnlySpan<ScenePart> parts) => Card(Tone.Slate, parts);

    /// <inheritdoc cref="Card(ReadOnlySpan{ScenePart})"/>
    public static SceneObject Card(Tone tone, params ReadOnlySpan<ScenePart> parts) =>
        Piece("Card", 620, 112).Raised(tone, radius: 22, lip: 5).With(parts);

    /// <summary>A dark hollow in a panel.</summary>
    public static SceneObject Well(params ReadOnlySpan<ScenePart> parts) => Piece("Well", 300, 160, Hollow(20, 0.5f)).With(parts);

    /// <summary>A dark capsule, for a short text over any background.</summary>
    public static SceneObject Pill(params ReadOnlySpan<ScenePart> parts) =>
        Piece("Pill", 200, 52, Hollow(Round, 0.8f)).With(parts);

    /// <summary>The dashed outline of a place that is waiting for something.</summary>
    public static SceneObject EmptySlot(Source text) => Piece("Empty", 160, 170,
        new Shape { Fill = Palette.Shadow, Radius = 22, Outline = Tone.Slate.Bottom, OutlineWidth = OutlineWidth, Dash = 11 },
        Note(text, 22).Tinted(Palette.Faint).Fill(12));

    /// <summary>A line around its parent that marks it as chosen.</summary>
    public static SceneObject Highlight(float radius = 26) =>
        Group("Highlight", new Shape { Fill = Color.Clear, Radius = radius, Outline = Palette.Gold, OutlineWidth = 6 })
            .Fill(-5).Untouchable();

    public static SceneObject Divider(float width = 560) =>
        Piece("Divider", width, 3, new Shape { Fill = Palette.Muted.WithAlpha(0.2f), Radius = Round });

    /// <summary>A strip along an edge of the screen with its parts in a row.</summary>
    public static SceneObject Bar(Edge edge, params ReadOnlySpan<ScenePart> parts) => Strip(edge, Row(12, parts));

    /// <summary>A strip along an edge of the screen, whose parts place themselves.</summary>
    public static SceneObject Strip(Edge edge, params ReadOnlySpan<ScenePart> parts) => Group($"{edge}Bar",
        new Shape { Fill = Palette.Shadow, Inset = edge == Edge.Top ? new(0, 0, 0, -9) : new(0, -9, 0, 0) },
        new Shape { Fill = Tone.Slate.Bottom, Inset = edge == Edge.Top ? new(0, 0, 0, -3) : new(0, -3, 0, 0) },
        new Shape { Top = Tone.Night.Top, Bottom = Tone.Night.Bottom })
        .Along(edge == Edge.Top ? Anchor.Top : Anchor.Bottom, BarHeight).With(parts);

    /// <summary>The top strip of a screen: its title, and a back button if there is a command for it.</summary>
    public static SceneObject TitleBar(Source title, string? backCommand = null) => Strip(Edge.Top,
        Title(title).Sized(460, 70),
        backCommand is null ? null : BackButton().At(Anchor.Left, 20, 0).OnTap(backCommand));

    /// <param name="colour">Red, Blue, Gold or Green.</param>
    public static SceneObject Ribbon(Source text, string colour = "Red") =>
        Picture($"Ribbon_{colour}", 600, 130).Named("Ribbon").With(Title(text, 46).Between(0.14f, 0.27f, 0.86f, 0.93f));

    /// <summary>The night sky behind the menus.</summary>
    public static SceneObject Backdrop() => Picture("Backdrop", 0, 0).Fill().Touchable();

    /// <summary>Darkens what lies behind it and keeps the pointer from it.</summary>
    public static SceneObject Dimmer() => Group("Dimmer", new Shape { Fill = Palette.Dimmer });

    static Shape Hollow(float radius, float depth) =>
        new() { Top = Palette.Well.WithAlpha(depth + 0.12f), Bottom = Palette.Well.WithAlpha(depth), Radius = radius };

    // From the back: the shadow, the lip, the face with its lit rim, and the ink around them.
    static SceneObject Raised(this SceneObject piece, Tone tone, float radius, float lip) => piece.With(
        new Shape
        {
            Fill = Palette.Shadow,
            Radius = radius,
            Inset = new(0, 6, 0, -6),
            MaxHeight = 2 * radius,
            RaycastTarget = false,
        },
        new Shape { Fill = tone.Lip, Radius = radius, Inset = new(1), MaxHeight = 2 * radius },
        new Shape
        {
            Top = tone.Top,
            Bottom = tone.Bottom,
            Radius = radius - 2,
            Inset = new(2, 2, 2, OutlineWidth + lip),
            Outline = Color.Lerp(Color.Lerp(tone.Top, tone.Bottom, 0.3f), Color.White, 0.17f),
            OutlineWidth = 3,
        },
        new Shape { Fill = Color.Clear, Radius = radius, Outline = Palette.Ink, OutlineWidth = OutlineWidth });
}
