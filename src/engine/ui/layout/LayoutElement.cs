namespace Vorlane.Engine;

/// <summary>Says what room its object asks of a layout group, in place of its content's wish.</summary>
public sealed class LayoutElement : LayoutPart
{
    public float? MinWidth { get; set => Change(ref field, value); }

    public float? MinHeight { get; set => Change(ref field, value); }

    public float? PreferredWidth { get; set => Change(ref field, value); }

    public float? PreferredHeight { get; set => Change(ref field, value); }

    /// <summary>The weight by which it shares the width that is left over.</summary>
    public float? FlexibleWidth { get; set => Change(ref field, value); }

    public float? FlexibleHeight { get; set => Change(ref field, value); }

    /// <summary>The group leaves the object where its own anchors put it.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    internal Demand Override(Demand demand, int axis)
    {
        var (min, preferred, flexible) =
            axis == 0 ? (MinWidth, PreferredWidth, FlexibleWidth) : (MinHeight, PreferredHeight, FlexibleHeight);
        float least = min ?? demand.Min;
        return new(least, MathF.Max(least, preferred ?? demand.Preferred), flexible ?? demand.Flexible);
    }

    private protected override void Register(bool enabled) => RectTransform.Element = enabled ? this : null;
}
