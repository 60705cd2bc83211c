namespace Vorlane.Tovalin;

/// <summary>
/// The frame of the main menu: the top bar, the five tabs, the screen it opens with, and the way out of the game.
/// </summary>
public sealed partial class MainMenuViewModel : ScreenViewModel<MainMenuViewModel>
{
    public const string BindingName = nameof(MainMenuViewModel);

    const float SettleSeconds = 0.1f;

    Animator? lastAnimator;

    /// <summary>The tabs' animators, each with a bool parameter "Open".</summary>
    public Animator? mailAnmator, equipmentAnmator, arenaAnmator, rankAnmator, shopAnmator;

    /// <summary>Set by a screen to make the next write of <see cref="CurShowPart"/> leave the banner ad as it is.</summary>
    public bool isOpenBannerAd;

    /// <summary>Which bars show: both, the top one or the bottom one.</summary>
    public enum ShowPart { All, Top, Down }

    public enum MainMenuType { Mail, Equipment, Arena, Rank, Shop }

    public ShowPart CurShowPart
    {
        get;
        set
        {
            SetProperty(ref field, value);
            if (value != ShowPart.Top)
                ReopenTab();
            UpdateBanner();
        }
    }

    /// <summary>The selected tab, as the name of a <see cref="MainMenuType"/>.</summary>
    public string CurMainMenuType { get; set => SetProperty(ref field, value); } = nameof(MainMenuType.Arena);

    public bool MailTipsVisible { get; set => SetProperty(ref field, value); }
    public int MailTipsNum { get; set => SetProperty(ref field, value); }
    public bool EquipTipsVisible { get; set => SetProperty(ref field, value); }
    public int EquipTipsNum { get; set => SetProperty(ref field, value); }

    /// <summary>The sprite name of the player's head icon.</summary>
    public string Role => Player.PlayerMsg.UserIcon;

    public new string Name => Player.PlayerName;
    public int Level => Player.PlayerLevel;
    public float EmpiricalProgress => Player.EmpiricalProgress;

    public ICommand OpenSettingCommand => field ??= new RelayCommand(OpenSettingCommandHandle);
    public ICommand OpenRoleHeadIconSelectCommand => field ??= new RelayCommand(OpenRoleHeadIconSelectCommandHandle);
    public ICommand OpenMailCommand => field ??= new RelayCommand(OpenMailCommandHandle);
    public ICommand OpenEquipmentCommand => field ??= new RelayCommand(OpenEquipmentCommandHandle);
    public ICommand OpenArenaCommand => field ??= new RelayCommand(OpenArenaCommandHandle);
    public ICommand OpenRankCommand => field ??= new RelayCommand(OpenRankCommandHandle);
    public ICommand OpenShopCommand => field ??= new RelayCommand(OpenShopCommandHandle);

    static PlayerCharacter Player => PlayerCharacter.Instance;

    public void OpenSettingCommandHandle() => Boxes?.Open(ScreenPanelsContainer.SettingPanel);
    public void OpenRoleHeadIconSelectCommandHandle() => Boxes?.Open(ScreenPanelsContainer.RoleHeadIconBox);
    public void OpenMailCommandHandle() => OpenTab(MainMenuType.Mail, ScreenPanelsContainer.MailPanel, mailAnmator);
    public void OpenEquipmentCommandHandle() =>
        OpenTab(MainMenuType.Equipment, ScreenPanelsContainer.EquipmentMenu, equipmentAnmator);
    public void OpenArenaCommandHandle() => OpenTab(MainMenuType.Arena, ScreenPanelsContainer.ArenaMenu, arenaAnmator);
    public void OpenRankCommandHandle() => OpenTab(MainMenuType.Rank, ScreenPanelsContainer.RankPanel, rankAnmator);
    public void OpenShopCommandHandle() => OpenTab(MainMenuType.Shop, ScreenPanelsContainer.ShopMenu, shopAnmator);

    public void ChangeAnim(Animator? animator)
    {
        lastAnimator = animator;
        ReopenTab();
    }

