namespace Vorlane.Tovalin;

/// <summary>The story levels by chapter, for the map and the list. Back from a level, it offers the one to play next.</summary>
public sealed class LevelViewModel : ScreenViewModel<LevelViewModel>
{
    public const string BindingName = nameof(LevelViewModel);

    /// <summary>The screen state of the list, which is pushed over that of the map.</summary>
    public const string ListState = "LevelList";

    const float JumpSpeed = 200, GlideSpeed = 7.5f;

    /// <summary>Turns the list's pages, one for each chapter.</summary>
    public HorizontalScrollSnap? scroller;

    public ObservableList<LevelChapterModel> LevelChapterList => Mirror.LevelChapterList;
    public ObservableList<StoryChapter> Chapters { get; } = [];

    /// <summary>The furthest level that is open.</summary>
    public LevelItemModel? ReachedLevel { get; private set; }

    /// <summary>The chapter that the map is scrolled to.</summary>
    public StoryChapter? MapChapter { get; private set => SetProperty(ref field, value); }

    public ICommand OpenListCommand => field ??= new RelayCommand(OpenList);
    public ICommand CloseCommand => field ??= new RelayCommand(() => Screens?.PopState());

    // The scroller turns its own pages, so these two have nothing to do.
    public ICommand LeftSwitchCommand => field ??= new RelayCommand(() => { });
    public ICommand RightSwitchCommand => field ??= new RelayCommand(() => { });

    static GameStateManager Mirror => GameStateManager.Instance;

    /// <summary>Called by the map with the level in the middle of its view.</summary>
    public void FollowMap(int levelID)
    {
        if (Mirror.LevelNodeDic.TryGetValue(levelID, out var level))
            MapChapter = Chapters[StoryChapter.NumberOf(level.LevelIndex) - 1];
    }

    // Stars and locks change only in a level's own scene, so what is worked out here holds while the menu lives.
    protected override void OnSetUp()
    {
        var levels = Mirror.LevelNodeList.OrderBy(level => level.LevelIndex).ToList();
        foreach (var chapter in levels.Chunk(StoryChapter.Length))
            Chapters.Add(new(chapter));

        ReachedLevel = levels.FindLast(level => level.IsOpen);
        foreach (var level in levels)
        {
            level.SelectCommand = new RelayCommand(() => Select(level));
            level.Record.IsSelect = level == ReachedLevel;
        }

        FollowMap(ReachedLevel?.LevelID ?? 0);
        OnState(ScreenPanelsContainer.LevelPanel, () => StartRoutine(OfferLevelAfterReturn()));
    }

    static void Select(LevelItemModel level)
    {
        if (!level.IsOpen)
            return;

        level.ClickCount++;
        InstanceManager.Instance?.levelBegin?.ReadyStartGame(level);
    }

    void OpenList()
    {
        TurnTo(MapChapter?.Number ?? 1);
        Screens?.PushState(ListState);
    }

    void TurnTo(int chapter)
    {
        scroller?.StartingPage = chapter - 1;
        scroller?.ResetView();
    }

    IEnumerator<Wait> OfferLevelAfterReturn()
    {
        yield return Wait.RealSeconds(0.4f);
        var last = GlobalManager.Instance.levelData;
        int target = last.isSuccess ? Math.Clamp(last.lastLevelID + 1, 1, Mirror.LevelNodeList.Count) : last.lastLevelID;
        var level = last.isNeedOpen ? Mirror.LevelNodeDic.GetValueOrDefault(target) : null;
        if (scroller is not null && level is not null)
        {
            last.isNeedOpen = false;
            scroller.TransitionSpeed = JumpSpeed;
            TurnTo(StoryChapter.NumberOf(level.LevelIndex));
        }

        yield return Wait.RealSeconds(0.12f);

        // The player may have gone back to the lobby meanwhile.
        if (Screens?.GetPeekStateName() is ScreenPanelsContainer.LevelPanel or ListState)
            level?.SelectCommand?.Execute();

        yield return Wait.RealSeconds(0.2f);
        scroller?.TransitionSpeed = GlideSpeed;
    }
}
