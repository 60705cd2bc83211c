namespace Vorlane.Engine;

/// <summary>A handle in a track. The value is 0 at the left or the bottom.</summary>
public class Scrollbar : Selectable, IDragHandler
{
    // Where the handle was taken hold of, from its middle, in fractions of the track.
    float grip;

    public Scrollbar() => PressScale = 1;

    public float value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value))
                return;

            field = Maths.Clamp01(value);
            PlaceHandle();
            ValueChanged?.Invoke(field);
        }
    }

    /// <summary>The handle's share of the track.</summary>
    public float Size
    {
        get;
        set
        {
            field = Math.Clamp(value, 0.08f, 1);
            PlaceHandle();
        }
    } = 0.2f;

    public bool Vertical { get; set; }

    public RectTransform? HandleRect { get; set; }

    public Action<float>? ValueChanged { get; set; }

    int Axis => Vertical ? 1 : 0;

    float HandleStart => value * (1 - Size);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float fromMiddle = AlongTrack(pointer) - HandleStart - Size / 2;
        grip = MathF.Abs(fromMiddle) <= Size / 2 ? fromMiddle : 0;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && Size < 1)
            value = (AlongTrack(pointer) - grip - Size / 2) / (1 - Size);
    }

    protected override void OnEnable() => PlaceHandle();

    float AlongTrack(PointerEvent pointer)
    {
        var track = HandleRect?.Parent as RectTransform ?? RectTransform;
        return ((track.ScreenToLocal(pointer.Position) - track.Rect.Min) / track.Size)[Axis];
    }

    // Not before the object is live: an initialiser may name the direction last.
    void PlaceHandle()
    {
        if (IsActiveAndEnabled)
            HandleRect?.SetAnchors(Axis, HandleStart, HandleStart + Size);
    }
}
