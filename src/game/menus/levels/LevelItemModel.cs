namespace Vorlane.Tovalin;

/// <summary>One story level in the level list.</summary>
public sealed class LevelItemModel : BindableObject
{
    LevelState state = new();

    public LevelItemModel(LevelChapterModel record)
    {
        Record = record;
        record.PropertyChanged += (_, _) => NotifyUnlockChanged();
    }

    /// <summary>The same level on the map, which holds its stars.</summary>
    public LevelChapterModel Record { get; }

    public LevelData NestLevelData => Record.CurLevelData;
    public int LevelID => NestLevelData.LevelID;
    public int LevelIndex => NestLevelData.LevelIndex;
    public string Detail => NestLevelData.detail;
    public bool IsWhiteBg => int.IsOddInteger(LevelID);

    /// <summary>The sprite of the arena that the level's scene is set in.</summary>
    public string Picture => NestLevelData.SceneName.Replace("Story", "Arena_");

    /// <summary>No rule of the server advances a level's own state, so what has been won on the map counts too.</summary>
    public LevelUnlockState ItemUnlockState => Record switch
    {
        { BestStarNumber: > 0 } => LevelUnlockState.Finish,
        { IsUnlock: true } when state.UnlockState == LevelUnlockState.Lock => LevelUnlockState.Unlock,
        _ => state.UnlockState,
    };

    public LevelUnlockState LevelItemState => ItemUnlockState;
    public bool IsOpen => ItemUnlockState != LevelUnlockState.Lock;

    public int ClickCount { get; set => SetProperty(ref field, value); }

    /// <summary>Set by the level screen.</summary>
    public ICommand? SelectCommand { get; set => SetProperty(ref field, value); }

    public void SetStateMsg(LevelState? message)
    {
        if (message is null)
            return;

        state = message;
        state.PropertyChanged += OnStatePropertyChanged;
    }

    void OnStatePropertyChanged(object sender, string? propertyName)
    {
        if (propertyName == nameof(LevelState.UnlockState))
            NotifyUnlockChanged();
    }

    void NotifyUnlockChanged() => NotifyPropertiesChanged(nameof(ItemUnlockState), nameof(LevelItemState), nameof(IsOpen));
}
