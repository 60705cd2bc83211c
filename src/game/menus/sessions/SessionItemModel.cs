namespace Vorlane.Tovalin;

/// <summary>One arena's page of the lobby, and the way into its matches.</summary>
public sealed class SessionItemModel(SessionItem nestData) : BindableObject
{
    /// <summary>The text key of the arena's name.</summary>
    public string Detail => nestData.detail;

    public string SceneIcon => nestData.sceneIcon;

    /// <summary>Both stakes together.</summary>
    public int RewardGold => (int)nestData.gold * 2;

    public string BattleCost => nestData.gold > 0
        ? nestData.gold.ToString("#,0.##", Localization.Instance.CurrentCulture)
        : Localization.Text(TranslationID.Level_ChanglleNow);

    /// <summary>The share of a stake that a win pays as a fee.</summary>
    public float SpaceExpenses => nestData.spaceExpenses;

    /// <summary>Made up anew at each read.</summary>
    public int OnlinePeopleNum => nestData.playerNum.RangeValue2Int();

    /// <summary>A video can stand in for the stake.</summary>
    public bool WatchAdFreeBattle => nestData.freeBattle && TovalinUtility.ADOpenable(AdCategory.SessionCost);

    /// <summary>The page leads to the story levels instead of a match.</summary>
    public bool IsSingeMode => nestData.type == SessionType.Train;

    public ICommand BeginBattleCommand => field ??= new RelayCommand(IsSingeMode ? SessionPanelModel.OpenLevelMap : Enter);

    public ICommand WatchAdCommand => field ??= new RelayCommand(EnterForVideo);

    public ICommand ShowDetailCommand =>
        field ??= new RelayCommand(() => SessionDetailMessageModel.Instance?.Show(Localization.Text(nestData.ruleDetail)));

    static bool IsTutorialMatch => TutorialGuideManager.IsAt(GuideStepType.EnterBattle);

    /// <summary>Looks again whether a video is ready.</summary>
    public void Refresh() => NotifyPropertyChanged(nameof(WatchAdFreeBattle));

    // The stake is only checked here: the match's scene takes it.
    void Enter()
    {
        if (IsTutorialMatch)
        {
            MainMenuTutorialPanelModel.Instance?.EnterBattle = 1;
            SearchForRival();
        }
        else if (!Application.IsReachable)
        {
            Refuse(TranslationID.NoNetWork);
        }
        else if (PlayerCharacter.Instance.Gold < nestData.gold)
        {
            Refuse(TranslationID.NoEnough_Gold_EnterBattle);
        }
        else
        {
            SearchForRival();
        }
    }

    void EnterForVideo()
    {
        if (IsTutorialMatch)
            Enter();
        else if (TovalinUtility.ADOpenable(AdCategory.SessionCost))
            TovalinUtility.ShowRewardedVideo(AdCategory.SessionCost, EnterWithoutStake, OnVideoFailed);
        else
            Refuse(TranslationID.NoNetWork);
    }

    void OnVideoFailed(AdsResult result) => Refuse(result.ReasonText(TranslationID.AdNoOver_NoEnterBattle));

    void EnterWithoutStake()
    {
        BattleManager.Instance.IsFreeSession = true;
        SearchForRival();
    }

    void SearchForRival()
    {
        BattleManager.Instance.ChooseArena(nestData);
        ScreenManagerEx.Instance?.PushState(ScreenPanelsContainer.SearchBattleMenu);
    }

    void Refuse(int textId)
    {
        ToastViewModel.Show(textId);
        Refresh();
    }
}
