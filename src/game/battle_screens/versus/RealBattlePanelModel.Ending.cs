using static Vorlane.Tovalin.GlobalStaticVariable;

namespace Vorlane.Tovalin;

// The end of a match: the pay-out, and the end panel with its ways on.
public sealed partial class RealBattlePanelModel
{
    const float NoticeSeconds = 2;

    /// <summary>The key of a box that finds no free slot among those shown.</summary>
    const int OverflowSlot = MaxBattleGachaBox;

    // Covers over the end panel's buttons, shown in the tutorial's match.
    public SceneObject? aDRewardP;
    public SceneObject? again;
    public SceneObject? freeAgain;

    Routine? noticeTimer;

    public bool GameOver { get; private set => SetProperty(ref field, value); }
    public RoundResult IsSelfWinGame { get; set => SetProperty(ref field, value); }
    public string WinPlayerName { get; set => SetProperty(ref field, value); } = "";
    public bool WinEffectShow { get; set => SetProperty(ref field, value); }

    /// <summary>The double reward is on offer.</summary>
    public bool OpenDoubleReward { get; set => SetProperty(ref field, value); }

    public bool IsRewardGachaBox { get; set => SetProperty(ref field, value); }
    public AnimatorTrigger RewardTrigger { get; } = new();

    // The notice of a failed ad.
    public bool ShowAdDesc { get; set => SetProperty(ref field, value); }
    public string ADFailDesc { get; set => SetProperty(ref field, value); } = "";

    public override bool IsNetworkOff => IsTutorialBattle || !TovalinUtility.NetworkLinkState();

    public ICommand WinEffetcCommand => field ??= new RelayCommand(() => WinEffectShow = true);
    public ICommand AgainBattleCommand => field ??= new RelayCommand(AgainBattleCommandHandle);
    public ICommand FreeAgainBattleCommand => field ??= new RelayCommand(FreeAgainBattleCommandHandle);

    protected override AdCategory DoubleRewardAd => AdCategory.DoubleBattleDoubleReward;

    /// <summary>Called by the end panel's animation. The gold has been paid already.</summary>
    public void WinGoldEffetcCommandHandle() => ShowRewardCounting();

    /// <summary>Shows the box that was won. In the tutorial's match this moves the tutorial on.</summary>
    public void RewardGachaBox()
    {
        RewardTrigger.SetTrigger();
        if (IsTutorialBattle)
            CallLater(1, () => BattleTutorialPanelModel.Instance?.Battleing = 1);
    }

    protected override void CommitExitCommandHandle()
    {
        // The menu has no targets for the steps that are left, and would wait for them in vain.
        if (IsTutorialBattle || TutorialGuideManager.IsAt(GuideStepType.GetBattleBachaBox))
            return;

        if (TutorialGuideManager.IsAt(GuideStepType.ExitBattle))
            BattleTutorialPanelModel.Instance?.ExitBattle = 1;
        Leave(BattleMode.None);
    }

    protected override void OnRewardDoubled() => OpenDoubleReward = false;

    protected override void ShowText(string text)
    {
        (ADFailDesc, ShowAdDesc) = (text, true);
        noticeTimer?.Stop();
        noticeTimer = StartRoutine(HideLater());

        IEnumerator<Wait> HideLater()
        {
            yield return Wait.RealSeconds(NoticeSeconds);
            ShowAdDesc = false;
        }
    }

    static void AgainBattleCommandHandle()
    {
        // Dropping the box is answered at once, and the answer goes on to the next match.
        if (GameStateManager.Instance.StateMsg.BattleGachaBoxItems.Count > MaxBattleGachaBox)
            Ask(TranslationID.TrimBox, () => Leave(BattleMode.None), DropOverflowBox);
        else
            PlayAgainIfAffordable();

        static void DropOverflowBox() => LocalServerService.Instance.DelBattleGachaBox(OverflowSlot);
    }

    // Not static: only this screen's own handlers are dropped with it, and the lobby empties slots too.
    void OnBoxDropped(string gachaBoxID) => PlayAgainIfAffordable();

    static void PlayAgainIfAffordable()
    {
        if (PlayerCharacter.Instance.Gold < Battle.Stake)
            Ask(TranslationID.NoEnough_Gold_BackFetch, () => Leave(BattleMode.None));
        else
            Leave(BattleMode.P2A);
    }

    void FreeAgainBattleCommandHandle() => ShowRewardedAd(AdCategory.PlayAgain, TranslationID.AdNoOver_NoOpenPlate, () =>
    {
        Battle.IsFreeSession = true;
        Leave(BattleMode.P2A);
    });

    void EndMatch(Shooter winner)
    {
        if (GameOver)
            return;

        bool won = winner == LocalBow;
        Battle.WinPlayer = winner.SessionID;
        WinPlayerName = winner.M_activatedPlayer?.UserName ?? "";
        leftShooter.ClearState();
        rightShooter.ClearState();
        GameOver = true;
        NotifyPropertyChanged(nameof(IsNetworkOff));
        IsSelfWinGame = won ? RoundResult.Winner : RoundResult.Loser;
        OpenDoubleReward &= won;

        var server = LocalServerService.Instance;
        curRewardGold = won ? 2 * Battle.Stake : 0;
        if (won)
            server.ModifyMoney(CurrencyType.Gold, curRewardGold - Battle.Fee);

        TovalinUtility.OpenBannerAd();
        if (TutorialGuideManager.Instance?.GetGuideStageType() > GuideStageType.OpenBattleGachaBox)
            TovalinUtility.OpenInterAd(AdCategory.LevelAccount);

        // Despite its name this counts every finished match.
        server.WinBattle();
        CallLater(EndPanelDelay, WinEffectTrigger.SetTrigger);
        if (IsTutorialBattle)
        {
            OpenDoubleReward = false;
            aDRewardP?.Active = true;
            again?.Active = true;
            freeAgain?.Active = true;
        }

        KestrumSdkHandler.ReportProcess((int)m_SessionType, won ? 1 : 0, 0);
        var arena = Battle.Arena;
        if (!won)
            PlaySound(AudioName.GameFailEffect);
        server.AddPlayerEmpircle(won ? arena.winEmpirical : arena.loseEmpirical);

        // The tutorial's match gives a box whatever its end; after a win the end panel's animation shows it.
        IsRewardGachaBox = IsTutorialBattle || (won && TovalinUtility.Random01() < arena.fetchGachaBoxProperity);
        if (IsRewardGachaBox)
            AwardBattleGachaBox(arena.gachaBoxID);
        if (!won && IsTutorialBattle)
            CallLater(EndPanelDelay, RewardGachaBox);
        if (won)
            PlaySound(AudioName.GameWinEffect);
    }

    static void AwardBattleGachaBox(string gachaBoxID)
    {
        var held = GameStateManager.Instance.StateMsg.BattleGachaBoxItems;
        int slot = Enumerable.Range(0, MaxBattleGachaBox).FirstOrDefault(key => !held.ContainsKey(key), OverflowSlot);
        LocalServerService.Instance.AddBattleGachaBox(slot, gachaBoxID, TimeUtility.BattleGachaBoxInitDate());
    }
}
