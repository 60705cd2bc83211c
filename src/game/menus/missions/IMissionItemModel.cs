namespace Vorlane.Tovalin;

/// <summary>A row of a mission list.</summary>
public interface IMissionItemModel
{
    string ItemDesc { get; }

    /// <summary>The target.</summary>
    long ItemValue { get; }

    long ItemCurrentValue { get; }

    string CurrentProgressFormatDesc { get; }

    float Progress { get; }

    bool IsDone { get; }

    /// <summary>Whether the reward has been claimed.</summary>
    bool IsGetAward { get; }

    ObservableList<RewardItemModel> AwardList { get; }

    string GotoMenuName { get; }

    ICommand? GoToTaskMenu { get; set; }

    ICommand? GetAwardCommand { get; set; }
}
