namespace Vorlane.Engine;

/// <summary>Sizes its object to what its text or its layout group would like.</summary>
public sealed class ContentSizeFitter : LayoutPart
{
    public bool FitWidth { get; set => Change(ref field, value); }

    public bool FitHeight { get; set => Change(ref field, value); }

    internal bool Fits(int axis) => axis == 0 ? FitWidth : FitHeight;

    private protected override void Register(bool enabled) => RectTransform.Fitter = enabled ? this : null;
}
