/*
 * Shows the day's missions in a message box, using the row objects that GameStateManager holds.
 * Set-up copies them into a list of its own, so sorting on opening leaves the manager's order
 * alone. A change in a row re-announces HasAward, and a successful claim reply makes the selected
 * row's reward fly.
 */
namespace Vorlane.Tovalin;

/// <summary>The box of the day's missions.</summary>
public sealed class DailyMissionViewModel : ScreenViewModel<DailyMissionViewModel>
{
    public const string BindingName = nameof(DailyMissionViewModel);

    const string BoxName = MainMenuStateName.DailyMissionMessageBox;

    public ObservableList<DailyMissionsItemModel> DailyMissionsItemList { get; set => SetProperty(ref field, value); } = [];

    /// <summary>The reward of some mission is waiting.</summary>
    public bool HasAward => DailyMissionsItemList.Any(mission => mission.IsDone && !mission.IsGetAward);

    public ICommand OpenCommand => field ??= new RelayCommand(() => Boxes?.Open(BoxName));
    public ICommand CloseCommand => field ??= new RelayCommand(() => Boxes?.Close(BoxName));

    protected override void OnSetUp()
    {
        DailyMissionsItemList = [.. GameStateManager.Instance.DailyMissionsItemModelList];
        foreach (var mission in DailyMissionsItemList)
            Listen(mission).PropertyChanged += OnMissionChanged;

        Client.ReplyClaimDailyMissionEvent += OnClaimed;

        // Not after a claim, when the row would slip away from under the pointer.
        OnBox(BoxName, () => DailyMissionsItemList.Sort());
    }

    void OnMissionChanged(object sender, string? propertyName) => NotifyPropertyChanged(nameof(HasAward));

    /// <summary>
    /// The reply carries no mission, so the reward comes from whichever row GameStateManager has as
    /// selected; with none selected, nothing flies.
    /// </summary>
    void OnClaimed(MissionResult result)
    {
        if (result == MissionResult.Success)
            GameStateManager.Instance.SelectedDailyMissionItemModel?.ClaimRewardFlyItem();
    }
}
