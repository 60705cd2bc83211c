namespace Vorlane.Tovalin;

/// <summary>Lets the graphic beside it fade back and forth for ever.</summary>
public sealed class GraphicAlphaAnim : Component
{
    public float during = 1;
    public float alphaMaxValue = 1;
    public float alphaMinValue;

    protected override void OnStart()
    {
        var curGraphic = Require<Graphic>();
        Tween.Value(alphaMinValue, alphaMaxValue, during, alpha => curGraphic.color = curGraphic.color.WithAlpha(alpha))
            .Eased(Ease.Linear).Looped(yoyo: true).OwnedBy(this);
    }
}
