namespace Vorlane.Tovalin;

/// <summary>The boxes of the player's level: what the next one brings, and the reward of one just reached.</summary>
public sealed class PlayerViewModel : ScreenViewModel<PlayerViewModel>
{
    public const string BindingName = nameof(PlayerViewModel);
    public const string NeedPopLadderRewardKey = PlayerCharacter.NeedPopLadderRewardKey;

    const float CalmSeconds = 0.7f;
    const float FlySeconds = 0.2f;

    public PlayerCharacter Player { get; set; } = PlayerCharacter.Instance;

    /// <summary>The rewards of the level just reached.</summary>
    public ObservableList<RewardItemModel> RewardItems { get; } = [];

    /// <summary>A text key.</summary>
    public string TaskDesc => Player.GoalRow.MissionDesc;

    public int RewardAmount => Player.GoalRow.Rewards.FirstOrDefault()?.Amount ?? 0;

    public ICommand OpenShopCommand => field ??= new RelayCommand(OpenShopMessagebox);
    public ICommand CloseCommand => field ??= new RelayCommand(CloseLadderMessagebox);
    public ICommand OpenInfoCommand => field ??= new RelayCommand(OpenInfoMessagebox);
    public ICommand CloseInfoCommand => field ??= new RelayCommand(CloseInfoMessagebox);
    public ICommand ClaimCommand => field ??= new RelayCommand(ClaimNewPlayerLevelReward);

    static bool IsPlayerBusy => Boxes?.MsgboxNameStack.Count > 0
        || Screens?.GetPeekStateName() == ScreenPanelsContainer.GachaBoxMenu
        || TutorialGuideManager.IsLeading();

    public void OpenPendingLadderReward()
    {
        if (!GameSettingViewModel.SettingsGetBool(NeedPopLadderRewardKey))
            return;

        RewardItems.Clear();
        RewardItems.AddRange(Player.LevelRow.Rewards.Select(reward => new RewardItemModel(reward)));
        Boxes?.PendingOpen(MainMenuStateName.LadderRewardMessagebox, new());
    }

    protected override void OnSetUp() => Client.ReplyClaimPlayerLevelRewardEvent += ReplyClaimPlayerLevelRewardEvent;

    protected override void OnStart() => StartRoutine(OpenWhenCalm());

    static void OpenShopMessagebox() => Boxes?.Open(MainMenuStateName.ShopMessagebox, new());

    static void CloseLadderMessagebox() => Boxes?.ClosePending(MainMenuStateName.LadderRewardMessagebox);

    static void CloseInfoMessagebox() => Boxes?.Close(MainMenuStateName.LadderMessagebox);

    static IEnumerator<Wait> CloseAfterTakeOff()
    {
        yield return Wait.RealSeconds(FlySeconds);
        CloseLadderMessagebox();
    }

    // The menu's opening push closes every box, and the boxes of the day's gifts come up just after it.
    IEnumerator<Wait> OpenWhenCalm()
    {
        for (float calm = 0; calm < CalmSeconds; calm = IsPlayerBusy ? 0 : calm + Time.Delta)
            yield return Wait.Frame;
        OpenPendingLadderReward();
    }

    void OpenInfoMessagebox()
    {
        NotifyPropertiesChanged(nameof(TaskDesc), nameof(RewardAmount));
        Boxes?.Open(MainMenuStateName.LadderMessagebox, new());
    }

    void ClaimNewPlayerLevelReward() => Server.ClaimPlayerLevelReward(Player.PlayerLevel);

    // After a failure the flag stays, and the box comes back with the next visit to the menu.
    void ReplyClaimPlayerLevelRewardEvent(int newLevel, MissionResult result)
    {
        StartRoutine(CloseAfterTakeOff());
        if (result != MissionResult.Success)
            return;

        foreach (var reward in RewardItems)
            reward.FlyEvent.Invoke(true);
        GameSettingViewModel.SettingsSetBool(NeedPopLadderRewardKey, false);
    }
}
