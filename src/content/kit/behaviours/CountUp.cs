/*
 * Setting Value starts a count from the number on display, even in the middle of another count,
 * and OnUpdate carries it on by unscaled time until progress reaches 1.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Shows a number in the text beside it, counting to each new value. The first value shows at once.</summary>
public sealed class CountUp : Component
{
    const float Seconds = 0.5f;

    long from;
    long? shown;
    float progress = 1;

    public long Value
    {
        get;
        set
        {
            // Value starts at 0, so without the check of shown a first 0 would never be written.
            if (value == field && shown is not null)
                return;

            (from, field, progress) = (shown ?? value, value, 0);
            if (shown is null || !IsActiveAndEnabled)
                Advance(1);
        }
    }

    protected override void OnUpdate()
    {
        if (progress < 1)
            Advance(Time.UnscaledDelta / Seconds);
    }

    void Advance(float step)
    {
        progress = MathF.Min(1, progress + step);
        // Halfway from 100 to 200 the easing gives 0.75, so 175; the last step writes Value
        // itself, free of rounding.
        shown = progress < 1 ? from + (long)((Value - from) * (double)Ease.OutQuad.Apply(progress)) : Value;
        Require<Text>().Content = string.Format(Localization.Instance.CurrentCulture, Thousands, shown);
        Transform.LocalScale = new(1 + 0.15f * MathF.Sin(progress * MathF.PI));
    }
}