    /// <summary>Leaves only the top bar, and the banner ad as it is.</summary>
    public void HideTabsKeepingBanner()
    {
        isOpenBannerAd = true;
        CurShowPart = ShowPart.Top;
    }

    public void RefreshIconAndName()
    {
        NotifyPropertyChanged(nameof(Role));
        NotifyPropertyChanged(nameof(Name));
    }

    protected override void OnSetUp()
    {
        FollowCurrencies();
        RefreshEquipmentBadge();
        Listen(ServiceProviderManager.Instance)?.OnGameExitComplete += OnGameExitComplete;
        Listen(ServiceProviderManager.Instance)?.OnShowGameExitComplete += OnShowGameExitComplete;
        Client.ReplyGetTutorialStateEvent += Instance_ReplyGetTutorialStateEvent;
        Client.ReplyAddPlayerEmpircleEvent += clientService_ReplyAddPlayerEmpircleEvent;
        Client.ReplyModifyEquipmentEvent += clientService_ReplyModifyEquipmentEvent;

        // The shop, the plate and the package bring pieces too, each with a reply of its own.
        Client.PushInventoryDataEvent += _ => RefreshEquipmentBadge();
        OnState(ScreenPanelsContainer.ArenaMenu, OnEnter, OnExit);

        OpenFirstScreen();
        GameAudioManager.Instance?.PlaySingleLoopAudio(AudioName.Main_bgm, isBgm: true);
    }

    /// <summary>A battle returns to the screen that led to it.</summary>
    void OpenFirstScreen()
    {
        switch (BattleManager.Instance.CurBattleMode)
        {
            case BattleMode.P2P or BattleMode.P2A:
                lastAnimator = arenaAnmator;
                Screens?.PushState(ScreenPanelsContainer.SearchBattleMenu);
                break;
            case BattleMode.Single:
                CurShowPart = ShowPart.Top;
                lastAnimator = arenaAnmator;
                Screens?.PushState(ScreenPanelsContainer.LevelPanel);
                break;
            default:
                Tween.Delay(SettleSeconds, () =>
                {
                    CurShowPart = ShowPart.All;
                    OpenArenaCommandHandle();
                });
                break;
        }
    }

    void OpenTab(MainMenuType tab, string stateName, Animator? animator)
    {
        CurMainMenuType = tab.ToString();
        Screens?.PushState(stateName);
        ChangeAnim(animator);
    }

    void ReopenTab() => lastAnimator?.SetBool(ScreenManagerEx.OpenParameter, true);

    void OnEnter() => Tween.Delay(SettleSeconds, ReopenTab);

    static void OnExit()
    {
    }

    void UpdateBanner()
    {
        if (TutorialGuideManager.IsAt(GuideStageType.NewPlayerGetAvatar))
            return;

        if (isOpenBannerAd)
            isOpenBannerAd = false;
        else if (CurShowPart == ShowPart.Top)
            TovalinUtility.CloseBannerAd();
        else
            TovalinUtility.OpenBannerAd();
    }

    void RefreshEquipmentBadge()
    {
        EquipTipsVisible = BagManager.Instance.HasNewEquipment();
        EquipTipsNum = BagManager.Instance.NewsEquipmentNum();
    }

    void clientService_ReplyModifyEquipmentEvent(ModifyResult result)
    {
        if (result == ModifyResult.Success)
            RefreshEquipmentBadge();
    }

    void clientService_ReplyAddPlayerEmpircleEvent()
    {
        NotifyPropertyChanged(nameof(Level));
        NotifyPropertyChanged(nameof(EmpiricalProgress));
    }

    // That stage is the shooting lesson, which has a scene of its own.
    void Instance_ReplyGetTutorialStateEvent(int stage)
    {
        if (stage != (int)GuideStageType.NewPlayerGetAvatar)
            return;

        GameAudioManager.Instance?.StopSingleLoopAudio(AudioName.Main_bgm, force: true);
        Scenes.LoadAsync(SceneIndex.Lesson);
    }
}
