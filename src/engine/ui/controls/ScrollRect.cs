namespace Vorlane.Engine;

/// <summary>Moves its content within a viewport, by drag, fling, wheel and scrollbar.</summary>
public class ScrollRect : Component, IDragHandler, IScrollHandler
{
    const float KeptPerSecond = 0.1f;
    const float SpringRate = 14;
    const float RestSpeed = 8;

    Vector2 grabPoint;
    Vector2 grabPosition;
    Vector2 lastPosition;
    Vector2 wheelToGo;
    (Vector2 Position, Vector2 Slack)? reported;
    bool updatingScrollbar;

    public RectTransform Content { get; set; } = null!;

    /// <summary>None means this object's own rectangle.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>The content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>How far one notch of the wheel scrolls.</summary>
    public float WheelStep { get; set; } = 140;

    public Scrollbar? Scrollbar { get; set; }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>
    /// Raised with <see cref="normalizedPosition"/>, late in a frame in which the content moved or changed size.
    /// </summary>
    public Action<Vector2>? ValueChanged { get; set; }

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 normalizedPosition
    {
        get
        {
            var (passed, slack) = Extent();
            return new(slack.X > 0 ? passed.X / slack.X : 0, slack.Y > 0 ? passed.Y / slack.Y : 1);
        }
        set
        {
            Ui.Current.Layouts.RebuildPending();
            var (passed, slack) = Extent();
            if (Vector2.Distance(passed * Axes, value * slack * Axes) < 0.01f)
                return;

            StopMovement();
            Content.anchoredPosition += (passed - value * slack) * Axes;
        }
    }

    /// <summary>The rectangle that the content is seen through.</summary>
    public RectTransform View => Viewport ?? RectTransform;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = wheelToGo = Vector2.Zero;

    public bool WantsDrag(Vector2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabPoint = View.ScreenToLocal(pointer.Position - pointer.Delta);
        grabPosition = lastPosition = Content.anchoredPosition;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        Content.anchoredPosition = grabPosition + (View.ScreenToLocal(pointer.Position) - grabPoint) * Axes;

        // Past an end the content follows less and less, and never by more than half the view.
        var excess = Excess();
        var reach = Vector2.Max(View.Size / 2, Vector2.One);
        Content.anchoredPosition -= Elastic ? excess - excess * reach / (Vector2.Abs(excess) + reach) : excess;
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;
        var notches = Vertical ? -pointer.Scroll : new Vector2(pointer.Scroll.Y - pointer.Scroll.X, 0);
        wheelToGo += notches * WheelStep * Axes;
    }

    protected override void OnCreate()
    {
        HitArea.Ensure(Object);
        Scrollbar?.ValueChanged += FollowScrollbar;
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (Content is null)
            return;

        Ui.Current.Layouts.RebuildPending();
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.anchoredPosition - lastPosition) / Time.UnscaledDelta, 0.3f);
        else
            Coast();
        lastPosition = Content.anchoredPosition;
        Report();
    }

    void Coast()
    {
        float ease = 1 - MathF.Exp(-SpringRate * Time.UnscaledDelta);
        if (wheelToGo != Vector2.Zero)
        {
            var step = wheelToGo.Length() < 1 ? wheelToGo : wheelToGo * ease;
            Content.anchoredPosition += step;
            wheelToGo = Excess() == Vector2.Zero ? wheelToGo - step : Vector2.Zero;
            Content.anchoredPosition -= Excess();
        }

        Velocity = Inertia && Velocity.Length() > RestSpeed
            ? Velocity * MathF.Pow(KeptPerSecond, Time.UnscaledDelta)
            : Vector2.Zero;
        Content.anchoredPosition += Velocity * Time.UnscaledDelta * Axes;

        var excess = Excess();
        if (excess == Vector2.Zero)
            return;

        Velocity *= Elastic ? 0.6f : 0;
        Content.anchoredPosition -= Elastic && excess.Length() > 0.5f ? excess * ease : excess;
    }

    void Report()
    {
        var slack = Extent().Slack;
        if (reported == (Content.anchoredPosition, slack))
            return;

        reported = (Content.anchoredPosition, slack);
        if (Scrollbar is { } bar)
        {
            int axis = bar.Vertical ? 1 : 0;
            updatingScrollbar = true;
            bar.Size = View.Size[axis] / MathF.Max(1, View.Size[axis] + slack[axis]);
            bar.value = normalizedPosition[axis];
            updatingScrollbar = false;
        }

        ValueChanged?.Invoke(normalizedPosition);
    }

    void FollowScrollbar(float value)
    {
        if (!updatingScrollbar && Scrollbar is { } bar)
            normalizedPosition = normalizedPosition.WithElement(bar.Vertical ? 1 : 0, value);
    }

    /// <summary>How far the content lies beyond where it may rest.</summary>
    Vector2 Excess()
    {
        var (passed, slack) = Extent();
        var excess = (Vector2.Clamp(passed, Vector2.Zero, slack) - passed) * Axes;
        return excess.Length() < 0.01f ? Vector2.Zero : excess;
    }

    /// <summary>
    /// How much of the content lies left of and below the view, and how much larger than the view it is. Content that is
    /// smaller counts as grown about its pivot.
    /// </summary>
    (Vector2 Passed, Vector2 Slack) Extent()
    {
        var pose = Matrix3x2.Identity;
        for (Transform? link = Content; link is not null && link != View; link = link.Parent)
            pose *= Matrix3x2.CreateScale(link.LocalScale.XY()) * Matrix3x2.CreateTranslation(link.LocalPosition.XY());

        var bounds = Planar.Bounds(Content.Rect, pose);
        var growth = Vector2.Max(View.Size - bounds.Size, Vector2.Zero);
        return (View.Rect.Min - (bounds.Min - growth * Content.Pivot), Vector2.Max(bounds.Size - View.Size, Vector2.Zero));
    }
}
