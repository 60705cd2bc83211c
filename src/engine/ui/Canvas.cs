namespace Vorlane.Engine;

/// <summary>
/// Shows the graphics below it. A root canvas covers the screen; canvases of equal order are drawn in tree order.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Makes a nested canvas take its own place in the order, and frees it from the masks above.</summary>
    public bool OverrideSorting { get; set; }

    public Canvas Root => Object.Parent?.GetComponentInParent<Canvas>()?.Root ?? this;

    protected override void OnCreate()
    {
        if (Root == this)
            RectTransform.Stretch();
    }

    protected override void OnEnable() => Ui.Current.Add(this);

    protected override void OnDisable() => Ui.Current.Remove(this);
}
