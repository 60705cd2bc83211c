namespace Vorlane.Tovalin;

/// <summary>The two ways to play without a stake: a training match, and the story levels.</summary>
public sealed class SessionPanelModel : ViewModel<SessionPanelModel>
{
    public const string BindName = nameof(SessionPanelModel);

    /// <summary>Both the name and the head icon of the straw dummy.</summary>
    const string TrainingRival = "ag";

    public ICommand OpenNormalSession => field ??= new RelayCommand(StartTraining);

    public ICommand OpenSingleModel => field ??= new RelayCommand(OpenLevelMap);

    internal static void OpenLevelMap()
    {
        BattleManager.Instance.CurBattleMode = BattleMode.Single;
        ScreenManagerEx.Instance?.PushState(ScreenPanelsContainer.LevelPanel);
    }

    static void StartTraining()
    {
        if (GameDataSet.Instance.GetSessionItem(SessionType.Train) is not { } arena)
            return;

        // The match takes the stake of whichever arena is chosen, so an earlier one must not be left there.
        var battle = BattleManager.Instance;
        battle.ChooseArena(arena);
        battle.CurSessionDataItem = GameDataSet.Instance.GetSessionDataItem(SessionType.Train);
        battle.ChooseRival(Localization.Text(TrainingRival), TrainingRival);
        Scenes.LoadAsync(SceneIndex.Training);
    }
}
