namespace Vorlane.Tovalin;

/// <summary>One buff of the piece that the equipment screen shows.</summary>
public sealed class EquipmentBuffItemModel(BuffItem buff, Equipment? owned) : BindableObject
{
    readonly BuffItemData row = GameDataSet.Instance.GetEquipmentBuffItem(buff.buffType) ?? new();

    /// <summary>None for a piece that is not owned, which shows the value of level 0.</summary>
    public Equipment? CurEquipment { get; set; } = owned;

    /// <summary>A text key.</summary>
    public string BuffName => row.detail;

    public string Icon => row.icon;
    public float MinValue => row.range.MinValue;
    public float MaxValue => row.range.MaxValue;
    public float Progress => MaxValue > 0 ? Maths.Clamp01(Value / MaxValue) : 0;

    public string CurValue =>
        string.Format(Localization.Instance.CurrentCulture, buff.buffType == BuffType.Power ? "{0:P0}" : "{0}", Value);

    float Value => buff.ValueAt(CurEquipment?.Level ?? 0);

    public void Refresh() => NotifyPropertiesChanged(nameof(Progress), nameof(CurValue));
}
