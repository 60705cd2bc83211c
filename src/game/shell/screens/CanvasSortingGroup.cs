namespace Vorlane.Tovalin;

/// <summary>Gives one sorting order to its object's canvas and to the renderers below it.</summary>
public abstract class SortingTarget : Component
{
    List<Renderer> renderers = [];

    public bool applyToRenderers = true;

    protected override void OnCreate()
    {
        if (applyToRenderers)
            renderers = GetComponentsInChildren<Renderer>(includeInactive: true);
    }

    protected void SetOrder(int order)
    {
        foreach (var renderer in renderers)
            renderer.SortingOrder = order;
        GetComponent<Canvas>()?.SortingOrder = order;
    }
}

/// <summary>Receives a panel's place among the open panels from the screen stack.</summary>
public sealed class CanvasSortingGroup : SortingTarget
{
    public int currentSortingOrder { get; private set; }

    public void ApplySortingOrder(int newValue)
    {
        SetOrder(currentSortingOrder = newValue);
        foreach (var modifier in GetComponentsInChildren<SortingGroupModifier>(includeInactive: true))
            modifier.ApplySortingOrder(newValue);
    }
}

/// <summary>Lifts a part of a panel above the rest of it, or to a fixed order.</summary>
public sealed class SortingGroupModifier : SortingTarget
{
    public enum ModifyType { Relative, Override }

    public ModifyType modifyType;
    public int value;

    public void ApplySortingOrder(int baseValue) => SetOrder(modifyType switch
    {
        ModifyType.Relative => baseValue + value,
        ModifyType.Override => value,
        _ => 0,
    });
}
