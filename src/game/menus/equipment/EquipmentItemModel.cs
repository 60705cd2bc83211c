namespace Vorlane.Tovalin;

/// <summary>Whether the player lacks a piece of equipment, has it, or uses it.</summary>
public enum EquipmentState { NoHave, Have, Equip }

/// <summary>One piece of equipment on the equipment screen, which tells it when the inventory has changed.</summary>
public sealed class EquipmentItemModel(EquipmentItemData row, int index) : BindableObject
{
    public EquipmentItemData NestData => row;
    public int Index => index;

    /// <summary>A text key.</summary>
    public string Name => row.detail;

    public string Icon => row.iconName;
    public EquipmentQuality FrameIcon => row.quality;

    /// <summary>Looked up each time, because the shop and the boxes add pieces while the row lives.</summary>
    public Equipment? Owned => BagManager.Instance.GetLocalEquipment(row.id);

    public bool IsEquipSelf => PlayerCharacter.Instance.GetEquipmentByType(row.type) == row.id;
    public EquipmentState State =>
        IsEquipSelf ? EquipmentState.Equip : Owned is null ? EquipmentState.NoHave : EquipmentState.Have;
    public bool IsNewFlag => Owned is { IsNewFlag: true };

    /// <summary>A piece that is not owned shows its first level.</summary>
    public int Level => Owned?.Level ?? 1;

    public bool IsMaxLevel => Owned?.Level >= row.upgradeNeedMats.Length;
    public int NeedMats => row.upgradeNeedMats.AtLevel(Level);
    public int HaveMats => Owned?.Num ?? 0;
    public int NeedGolds => row.upgradeNeedGolds.AtLevel(Level);
    public float Progress => NeedMats > 0 ? Maths.Clamp01(HaveMats / (float)NeedMats) : 1;
    public bool IsCanUpgrade => !IsMaxLevel && HaveMats >= NeedMats;

    /// <summary>This is the piece that the screen shows.</summary>
    public bool IsCurrent { get; set => SetProperty(ref field, value); }

    public ICommand SelectEquipmentCommand => field ??= new RelayCommand(() => EquipmentViewModel.Instance?.ChangePage = index);

    public void RefreshAllProperty() => NotifyAllPropertiesChanged();
}
