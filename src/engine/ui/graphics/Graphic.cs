namespace Vorlane.Engine;

/// <summary>Something drawn in its object's rectangle. Several may sit on one object; they are drawn in order.</summary>
public abstract class Graphic : Component, ICanvasDrawable
{
    public Color color { get; set; } = Color.White;

    public bool Grey { get; set; }

    /// <summary>Whether the rectangle stops the pointer. The hit goes to the nearest handler on or above the object.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The part of <see cref="color"/> that multiplies everything this graphic draws.</summary>
    private protected virtual Color Factor => color;

    void ICanvasDrawable.Paint(IPainter painter, in Matrix3x2 pose, Tint tint)
    {
        if (color.A <= 0)
            return;
        if (Grey || Factor != Color.White)
            painter.Place(pose, tint * new Tint(Factor.WithAlpha(MathF.Min(1, Factor.A)), Grey));
        Paint(painter, RectTransform.Rect);
    }

    /// <summary>The width (axis 0) or height (axis 1) that the content would like, if it has a wish.</summary>
    internal virtual float? PreferredLength(int axis) => null;

    protected abstract void Paint(IPainter painter, Rect rect);

    protected override void OnEnable() => Layout.Invalidate(RectTransform);
}

/// <summary>An invisible area that stops the pointer.</summary>
public class HitArea : Graphic
{
    /// <summary>Lets a control that draws nothing on its own object be hit anywhere in its rectangle.</summary>
    internal static void Ensure(SceneObject control)
    {
        if (!control.GetComponents<Graphic>().Exists(static graphic => graphic.RaycastTarget))
            control.Add(new HitArea());
    }

    protected override void Paint(IPainter painter, Rect rect)
    {
    }
}
