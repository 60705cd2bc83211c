/*
 * Builds the object trees behind Gui's calls and keeps the input that arrives between them. Gui's
 * slots run a builder only when no widget of the right type is there to reuse, so content and
 * place are set on each call. GuiButton and GuiWindow store clicks and drags until Gui next asks.
 */
namespace Vorlane.Engine;

/// <summary>The look of the debug windows: plain, in the colours of the game's own panels and buttons.</summary>
static class GuiWidgets
{
    const float FontSize = 20;
    const float TitleHeight = 28;
    const float RowHeight = 30;
    const float Lip = 4;

    static readonly Color Ink = Color.Hex(0x16233f), Well = Color.Hex(0x0a1226);

    public static void Place(RectTransform target, Rect rect)
    {
        target.Place(0, rect.X, rect.Width);
        target.Place(1, rect.Y, rect.Height);
    }

    public static SceneObject Window()
    {
        var title = Caption(Anchor.Centre);
        var rows = new SceneObject("Rows")
        {
            RectTransform.Fill(8, TitleHeight + 2, 8, 4),
            new VerticalLayoutGroup { Spacing = 4, ExpandWidth = true },
        };

        return new("Window")
        {
            new Shape
            {
                Top = Color.Hex(0x35599c, 0.94f),
                Bottom = Color.Hex(0x28467f, 0.94f),
                Radius = 10,
                Outline = Ink,
                OutlineWidth = 2.5f,
            },
            new GuiWindow(title, rows),
            new SceneObject("Title") { RectTransform.Along(Anchor.Top, TitleHeight), title },
            rows,
        };
    }

    /// <summary>
    /// The window's column of rows stretches the width of 0 but does not control the height, so
    /// RowHeight is what the row gets.
    /// </summary>
    public static SceneObject Row() => new("Row")
    {
        RectTransform.Centred(0, RowHeight),
        new HorizontalLayoutGroup { Spacing = 4, ControlWidth = true, ExpandHeight = true },
    };

    /// <summary>
    /// Gui.Cell requires the LayoutElement, because it writes the column width there.
    /// </summary>
    public static SceneObject Label() => new("Label") { new LayoutElement(), Caption(Anchor.Left) };

    /// <summary>
    /// The shapes are drawn in order. The face stops short of the foot by Lip, which leaves 4 units
    /// of the first shape visible.
    /// </summary>
    public static SceneObject Button() => new("Button")
    {
        new LayoutElement(),

        // A lip under a lit face, and the ink around both.
        new Shape { Fill = Color.Hex(0x1d5fae), Radius = 7 },
        new Shape
        {
            Top = Color.Hex(0x5cc2ff),
            Bottom = Color.Hex(0x2a84e0),
            Radius = 6,
            Inset = new(0, 0, 0, Lip),
        },
        new Shape { Fill = Color.Clear, Radius = 7, Outline = Ink, OutlineWidth = 2 },
        Caption(Anchor.Centre),
        new GuiButton(),
    };

    public static SceneObject TextField()
    {
        var label = Caption(Anchor.Left);
        return new("Field")
        {
            new LayoutElement(),
            new Shape { Fill = Well, Radius = 6, Outline = Ink, OutlineWidth = 2 },
            new InputField { Label = label },
            new SceneObject("Text") { RectTransform.Fill(6, 0, 6, 0), label },
        };
    }

    static Text Caption(Anchor alignment) =>
        new()
        {
            FontSize = FontSize,
            BestFit = true,
            MinSize = 10,
            Alignment = alignment,
            RichText = false,
            OutlineWidth = 2,
        };
}

sealed class GuiButton : Button
{
    /// <summary>
    /// Holds a click until TakeClick reads and clears it, so that it is reported once, whenever it
    /// came between two calls.
    /// </summary>
    bool clicked;

    public GuiButton() => Clicked = () => clicked = true;

    public bool TakeClick()
    {
        (bool was, clicked) = (clicked, false);
        return was;
    }
}

sealed class GuiWindow(Text title, SceneObject rows) : Component, IDragHandler
{
    Vector2 dragged;
    int? shownId;

    public SceneObject Rows => rows;

    /// <summary>
    /// Gui's rectangles count down from the top, so y is turned round: a delta of (3, 5) adds (3,
    /// -5).
    /// </summary>
    public void OnDrag(PointerEvent pointer) => dragged += pointer.Delta with { Y = -pointer.Delta.Y };

    /// <summary>Gives the place to which the window was dragged since it was last shown.</summary>
    public Rect Show(int id, Rect rect, string caption)
    {
        title.Content = caption;
        GuiWidgets.Place(RectTransform, rect);
        // The widget stays at the given place until the caller passes the result back: (10, 10)
        // dragged by (3, -5) returns (13, 5). Widgets are reused in call order, so a different id
        // must not inherit the last window's drag.
        var moved = id == shownId ? new Rect(rect.Min + dragged, rect.Size) : rect;
        (shownId, dragged) = (id, Vector2.Zero);
        return moved;
    }
}
