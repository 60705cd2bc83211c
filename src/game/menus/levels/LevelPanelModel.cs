namespace Vorlane.Tovalin;

/// <summary>The frame of the level screens: they hide the menu's tabs, and lead back to the lobby.</summary>
public sealed class LevelPanelModel : ScreenViewModel<LevelPanelModel>
{
    public const string BindingName = nameof(LevelPanelModel);

    public ICommand BackCommand => field ??= new RelayCommand(() => Screens?.PopState());

    static MainMenuViewModel? Menu => MainMenuViewModel.Instance;

    protected override void OnSetUp()
    {
        OnState(ScreenPanelsContainer.LevelPanel, HideTabs, ShowTabs);
        OnState(LevelViewModel.ListState, HideTabs, ShowTabs);
    }

    static void HideTabs() => Menu?.HideTabsKeepingBanner();

    static void ShowTabs() => Menu?.CurShowPart = MainMenuViewModel.ShowPart.All;
}
