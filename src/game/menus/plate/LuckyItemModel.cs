namespace Vorlane.Tovalin;

/// <summary>The prize on one sector of the lucky plate.</summary>
public sealed class LuckyItemModel(LuckyPlateItem nestData) : BindableObject
{
    readonly RewardMessageItem prize = RewardMessageItem.Of(nestData.ItemRef, nestData.count);

    /// <summary>The count of a currency, or the text key of a piece of equipment.</summary>
    public string Detail => nestData.ItemRef.ItemType == ItemType.Currency ? $"{nestData.count}" : prize.name;

    public string Icon => prize.icon;
}
