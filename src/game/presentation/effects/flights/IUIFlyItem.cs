namespace Vorlane.Tovalin;

/// <summary>The properties by which a view model feeds a <see cref="UIFlyItemBinder"/>.</summary>
public interface IUIFlyItem
{
    BooleanEvent TriggerEvent { get; }

    int FlyCount { get; }

    string IconName { get; }

    UIItemFlyManager.TargetType FlyItemType { get; }

    bool FlyDown { get; set; }
}
