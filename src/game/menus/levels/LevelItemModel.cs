namespace Vorlane.Tovalin;

/// <summary>One story level in the level list.</summary>
public sealed class LevelItemModel(LevelData row) : BindableObject
{
    LevelState state = new();

    public LevelData NestLevelData => row;
    public int LevelID => row.LevelID;
    public int LevelIndex => row.LevelIndex;
    public string Detail => row.detail;
    public bool IsWhiteBg => int.IsOddInteger(LevelID);
    public LevelUnlockState ItemUnlockState => state.UnlockState;
    public LevelUnlockState LevelItemState => state.UnlockState;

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
            NotifyPropertiesChanged(nameof(ItemUnlockState), nameof(LevelItemState));
    }
}
