namespace Vorlane.Tovalin;

/// <summary>One day of the sign-in calendar.</summary>
public sealed class DailyRewardItemModel : BindableObject
{
    public DailyRewardItemModel(DailyRewardData row)
    {
        NestDailyRewardData = row;
        NestRewardItemModel = row.Rewards is [var first, ..] ? Display(first) : null;
        Player.PropertyChanged += OnPlayerChanged;
    }

    /// <summary>Nothing has been signed today. A last sign-in in the future, from a clock set back, blocks it too.</summary>
    public static bool IsSignInDue =>
        Player.LastSignTime < TimeUtility.Now() && !TimeUtility.IsSameDay(Player.LastSignTime, TimeUtility.Now());

    public DailyRewardData NestDailyRewardData { get; }
    public RewardItemModel? NestRewardItemModel { get; }

    public int Day => NestDailyRewardData.Day;
    public string Title => NestDailyRewardData.Title;
    public string Desc => NestDailyRewardData.Description;

    public string AwardIconBgName => NestRewardItemModel?.IconBGName ?? "";
    public string AwardIconName => NestRewardItemModel?.IconName ?? "";
    public string AwardName => NestRewardItemModel?.Name ?? "";
    public int AwardValue => NestDailyRewardData.Rewards is [var first, ..] ? first.Amount : 0;

    public bool CanSign => IsSignInDue;
    public bool IsSignIn => SignedDays >= Day;
    public bool IsCurrentSign => CanSign && Day == SignedDays + 1;

    public ICommand? SignCommand { get; set => SetProperty(ref field, value); }

    /// <summary>Set when this day has just been signed.</summary>
    public AnimatorTrigger SignInEvent { get; set => SetProperty(ref field, value); } = new();

    public BooleanEvent GoldFlyTrigger { get; set => SetProperty(ref field, value); } = new();

    /// <summary>Written by the view when the reward has flown, which closes the box.</summary>
    public bool FlyDone
    {
        get;
        set
        {
            if (SetProperty(ref field, value) && value)
                MessageBoxManager.Instance?.Close(MainMenuStateName.DailyRewardMessageBox);
        }
    }

    static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    // A finished week starts over with the next claim, also when the game has been running since the day before.
    static int SignedDays => Player.SignDays >= Config.MaxDailyRewardDays && IsSignInDue ? 0 : Player.SignDays;

    public void Refresh() =>
        NotifyPropertiesChanged(nameof(CanSign), nameof(IsSignIn), nameof(IsCurrentSign), nameof(AwardValue));

    /// <summary>Stops following the player.</summary>
    public void Clear() => Player.PropertyChanged -= OnPlayerChanged;

    static RewardItemModel Display(Reward reward)
    {
        var special = reward.ItemType == ItemType.SpecialItem ? GameDataSet.Instance.GetSpecialItemData(reward.ItemID) : null;
        var target = BagManager.Instance.InventoryMsg.GachaboxTargetRewardItem;
        var (type, id) = special switch
        {
            null => (reward.ItemType, reward.ItemID),
            { ItemCategory: SpecialItemData.Category.LastAvatar } => (target.ItemType, target.ItemID),
            _ => (special.ItemType, special.ItemID),
        };

        var display = new RewardItemModel();
        display.SetRewardItemInfo(type, id, reward.Amount);
        return display;
    }

    void OnPlayerChanged(object sender, string? propertyName)
    {
        if (propertyName is nameof(PlayerMessage.SignDays) or nameof(PlayerMessage.LastSignTime))
            Refresh();
    }
}
