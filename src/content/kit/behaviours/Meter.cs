namespace Vorlane.Tovalin.Content;

/// <summary>Stretches the filling of a bar over a fraction of its track.</summary>
public sealed class Meter : Component
{
    const float Easing = 0.25f;

    float? shown;

    public float Value { get; set; }

    public float Max { get; set; } = 1;

    protected override void OnEnable() => shown = null;

    protected override void OnStart() => Show(0);

    protected override void OnLateUpdate()
    {
        float goal = Max > 0 && Value > 0 ? MathF.Min(1, Value / Max) : 0;
        if (shown == goal)
            return;

        shown = shown is { } now && MathF.Abs(goal - now) > 0.002f ? float.Lerp(now, goal, Easing) : goal;
        Show(shown.Value);
    }

    void Show(float fraction)
    {
        // The filling is never narrower than it is high, which would spoil its round ends.
        var rect = Object.RectTransform;
        rect.AnchorMax = new(fraction, 1);
        rect.offsetMax = new(rect.Size.Y * (1 - fraction), 0);
        Transform.LocalScale = new(fraction > 0 ? 1 : 0);
    }
}
