/*
 * Collect walks each root canvas depth first and turns the tree into a flat list of items, each
 * with its pose and the state inherited on the way down, then sorts it by canvas order. Paint goes
 * through that list forwards and HitTest backwards, so the last painted is the first hit. Masks
 * become entries in clips that link to the clip around them by index. Items hold such indices, so
 * both lists are cleared and filled together.
 */
using System.Runtime.InteropServices;

namespace Vorlane.Engine;

/// <summary>
/// The active canvases flattened into drawing order. Painting and the hit test both read it, so they always agree.
/// </summary>
sealed class DrawList
{
    const int NoClip = -1;
    const float Invisible = 1 / 255f;

    // Outlines and overflowing text reach a little beyond a graphic's rectangle.
    const float CullMargin = 48;

    /// <summary>
    /// List.Sort does not keep equal elements in order, so Sequence settles ties: within one order,
    /// parents come before children and earlier siblings before later ones.
    /// </summary>
    static readonly Comparison<Item> BackToFront = static (a, b) =>
        a.State.Order != b.State.Order ? a.State.Order.CompareTo(b.State.Order) : a.Sequence.CompareTo(b.Sequence);

    readonly List<Item> items = [];
    readonly List<Clip> clips = [];

    public void Collect(List<Canvas> canvases)
    {
        items.Clear();
        clips.Clear();
        foreach (var canvas in canvases)
        {
            // A nested canvas is reached by Visit from its root; starting from it as well would
            // list its graphics twice.
            if (canvas.Root == canvas)
                Visit(canvas.Transform, new(canvas.SortingOrder, NoClip, Tint.None, Matrix3x2.Identity, Hittable: true));
        }

        items.Sort(BackToFront);
    }

    public void Paint(IPainter painter)
    {
        int clip = NoClip;
        foreach (ref var item in CollectionsMarshal.AsSpan(items))
        {
            if (item.State.Tint.Factor.A < Invisible)
                continue;

            // Clips change before Place, because ChangeClip can leave the painter placed at a
            // mask's pose.
            ChangeClip(painter, clip, item.State.Clip);
            clip = item.State.Clip;
            var pose = item.Pose * item.State.Squeeze;
            painter.Place(pose, item.State.Tint);
            item.Drawable.Paint(painter, pose, item.State.Tint);
        }

        ChangeClip(painter, clip, NoClip);
    }

    /// <summary>
    /// Tint is not looked at, so a fully transparent graphic with RaycastTarget still stops the
    /// pointer.
    /// </summary>
    public Graphic? HitTest(Vector2 point)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (items[i] is { State.Hittable: true, Drawable: Graphic { RaycastTarget: true } graphic } item
                && graphic.RectTransform.Rect.Contains(Planar.Unproject(point, item.Pose))
                && IsInside(item.State.Clip, point))
                return graphic;
        }

        return null;
    }

    public List<Graphic> Visible() =>
    [
        .. from item in items
           let graphic = item.Drawable as Graphic
           where graphic is not null && item.State.Tint.Factor.A * graphic.color.A >= Invisible
           where graphic.RectTransform.WorldRect.Overlaps(BoundsOf(item.State.Clip))
           select graphic,
    ];

    /// <summary>
    /// State is a struct passed by value, so what is changed here reaches this object and its
    /// subtree but not its siblings.
    /// </summary>
    void Visit(Transform transform, State state)
    {
        var components = transform.Object.Components;
        var pose = Planar.Flatten(transform.LocalToWorld);
        Mask? mask = null;
        for (int i = 1; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas { Enabled: false }:
                    return;
                case Canvas { OverrideSorting: true } canvas:
                    // Dropping the clip lets this canvas show outside the masks above it; tint,
                    // squeeze and hittability still carry over.
                    state = state with { Order = canvas.SortingOrder, Clip = NoClip };
                    break;
                case CanvasGroup { Enabled: true } group:
                    state.Tint *= new Tint(Color.White.WithAlpha(group.alpha), group.Grey);
                    state.Hittable &= group.BlocksRaycasts;
                    break;
                case Selectable { Enabled: true, Feedback: true } control:
                    state.Tint *= control.FeedbackTint;
                    if (control.FeedbackScale != 1)
                        state.Squeeze *= Matrix3x2.CreateScale(control.FeedbackScale, control.RectTransform.WorldRect.Center);
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        // Only now is the clip settled, since a canvas among the components may have dropped it.
        var bounds = BoundsOf(state.Clip);
        for (int i = 1; i < components.Count; i++)
        {
            if (components[i] is ICanvasDrawable drawable and Component { Enabled: true } && !IsCulled(drawable, pose, bounds))
                items.Add(new(drawable, pose, state, items.Count));
        }

        // The mask is added after the object's own items, so it cuts the children and not the
        // object itself.
        if (mask is not null)
        {
            var rect = mask.RectTransform.Rect;
            clips.Add(new(state.Clip, pose * state.Squeeze, rect, mask.Radius, Planar.Bounds(rect, pose).Intersect(bounds)));
            state.Clip = clips.Count - 1;
        }

        for (int i = 0; i < transform.ChildCount; i++)
        {
            if (transform.GetChild(i) is { Object.IsActiveInTree: true } child)
                Visit(child, state);
        }
    }

    /// <summary>
    /// Drawables that are not graphics have no rectangle to test and are kept.
    /// </summary>
    static bool IsCulled(ICanvasDrawable drawable, in Matrix3x2 pose, Rect bounds) =>
        drawable is Graphic graphic && !Planar.Bounds(graphic.RectTransform.Rect, pose).Inset(-CullMargin).Overlaps(bounds);

    Rect BoundsOf(int clip) => clip == NoClip ? RectTransform.ScreenRect : clips[clip].Bounds;

    bool IsInside(int clip, Vector2 point) => clip == NoClip
        || (Planar.Contains(clips[clip].Rect, clips[clip].Radius, Planar.Unproject(point, clips[clip].Pose))
            && IsInside(clips[clip].Outer, point));

    // A clip always comes later in the list than the clips around it, so the larger index is never the common ancestor.
    void ChangeClip(IPainter painter, int from, int to)
    {
        // Walks from one clip to the other through their common ancestor. With clips 1 and 2 both
        // inside 0, going from 1 to 2 pops 1, finds 0 on both sides, then pushes 2.
        if (from > to)
        {
            painter.PopClip();
            ChangeClip(painter, clips[from].Outer, to);
        }
        else if (from < to)
        {
            ChangeClip(painter, from, clips[to].Outer);
            painter.Place(clips[to].Pose, Tint.None);
            painter.PushClip(clips[to].Rect, clips[to].Radius);
        }
    }

    /// <summary>What an object inherits from those above it.</summary>
    /// <param name="Squeeze">The shrinking of pressed controls. It is only drawn, so a press at the edge stays a hit.</param>
    record struct State(int Order, int Clip, Tint Tint, Matrix3x2 Squeeze, bool Hittable);

    readonly record struct Item(ICanvasDrawable Drawable, Matrix3x2 Pose, State State, int Sequence);

    readonly record struct Clip(int Outer, Matrix3x2 Pose, Rect Rect, float Radius, Rect Bounds);
}
