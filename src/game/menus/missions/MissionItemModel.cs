/*
 * Derives progress, claim state and sort order from the mission message that a subclass supplies
 * through Mission. Nothing is cached: the properties read the message each time, and
 * OnMissionMsgPropertyChanged tells bindings which of them to read again. Subclasses subscribe
 * that handler to their message themselves.
 */
namespace Vorlane.Tovalin;

/// <summary>What daily and achievement rows share: progress, reward and commands over the server's mission message.</summary>
public abstract class MissionItemModel : BindableObject, IMissionItemModel, IComparable
{
    public abstract string ItemDesc { get; }
    public abstract long ItemValue { get; }
    public abstract int ActivityScore { get; }

    public long ItemCurrentValue => Mission.CurrentValue;
    /// <summary>
    /// The count is capped for display: 12 of 10 reads "10/10", while Progress gives 1.2.
    /// </summary>
    public string CurrentProgressFormatDesc => $"{Math.Min(ItemCurrentValue, ItemValue)}/{ItemValue}";

    /// <summary>Never quite 0, so that the bar shows a sliver.</summary>
    public float Progress => ItemCurrentValue <= 0 ? 0.001f : ItemCurrentValue / (float)ItemValue;

    /// <summary>
    /// Stays true after the claim, so a waiting reward is IsDone without IsGetAward.
    /// </summary>
    public bool IsDone => Mission.State != MissionState.Uncompleted;
    public bool IsGetAward => Mission.State == MissionState.Claimed;
    public string GotoMenuName => "";

    public ObservableList<RewardItemModel> AwardList { get; set => SetProperty(ref field, value); } = [];
    public string RewardIconName => FirstReward?.IconName ?? "";
    public int RewardCount => FirstReward?.Count ?? 0;

    public ICommand? GoToTaskMenu { get; set => SetProperty(ref field, value); }
    public ICommand? GetAwardCommand { get; set => SetProperty(ref field, value); }
    public ICommand? ShowRewardDetailCommand { get; set => SetProperty(ref field, value); }

    protected abstract IMissionMessage Mission { get; }

    protected RewardItemModel? FirstReward => AwardList.Count > 0 ? AwardList[0] : null;

    /// <summary>
    /// Claimed is tested first because a claimed row is also done and would otherwise rank 0.
    /// </summary>
    int SortRank => IsGetAward ? 2 : IsDone ? 0 : 1;

    /// <summary>Rows that can be claimed come first, then those in progress, then the claimed ones.</summary>
    public int CompareTo(object? obj) => obj is MissionItemModel other && other.GetType() == GetType()
        ? SortRank.CompareTo(other.SortRank)
        : throw new ArgumentException($"Cannot compare a {GetType().Name} with {obj?.GetType().Name ?? "null"}");

    /// <summary>
    /// State affects only the claim flags. A level moves the target, so it refreshes the same
    /// progress values as a new count.
    /// </summary>
    protected virtual void OnMissionMsgPropertyChanged(object sender, string? propertyName)
    {
        if (propertyName == nameof(IMissionMessage.State))
            NotifyPropertiesChanged(nameof(IsDone), nameof(IsGetAward));
        else if (propertyName is nameof(IMissionMessage.CurrentValue) or nameof(LevelMissionMessage.Level))
            NotifyPropertiesChanged(nameof(ItemCurrentValue), nameof(CurrentProgressFormatDesc), nameof(Progress));
    }
}
