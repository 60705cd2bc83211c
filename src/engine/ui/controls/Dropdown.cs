/*
 * Keeps one chosen index into a set of texts and shows the chosen text in a caption. A click
 * builds the list as a separate object with its own canvas, laid out in screen coordinates from
 * the dropdown's WorldRect. Pressing a row closes the list and then sets value, which limits the
 * index, refreshes the caption and raises ValueChanged. A click outside, Escape, new options or
 * disabling the dropdown closes the list without a choice.
 */
namespace Vorlane.Engine;

/// <summary>How the open list of a <see cref="Dropdown"/> looks.</summary>
public sealed record DropdownStyle
{
    public Color Panel { get; init; } = Color.Hex(0x28467f);
    public Color Outline { get; init; } = Color.Hex(0x16233f);
    public Color Chosen { get; init; } = Color.Hex(0x2a84e0);
    public float RowHeight { get; init; } = 60;
    public float FontSize { get; init; } = 28;
    public float Radius { get; init; } = 16;
    public int MaxRows { get; init; } = 8;
}

/// <summary>A choice among texts, from a list that opens over everything else.</summary>
public class Dropdown : Selectable, IPointerClickHandler, ISelectHandler
{
    const int ListOrder = 30000;
    /// <summary>
    /// Pads the rows inside the panel; half of it is the gap between the dropdown and its list.
    /// </summary>
    const float Margin = 8;

    /// <summary>
    /// Set only while the list is open. Each opening builds a new one, so it picks up the current
    /// options and style.
    /// </summary>
    SceneObject? list;

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            ShowValue();
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int value
    {
        get;
        set
        {
            // With three options, 7 becomes 2 and -1 becomes 0. Without options only the lower
            // bound holds, so an index may be set before the options arrive.
            int index = Math.Max(0, Options.Count > 0 ? Math.Min(value, Options.Count - 1) : value);
            if (field == index)
                return;

            field = index;
            ShowValue();
            ValueChanged?.Invoke(index);
        }
    }

    public Text? Caption { get; set; }

    public DropdownStyle ListStyle { get; set; } = new();

    public Action<int>? ValueChanged { get; set; }

    public bool IsOpen => list is not null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && Options.Count > 0)
            list ??= BuildList().Spawn();
    }

    public void Close()
    {
        list?.Active = false;
        list?.Destroy();
        list = null;
    }

    void ISelectHandler.OnSelect() { }

    void ISelectHandler.OnUpdateSelected() { }

    void ISelectHandler.OnDeselect() { }

    void ISelectHandler.OnCancel()
    {
        // Escape is used up only when there is a list to close; otherwise it stays available to
        // other readers.
        if (IsOpen)
            Input.Consume(Key.Escape);
        Close();
    }

    protected override void OnEnable() => ShowValue();

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    /// <summary>
    /// An index beyond the options, as after a shorter set was assigned, gives an empty caption
    /// instead of an exception.
    /// </summary>
    void ShowValue() => Caption?.Content = value < Options.Count ? Options[value] : "";

    SceneObject BuildList()
    {
        var own = RectTransform.WorldRect;
        // With the default style, 3 options give 3 * 60 + 16 = 196, and 20 options stop at 8 rows,
        // 496; the rest is reached by scrolling.
        float height = Math.Min(Options.Count, ListStyle.MaxRows) * ListStyle.RowHeight + 2 * Margin;
        // The list opens below if it fits there: with own.Y at 300 and a height of 196, its bottom
        // is 300 - 196 - 4 = 100. Otherwise it opens above, pushed down as far as needed to keep
        // its top on the screen.
        float bottom = own.Y >= height + Margin
            ? own.Y - height - Margin / 2
            : MathF.Min(own.YMax + Margin / 2, Screen.Height - height);
        var rows = new SceneObject("Rows")
        {
            RectTransform.Along(Anchor.Top, Options.Count * ListStyle.RowHeight),
            Options.Select(BuildRow),
        };

        return new SceneObject($"{Name} list")
        {
            new Canvas { SortingOrder = ListOrder },
            new SceneObject("Outside") { new Button { Feedback = false, Clicked = Close } },
            new SceneObject("Panel")
            {
                RectTransform.At(Anchor.BottomLeft, own.X, bottom, own.Width, height),
                new Shape { Fill = ListStyle.Panel, Radius = ListStyle.Radius, Outline = ListStyle.Outline, OutlineWidth = 3 },
                new SceneObject("View")
                {
                    RectTransform.Fill(Margin),
                    new Mask(),
                    new ScrollRect { Content = rows.RectTransform, Elastic = false },
                    rows,
                },
            },
        };
    }

    SceneObject BuildRow(string option, int index)
    {
        var back = new Shape { Radius = ListStyle.Radius / 2 };
        // Gives the row its first fill without waiting for a state change.
        ShowState(SelectableState.Normal);
        return new(option)
        {
            RectTransform.Along(Anchor.Top, ListStyle.RowHeight, index * ListStyle.RowHeight),
            back,
            new Button { PressScale = 1, Clicked = Choose, StateChanged = ShowState },
            new Text { Content = option, FontSize = ListStyle.FontSize, BestFit = true },
        };

        void ShowState(SelectableState state) =>
            back.Fill = ListStyle.Chosen.WithAlpha(index == value ? 1 : state == SelectableState.Normal ? 0 : 0.4f);

        void Choose()
        {
            // Closing comes first, so that a ValueChanged handler already finds the list closed.
            Close();
            value = index;
        }
    }
}
