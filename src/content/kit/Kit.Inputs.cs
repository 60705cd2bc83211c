/*
 * Builds form controls by making the visible parts first, then handing them to the engine
 * component that drives them. A path adds a binder and also becomes the object's name; without
 * one, the caller has to reach the component itself.
 */
namespace Vorlane.Tovalin.Content;

public static partial class Kit
{
    /// <summary>An on/off switch, joined both ways to a property if it is given one.</summary>
    public static SceneObject Toggle(string? path = null)
    {
        // Each view has its own knob at its own end, so swapping the views is what moves it.
        var on = Group("On", Glossy(Tone.Green, Round),
            Icon(Icons.Tick, 34).At(Anchor.Left, 16, 0), Knob().At(Anchor.Right, 2, 0));
        var off = Group("Off", Groove(), Knob().At(Anchor.Left, -2, 0).Set<Shape>(knob => knob.color = Palette.Muted));
        var toggle = new Toggle { OnView = on, OffView = off };
        return Piece(path ?? "Toggle", 120, 56, toggle, off, on, new ToggleClick(),
            path is null ? null : new ToggleBinder { path = path });
    }

    /// <summary>
    /// The groove is inset by 16 above and below, so it is 28 high in a piece of 60. The handle's
    /// parent loses 20 at each side: 320 of the default 360.
    /// </summary>
    public static SceneObject Slider(string? path = null, float width = 360)
    {
        var filling = Filling(Tone.Blue);
        var handle = Knob();
        return Piece(path ?? "Slider", width, 60,
            new HitArea(),
            Group("Groove", Groove(), Group("Track", filling).Fill(OutlineWidth)).Fill(0, 16, 0, 16),
            Group("Slide", handle).Fill(20, 0, 20, 0),
            new Slider { FillRect = filling.RectTransform, HandleRect = handle.RectTransform },
            path is null ? null : new SliderBinder { valuePath = path });
    }

    /// <param name="validatorPath">A property that holds the check of each typed character.</param>
    public static SceneObject Input(Source placeholder, string? path = null, int limit = 0, string validatorPath = "")
    {
        // Shares its insets with the hint, so typed text starts where the placeholder did.
        var label = Label(Plain(""), 32).Aligned(Anchor.Left).OnOneLine().Fill(22, 4, 22, 4);
        var hint = Note(placeholder, 28).Tinted(Palette.Faint).Aligned(Anchor.Left).Fill(22, 4, 22, 4);
        // The validator is read only through the binder, so validatorPath has no effect when path
        // is null.
        return Piece(path ?? "Input", 380, 72, Field(), hint, label,
            new InputField { Label = label.Require<Text>(), Placeholder = hint.Require<Text>(), CharacterLimit = limit },
            path is null ? null : new InputFieldBinder { textPath = path, validateInputPath = validatorPath });
    }

    /// <summary>A choice from a list. Without paths, set the options and listen on its <see cref="Engine.Dropdown"/>.</summary>
    public static SceneObject Dropdown(string? path = null, string optionsPath = "")
    {
        // The right inset of 60 clears the arrow, which takes up 20 to 52 from that edge.
        var caption = Label(Plain("")).Aligned(Anchor.Left).OnOneLine().Fill(22, 4, 60, 4);
        return Piece(path ?? "Dropdown", 380, 72, Field(), caption, Icon(Icons.Down, 32).At(Anchor.Right, -20, 0),
            new Dropdown { Caption = caption.Require<Text>() },
            path is null ? null : new DropdownBinder { valuePath = path, stringOptionsPath = optionsPath });
    }

    static Shape Field() =>
        new() { Fill = Palette.Well.WithAlpha(0.8f), Radius = 18, Outline = Tone.Slate.Top, OutlineWidth = OutlineWidth };

    /// <summary>
    /// Builds a new piece on each call, since Toggle needs two at once and recolours only one.
    /// </summary>
    static SceneObject Knob() => Piece("Knob", 60, 60, Glossy(new(Color.White, Palette.Muted, Palette.Faint), Round));
}
