namespace Vorlane.Tovalin;

/// <summary>One step of the lucky package's seven-day ladder.</summary>
public sealed class DayRewardItemModel(DayLoginReward nestData) : BindableObject
{
    readonly RewardMessageItem prize = RewardMessageItem.Of(nestData.itemRef, nestData.count);

    public enum RewardState { Fetched, Fetch, UnFetch }

    public int Day => nestData.day;
    public string Icon => prize.icon;
    public string Name => prize.name;
    public int Count => prize.count;

    public bool IsFetched => Player.DayRewardDay >= Day;

    /// <summary>The first step is free at any time; each later one on the day after the step before it.</summary>
    public bool IsCanFetch =>
        Day == Player.DayRewardDay + 1 && (Day == 1 || TimeUtility.IsNextDay(Player.DayRewardDate, TimeUtility.Now()));

    public RewardState CurRewardState => IsFetched ? RewardState.Fetched : IsCanFetch ? RewardState.Fetch : RewardState.UnFetch;

    // The server pays the next step whenever it is asked, so the one-a-day rule is kept here.
    public ICommand FetchCommand =>
        field ??= new RelayCommand(() => LocalServerService.Instance.FetchFreeDayReward(), () => IsCanFetch);

    static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    public void OnDayRewardModified(DayRewardResult result)
    {
        NotifyAllPropertiesChanged();
        if (result == DayRewardResult.Success && Day == Player.DayRewardDay)
            RewardMssagemodel.Instance?.Show(prize);
    }
}
