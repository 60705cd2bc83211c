namespace Vorlane.Tovalin;

/// <summary>One story level on the level map. (The saved state calls a level a chapter.)</summary>
public sealed class LevelChapterModel(int levelID) : BindableObject
{
    public int LevelID => levelID;
    public LevelData CurLevelData { get; } = GameDataSet.Instance.GetLevelData(levelID) ?? new();
    public LevelChapterState? NestState { get; private set; }

    public int LevelIndex => CurLevelData.LevelIndex;
    public LevelGrade CurLevelGrade => CurLevelData.levelGrade;
    public bool IsUnlock => LevelIndex == 1 || NestState is { IsUnlock: true };
    public bool IsNew => NestState is { IsNew: true };

    /// <summary>Also true for a level that is marked as new, which no rule of the game does.</summary>
    public bool ShowLockIcon => NestState is not { IsNew: false, IsUnlock: true };

    public int BestStarNumber => NestState?.LevelChapterStarNumber ?? 0;

    /// <summary>Marks the level that the player has reached.</summary>
    public bool IsSelect { get; set => SetProperty(ref field, value); }

    public ICommand SelectCommand => field ??= new RelayCommand(Play);

    /// <summary>Takes the level's state from the mirror again.</summary>
    public void ModifyState()
    {
        NestState = GameStateManager.Instance.GetLevelChapterState(levelID);
        NotifyAllPropertiesChanged();
    }

    public void CallNotifyAllPropertiesChange() => NotifyAllPropertiesChanged();

    void Play()
    {
        UserManager.Instance.LocalUser.CurLevelData = CurLevelData;
        GameAudioManager.Instance?.StopSingleLoopAudio(AudioName.Main_bgm, force: true);
        Scenes.LoadAsync(CurLevelData.SceneName);
    }
}
