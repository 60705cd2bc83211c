namespace Vorlane.Engine;

/// <summary>
/// Sizes and places the children of layout groups. Only the trees in which something changed are laid out again, once a
/// step: all widths first, since a text's height depends on its width.
/// </summary>
public sealed class Layout
{
    readonly Queue<RectTransform> pending = [];

    internal Layout()
    {
    }

    /// <summary>Has the layout that the rectangle takes part in worked out again before it is next seen.</summary>
    public static void Invalidate(RectTransform rect)
    {
        if (rect.Object is not { IsActiveInTree: true })
            return;

        while (rect.Parent is RectTransform { Group: not null } parent)
            rect = parent;
        if (rect is { AwaitsLayout: true } or { Group: null, Fitter: null })
            return;

        rect.AwaitsLayout = true;
        Ui.Current.Layouts.pending.Enqueue(rect);
    }

    /// <summary>Lays the rectangle and its children out before returning.</summary>
    public static void RebuildNow(RectTransform rect)
    {
        Arrange(rect, 0);
        Arrange(rect, 1);
    }

    /// <summary>
    /// What the rectangle asks for on one axis: its layout element's word, else its content's, else its own size.
    /// </summary>
    internal static Demand Measure(RectTransform rect, int axis)
    {
        var demand = rect.Group?.Measure(axis) ?? new(0, ContentLength(rect, axis) ?? rect.Size[axis], 0);
        return rect.Element?.Override(demand, axis) ?? demand;
    }

    /// <summary>The length of a rectangle that no group sizes.</summary>
    internal static float OwnLength(RectTransform rect, int axis) =>
        rect.Fitter?.Fits(axis) == true ? Measure(rect, axis).Preferred : rect.Size[axis];

    internal void RebuildPending()
    {
        // The flag stays up during the rebuild, so that the sizes it sets do not ask for another.
        while (pending.TryDequeue(out var rect))
        {
            if (rect.Object.IsActiveInTree)
                RebuildNow(rect);
            rect.AwaitsLayout = false;
        }
    }

    static float? ContentLength(RectTransform rect, int axis)
    {
        var components = rect.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic && graphic.PreferredLength(axis) is { } length)
                return length;
        }

        return null;
    }

    static void Arrange(RectTransform rect, int axis)
    {
        if (rect.Fitter?.Fits(axis) == true)
            rect.SetSize(axis, OwnLength(rect, axis));
        if (rect.Group is null)
            return;

        rect.Group.Arrange(axis);
        for (int i = 0; i < rect.ChildCount; i++)
        {
            if (rect.GetChild(i) is RectTransform { Object.IsActiveInTree: true } child)
                Arrange(child, axis);
        }
    }
}

/// <summary>A wish for room on one axis.</summary>
/// <param name="Flexible">The weight by which it shares what is left over.</param>
readonly record struct Demand(float Min, float Preferred, float Flexible);
