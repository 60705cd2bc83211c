namespace Vorlane.Tovalin;

public sealed partial class MainMenuViewModel
{
    public ICommand ExitGameCommand => field ??= new RelayCommand(ExitGameCommandHandle);

    /// <summary>Shows the exit ad and hands the exit to the store, which either asks the player or has the game ask.</summary>
    public void ExitGameCommandHandle()
    {
        if (GameDataSet.Instance.GetAdvertisementItemData(AdCategory.ExitGame) is { } ad)
            AdvertisementManager.Instance.ShowImmediately(ad.AdSceneID, (int)SAdsType.InterstitialAds);
        ServiceProviderManager.Instance?.ExitGame();
    }

    /// <summary>Acts as the back key would at the bottom of the stack.</summary>
    public void MoniBackKey()
    {
        if (Screens is { StateStackCount: <= 1 } screens && screens.IsPanelOpened(MainMenuStateName.MainMenuPanel))
            ExitGameCommandHandle();
    }

    public void PhyicsExit() => Screens?.OnExecutePhysicExit();

    // A press that a box or a screen acted on has been consumed by now. The other tabs lead back to the arena, which asks
    // whether to quit.
    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Escape) || Boxes?.CurrentOpenMSG is not "" || CurShowPart != ShowPart.All
            || TutorialGuideManager.IsLeading())
            return;

        if (Screens?.GetPeekStateName() is ScreenPanelsContainer.MailPanel or ScreenPanelsContainer.EquipmentMenu
            or ScreenPanelsContainer.RankPanel or ScreenPanelsContainer.ShopMenu)
            OpenArenaCommandHandle();
        else
            ExitGameCommandHandle();
    }

    void OnShowGameExitComplete()
    {
        var box = SelectedMessageModel.Instance;
        box?.SetPhysicEnable(false);
        box?.Show(
            Localization.Text(TranslationID.ExitGame), Localization.Text(TranslationID.Yes), Localization.Text(TranslationID.No),
            isShowPurchase: false, OnBackCallBack);
    }

    void OnBackCallBack(MessageBoxResult result, bool flag) => OnGameExitComplete(result == MessageBoxResult.Yes);

    void OnGameExitComplete(bool isExit)
    {
        if (isExit)
            Application.Quit();
    }
}
