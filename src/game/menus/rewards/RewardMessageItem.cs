using FlyTarget = Vorlane.Tovalin.UIItemFlyManager.TargetType;
using RewardType = Vorlane.Tovalin.GachaBoxItemModel.RewardType;

namespace Vorlane.Tovalin;

/// <summary>A reward as the pop-up shows it.</summary>
/// <param name="type">Where its icons fly.</param>
public sealed record RewardMessageItem(string icon, string name, int count, FlyTarget type, RewardType rewardType)
{
    /// <summary>A prize of a currency or of equipment; anything else is blank.</summary>
    public static RewardMessageItem Of(ItemReferenceData item, int count) => item.ItemType switch
    {
        ItemType.Currency when GameDataSet.Instance.GetCurrencyItemData(item.ItemID) is { } row =>
            new(row.IconName, row.Name, row.Amount * count, CounterOf(row.CurrencyType), RewardType.White),
        ItemType.Equipment when GameDataSet.Instance.GetEquipmentItemData(item.ItemID) is { } row =>
            new(row.iconName, row.detail, count, FlyTarget.None, Enum.Parse<RewardType>($"{row.quality}")),
        _ => new("", "", 0, FlyTarget.None, RewardType.White),
    };

    /// <summary>The counter of the top bar that a currency flies to.</summary>
    public static FlyTarget CounterOf(CurrencyType? currency) => currency switch
    {
        CurrencyType.Gold => FlyTarget.GoldReward,
        CurrencyType.Diamond => FlyTarget.DiamondReward,
        _ => FlyTarget.None,
    };
}
