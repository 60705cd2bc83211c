namespace Vorlane.Engine;

/// <summary>
/// The transform of a UI object: a rectangle pinned to fractions of the nearest rectangle above it, or of the screen.
/// The lower-case properties are the ones that screens bind by name.
/// </summary>
public sealed partial class RectTransform : Transform
{
    static readonly Vector2 Middle = new(0.5f);

    Vector2 anchorMin = Middle;
    Vector2 anchorMax = Middle;
    Vector2 pivot = Middle;
    Vector2 offset;
    Vector2 extraSize = new(100);
    float depth;
    Rect frame = ScreenRect;

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    /// <summary>The point of the rectangle, in fractions, that its position names and that it turns and scales about.</summary>
    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>The pivot's distance from the same fraction of the anchors' span.</summary>
    public Vector2 anchoredPosition { get => offset; set => Reshape(ref offset, value); }

    /// <summary>The size beyond the anchors' span: the size itself when both anchors are one point.</summary>
    public Vector2 sizeDelta { get => extraSize; set => Reshape(ref extraSize, value); }

    /// <summary>The bottom-left corner's distance from <see cref="AnchorMin"/>.</summary>
    public Vector2 offsetMin { get => offset - extraSize * pivot; set => SetOffsets(value, offsetMax); }

    /// <summary>The top-right corner's distance from <see cref="AnchorMax"/>.</summary>
    public Vector2 offsetMax { get => offsetMin + extraSize; set => SetOffsets(offsetMin, value); }

    /// <summary>In this transform's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 Size { get => Rect.Size; set => sizeDelta = value - Span; }

    /// <summary>The least upright rectangle of the screen that holds this one.</summary>
    public Rect WorldRect => Planar.Bounds(Rect, Planar.Flatten(LocalToWorld));

    public override Vector3 LocalPosition
    {
        get => new(Origin + offset, depth);
        set
        {
            (offset, depth) = (value.XY() - Origin, value.Z);
            InvalidateMatrix();
        }
    }

    internal static Rect ScreenRect => new(Vector2.Zero, Screen.Size);

    // The layout parts of this object register here while enabled, so that nothing has to search for them.
    internal LayoutGroup? Group { get; set; }
    internal LayoutElement? Element { get; set; }
    internal ContentSizeFitter? Fitter { get; set; }
    internal bool AwaitsLayout { get; set; }

    Vector2 Span => frame.Size * (anchorMax - anchorMin);

    Vector2 Origin => frame.Min + frame.Size * anchorMin + Span * pivot;

    public Vector2 ScreenToLocal(Vector2 point) => Planar.Unproject(point, Planar.Flatten(LocalToWorld));

    /// <summary>Covers the parent's rectangle exactly.</summary>
    public void Stretch()
    {
        (anchorMin, anchorMax, offset, extraSize) = (Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        Reshape();
    }

    /// <summary>Pins the rectangle between two fractions of its parent on one axis (0 is x, 1 is y).</summary>
    public void SetAnchors(int axis, float min, float max)
    {
        (anchorMin[axis], anchorMax[axis]) = (min, max);
        Reshape();
    }

    /// <summary>Sets the width (axis 0) or the height (axis 1).</summary>
    public void SetSize(int axis, float length) => sizeDelta = extraSize.WithElement(axis, length - Span[axis]);

    /// <summary>Puts the rectangle at a distance from its parent's left (axis 0) or top (axis 1) edge.</summary>
    internal void Place(int axis, float start, float length)
    {
        anchorMin[axis] = anchorMax[axis] = axis;
        extraSize[axis] = length;
        offset[axis] = axis == 0 ? start + length * pivot.X : -start - length * (1 - pivot.Y);
        Reshape();
    }

    protected override void OnEnable() => Layout.Invalidate(this);

    protected override void OnDisable() => (Parent as RectTransform)?.OnChildrenChanged();

    protected override void OnChildrenChanged()
    {
        if (Group is not null)
            Layout.Invalidate(this);

        // A newcomer is the last child; a plain transform does not tell the rectangles below it of their new frame.
        if (ChildCount > 0)
            PassFrame(GetChild(ChildCount - 1), Rect);
    }

    protected override void OnParentChanged()
    {
        var outer = Parent;
        while (outer is not (null or Engine.RectTransform))
            outer = outer.Parent;
        frame = (outer as RectTransform)?.Rect ?? ScreenRect;
        Reshape();

        // Children taken over from a plain transform have not seen this rectangle yet.
        for (int i = 0; i < ChildCount; i++)
            PassFrame(GetChild(i), Rect);
    }

    // A plain transform between two rectangles only groups: the outer rectangle shows through it.
    static void PassFrame(Transform target, Rect frame)
    {
        if (target is not RectTransform rect)
        {
            for (int i = 0; i < target.ChildCount; i++)
                PassFrame(target.GetChild(i), frame);
        }
        else if (rect.frame != frame)
        {
            rect.frame = frame;
            rect.Reshape();
        }
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        extraSize = max - min;
        offset = min + extraSize * pivot;
        Reshape();
    }

    void Reshape(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        Reshape();
    }

    void Reshape()
    {
        InvalidateMatrix();
        var size = Span + extraSize;
        var rect = new Rect(-size * pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (int i = 0; i < ChildCount; i++)
            PassFrame(GetChild(i), rect);
        Layout.Invalidate(this);
    }
}
