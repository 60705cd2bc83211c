namespace Vorlane.DataBinding;

/// <summary>
/// Grows its rectangle, usually a mask over a bar, from <see cref="offset"/> to its authored size by a fraction.
/// </summary>
public sealed class MaskFillBinder : Binder<RectTransform>
{
    public bool revert;
    public bool isHorizontal;
    public string fillAmountSourcePath = "";
    public float offset;

    // None before the first write, which applies even when it is 0.
    float? fillAmount;
    Vector2 fullSize;

    public float FillAmount
    {
        set
        {
            if (value == fillAmount)
                return;

            fillAmount = value;
            var t = Math.Clamp(revert ? 1 - value : value, 0, 1);
            Element.Size = isHorizontal
                ? fullSize with { X = float.Lerp(offset, fullSize.X, t) }
                : fullSize with { Y = float.Lerp(offset, fullSize.Y, t) };
        }
    }

    protected override void CreateBindings()
    {
        fullSize = Element.Size;
        Bind(fillAmountSourcePath, this, nameof(FillAmount));
    }
}
