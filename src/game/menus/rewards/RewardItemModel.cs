/*
 * Holds the icon, texts and count of one reward, given directly by a constructor, copied from
 * another model, or looked up by item type and id. For a lookup, FindRow picks the table and
 * Describe turns its row into an icon and texts. The texts go straight to their backing fields,
 * while IconName and Count go through their announcing setters, so a view that is already bound
 * needs ForceRefreshItemInfo to see new texts. What depends on a currency, such as the fly target
 * or the contents of a pack, is read from the table through CurrencyRow at each use.
 */
namespace Vorlane.Tovalin;

/// <summary>One reward in any list of the menus, with the icon and the texts of its table row.</summary>
public sealed class RewardItemModel() : BindableObject, IItemModel
{
    // These are filled from the tables without an announcement: a view reads them when it binds.
    string iconBGName = "", frameName = "", name = "", desc = "", levelDesc = "", bagDesc = "", collectCount = "";
    bool canUseDetailCommand;
    int count;

    public RewardItemModel(string iconName, int count) : this("", iconName, count)
    {
    }

    public RewardItemModel(string id, string iconName, int count) : this()
    {
        (ItemID, IconName, Count) = (id, iconName, count);
        ResetDetailCommand();
    }

    public RewardItemModel(Reward data) : this() => SetRewardItemInfo(data.ItemType, data.ItemID, data.Amount);

    /// <summary>
    /// Neither the type nor the id announces a change. CurrencyRow reads both anew, so FlyTarget
    /// and OwnItemCount follow them at the next read.
    /// </summary>
    public ItemType ItemType { get; set; }
    public string ItemID { get; set; } = "";
    public string AssetName => "";
    public string GradeName => "";
    public string ItemIcon => IconName;

    public string IconName { get; set => SetProperty(ref field, value); } = "";
    public string IconBGName { get => iconBGName; set => SetProperty(ref iconBGName, value); }
    public string FrameName { get => frameName; set => SetProperty(ref frameName, value); }
    public string FxName { get; set => SetProperty(ref field, value); } = "";

    public string Name { get => name; set => SetProperty(ref name, value); }
    public string NameFormat { get; set => SetProperty(ref field, value); } = "";
    public string FormatNameCount => $"{Name}x{Count}";
    public string Desc { get => desc; set => SetProperty(ref desc, value); }
    public string LevelDesc { get => levelDesc; set => SetProperty(ref levelDesc, value); }
    public string BagDesc { get => bagDesc; set => SetProperty(ref bagDesc, value); }

    public int Count
    {
        get => count;
        set
        {
            // The visibility and the text follow only a reported change: going from 0 to 5 gives
            // true and "5", and going back gives false and "0".
            if (SetProperty(ref count, value))
                (IsShowCount, CollectCount) = (value != 0, $"{value}");
        }
    }

    /// <summary><see cref="Count"/> as text.</summary>
    public string CollectCount { get => collectCount; set => SetProperty(ref collectCount, value); }

    public int OwnItemCount => ItemCount();
    public int PreOwnItemCount { get; set => SetProperty(ref field, value); }

    public bool CanUseDetailCommand { get => canUseDetailCommand; set => SetProperty(ref canUseDetailCommand, value); }
    public bool CanUseGlowBg { get; set => SetProperty(ref field, value); }
    public bool IsGetReward { get; set => SetProperty(ref field, value); }
    public bool IsExtraGive { get; set => SetProperty(ref field, value); }
    public bool EnableSpringAnimation { get; set => SetProperty(ref field, value); }
    public bool IsShowCount { get; set => SetProperty(ref field, value); }
    public bool IsSGrade { get; set => SetProperty(ref field, value); }

    public BooleanEvent IsScaleAnimate { get; set => SetProperty(ref field, value); } = new();

    /// <summary>Invoked with true to fly the icon to its counter.</summary>
    public BooleanEvent FlyEvent { get; set => SetProperty(ref field, value); } = new();

    /// <summary>The counter that it flies to; none for what is no currency.</summary>
    public UIItemFlyManager.TargetType FlyTarget => RewardMessageItem.CounterOf(CurrencyRow?.CurrencyType);

    public ICommand? FlyFinishCommand { get; set => SetProperty(ref field, value); }
    public ICommand? ShowRewardDetailCommand { get; set => SetProperty(ref field, value); }

    CurrencyItemData? CurrencyRow => ItemType == ItemType.Currency ? GameDataSet.Instance.GetCurrencyItemData(ItemID) : null;

