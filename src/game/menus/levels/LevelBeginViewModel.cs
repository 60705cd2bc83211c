namespace Vorlane.Tovalin;

/// <summary>The box that describes a story level and starts it by way of the server, which counts it for the missions.</summary>
public sealed class LevelBeginViewModel : ScreenViewModel<LevelBeginViewModel>
{
    public const string BindingName = nameof(LevelBeginViewModel);

    const string BoxName = MainMenuStateName.LevelBeginMessagebox;
    const string LevelScene = "StoryLevel";

    LevelItemModel? selected;

    /// <summary>The level that the server has been asked to start.</summary>
    LevelItemModel? starting;

    public int LevelIndex { get; set => SetProperty(ref field, value); }

    // Text keys.
    public string LevelChapterName { get; set => SetProperty(ref field, value); } = "";
    public string TaskDesc { get; set => SetProperty(ref field, value); } = "";
    public string RewardDescription { get; set => SetProperty(ref field, value); } = "";

    public string? Picture => selected?.Picture;
    public bool IsHard => Row?.levelGrade == LevelGrade.Difficulty;
    public float Distance => Row?.distance ?? 0;
    public float StrongestWind => Row?.wind.MaxValue ?? 0;
    public bool IsTimed => Row?.levelType == LevelType.TimeLimit;

    /// <summary>Arrows, or the seconds of a timed level.</summary>
    public int Limit => Row?.limitValue ?? 0;

    public ObservableList<StarGoal> Goals { get; } = [];
    public int ClickCount { get; set => SetProperty(ref field, value); }

    public ICommand CloseCommand => field ??= new RelayCommand(() => Boxes?.ClosePending(BoxName));
    public ICommand StartGameCommand => field ??= new RelayCommand(RequestStart);

    LevelData? Row => selected?.NestLevelData;

    /// <summary>Fills the box with a level, and queues it.</summary>
    public void ReadyStartGame(LevelItemModel item)
    {
        selected = item;
        LevelIndex = item.LevelIndex;
        LevelChapterName = StoryChapter.TitleOf(item.LevelIndex);
        TaskDesc = item.Detail;
        Goals.Clear();
        for (int stars = 1; stars <= item.NestLevelData.starRequire.Count; stars++)
            Goals.Add(new(item.Record, stars));

        NotifyAllPropertiesChanged();

        // The box is read before the level is started, which gives its arena time to be made.
        Scenes.Prepare(item.NestLevelData.SceneName);
        if (Boxes?.IsPending(BoxName) == false)
            Boxes.PendingOpen(BoxName, new());
    }

    protected override void OnSetUp() => Client.ReplyStartStoryLevelEvent += OnStartReply;

    // A second tap while the level loads must not count as a second start.
    void RequestStart()
    {
        if (starting is not null || selected is null)
            return;

        starting = selected;
        Server.StartStoryLevel(starting.LevelID);
    }

    void OnStartReply(LevelResult result)
    {
        if (result != LevelResult.Success || starting is null)
        {
            starting = null;
            return;
        }

        ClickCount++;
        var global = GlobalManager.Instance;
        global.levelData = new() { lastLevelID = starting.LevelID, isNeedOpen = true };
        if (Screens?.GetStateMemento() is { } memento && TutorialGuideManager.Instance?.CheckTutorialEnabled() != true)
        {
            memento.stateList.Reverse();
            global.StateMementtoSave.SetData(memento);
        }

        UserManager.Instance.LocalUser.CurLevelData = starting.NestLevelData;
        Scenes.LoadAsync(LevelScene);
    }
}
