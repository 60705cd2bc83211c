namespace Vorlane.Engine;

/// <summary>
/// A number chosen by dragging from left to right. Not interactable and without feedback, it is a progress bar.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    float current;

    public Slider() => PressScale = 1;

    public float minValue
    {
        get;
        set
        {
            field = value;
            Set(current);
        }
    }

    public float maxValue
    {
        get;
        set
        {
            field = value;
            Set(current);
        }
    } = 1;

    public float value { get => current; set => Set(value); }

    public bool WholeNumbers { get; set; }

    /// <summary>Stretched from the left of its parent to the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>Anchored at the value within its parent.</summary>
    public RectTransform? HandleRect { get; set; }

    public Action<float>? ValueChanged { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(Vector2 direction) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        var track = HandleRect?.Parent as RectTransform ?? RectTransform;
        if (IsUsable)
            Set(Maths.Lerp(minValue, maxValue,
                Maths.InverseLerp(track.Rect.X, track.Rect.XMax, track.ScreenToLocal(pointer.Position).X)));
    }

    protected override void OnEnable() => Set(current);

    void Set(float wanted)
    {
        float previous = current;
        current = MathF.Max(minValue, MathF.Min(WholeNumbers ? MathF.Round(wanted) : wanted, maxValue));
        float fraction = Maths.InverseLerp(minValue, maxValue, current);
        FillRect?.SetAnchors(0, 0, fraction);
        HandleRect?.SetAnchors(0, fraction, fraction);
        if (current != previous)
            ValueChanged?.Invoke(current);
    }
}
