namespace Vorlane.DataBinding;

/// <summary>Copies one value into one property of its element.</summary>
public abstract class PropertyBinder<TElement>(string property) : Binder<TElement> where TElement : Component
{
    public string path = "";

    protected override void CreateBindings() => Bind(path, Element, property);
}

public sealed class FillAmountBinder() : PropertyBinder<Image>(nameof(Image.fillAmount));

public sealed class CanvasGroupAlphaBinder() : PropertyBinder<CanvasGroup>(nameof(CanvasGroup.alpha));

public sealed class ColorBinder() : PropertyBinder<Graphic>(nameof(Graphic.color));

public sealed class RenderEnableBinder() : PropertyBinder<Renderer>(nameof(Renderer.Enabled));

/// <summary>Fills a circle by a value from 0 to 100.</summary>
public sealed class UICircleBinder : Binder<UICircle>
{
    public string valuePath = "";

    protected override void CreateBindings() => Bind(valuePath, Element, nameof(UICircle.FillPercent));
}

/// <summary>Places and sizes its rectangle by those of the four paths that are set.</summary>
public sealed class RectTransformBinder : Binder<RectTransform>
{
    public string offsetMinPath = "";
    public string offsetMaxPath = "";
    public string anchoredPositionPath = "";
    public string sizeDeltaPath = "";

    protected override void CreateBindings()
    {
        BindIfSet(offsetMinPath, Element, nameof(Element.offsetMin));
        BindIfSet(offsetMaxPath, Element, nameof(Element.offsetMax));
        BindIfSet(anchoredPositionPath, Element, nameof(Element.anchoredPosition));
        BindIfSet(sizeDeltaPath, Element, nameof(Element.sizeDelta));
    }
}
