namespace Vorlane.Engine;

/// <summary>Moves one value from where it is when the tween begins to an end value; by default it eases out.</summary>
public sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) : Tween
{
    Ease ease = Ease.OutQuad;
    Curve? curve;
    bool begun;
    T start = default!;

    public override float Duration => duration;

    public ValueTween<T> Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    /// <param name="newCurve">From the fraction of the time to the fraction of the way.</param>
    public ValueTween<T> Eased(Curve newCurve)
    {
        curve = newCurve;
        return this;
    }

    /// <summary>Jumps to the given value at once and tweens back to the present one.</summary>
    public ValueTween<T> From()
    {
        (start, end, begun) = (end, get(), true);
        set(start);
        return this;
    }

    private protected override void Show(float time)
    {
        if (!begun)
            (start, begun) = (get(), true);

        float progress = duration > 0 ? time / duration : 1;
        set(blend(start, end, curve?.Evaluate(progress) ?? ease.Apply(progress)));
    }
}