    /// <summary>
    /// Replaces ShowRewardDetailCommand, so an owner with a command of its own must set it after
    /// this call.
    /// </summary>
    public void SetRewardItemInfo(ItemType itemType, string itemID, int amount)
    {
        ResetDetailCommand();
        SetRewardItemBaseInfo(itemType, itemID, amount);
    }

    /// <summary>
    /// Copies through the backing fields, past the setter of Count, which is why collectCount is
    /// copied along with count. The command is not shared: this model gets a fresh one that does
    /// nothing.
    /// </summary>
    public void SetRewardItemInfo(RewardItemModel other)
    {
        (ItemType, ItemID, IconName) = (other.ItemType, other.ItemID, other.IconName);
        (iconBGName, frameName) = (other.iconBGName, other.frameName);
        (name, desc, levelDesc) = (other.name, other.desc, other.levelDesc);
        (count, collectCount, canUseDetailCommand) = (other.count, other.collectCount, other.canUseDetailCommand);
        ResetDetailCommand();
    }

    /// <summary>Looks the item up. Without a row, the model keeps only the type and the id.</summary>
    public void SetRewardItemBaseInfo(ItemType itemType, string itemID, int amount)
    {
        (ItemType, ItemID) = (itemType, itemID);
        // Only a warning: the lookup goes on, and FindRow answers null for such a type. The test
        // relies on Currency being the lowest and SpecialItem the highest of the valid values.
        if (itemType is < ItemType.Currency or > ItemType.SpecialItem)
            Log.Warning("Invalid ItemType.");
        // Ends here for a missing row and also for a row of a kind that Describe does not list.
        // Icon, texts and Count then stay as they were, so a reused model still holds those of its
        // earlier item.
        if (Describe(FindRow(itemType, itemID)) is not { } row)
            return;

        (iconBGName, name, desc, bagDesc) = ("", row.Name, row.Desc, row.BagDesc);
        (IconName, Count) = (row.Icon, amount);
    }

    /// <summary>How many the player owns, which is known for diamonds only.</summary>
    public int ItemCount() => CurrencyRow?.CurrencyType == CurrencyType.Diamond ? (int)PlayerCharacter.Instance.Diamond : 0;

    /// <summary>Makes the count of a currency pack what it holds, its bonus included.</summary>
    public void RewardItemIdentify()
    {
        // The old Count plays no part, so a repeated call does not add up: a row with an Amount of
        // 100 and an extra of 20 gives 120, whatever stood there before. An item that is no
        // currency keeps its count.
        if (CurrencyRow is { } row)
            Count = row.Amount + row.ExtraAmount();
    }

    /// <summary>
    /// Needed after a lookup or a copy on a bound model, since the values written to backing fields
    /// raise no event of their own.
    /// </summary>
    public void ForceRefreshItemInfo() => NotifyAllPropertiesChanged();

    static IItemData? FindRow(ItemType itemType, string itemID) => itemType switch
    {
        ItemType.Currency => GameDataSet.Instance.GetCurrencyItemData(itemID),
        ItemType.Character => GameDataSet.Instance.GetCharacterItemData(itemID),
        ItemType.Trail => GameDataSet.Instance.GetTailItemData(itemID),
        ItemType.Road => GameDataSet.Instance.GetRoadItemData(itemID),
        ItemType.Fragment => GameDataSet.Instance.GetFragmentItemData(itemID),
        ItemType.Package => GameDataSet.Instance.GetPackageItemData(itemID),
        ItemType.SpecialItem => GameDataSet.Instance.GetSpecialItemData(itemID),
        _ => null,
    };

    /// <summary>
    /// Most rows use one description for both places. A character has none, and a special item
    /// brings a separate text for the bag. A null item falls to the last case, so a failed lookup
    /// needs no check before this call.
    /// </summary>
    static (string Icon, string Name, string Desc, string BagDesc)? Describe(IItemData? item) => item switch
    {
        CurrencyItemData row => (row.IconName, row.Name, row.Description, row.Description),
        CharacterItemData row => (row.IconName, row.Name, "", ""),
        FragmentItemData row => (row.IconName, row.Name, row.Description, row.Description),
        PackageItemData row => (row.IconName, row.Name, row.Description, row.Description),
        SpecialItemData row => (row.IconName, row.Name, row.Description, row.BagDescription),
        _ => null,
    };

    /// <summary>There is no detail box, so a tap on the icon does nothing unless an owner sets its own command.</summary>
    static void ClickIconAction()
    {
    }

    void ResetDetailCommand() => ShowRewardDetailCommand = new RelayCommand(ClickIconAction);
}
