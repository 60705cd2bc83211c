/*
 * Joins a server mission message to its table row and builds the rewards once, in the constructor.
 * Progress and claim state are read live from the message, whose changes the base class turns into
 * notifications.
 */
namespace Vorlane.Tovalin;

/// <summary>One daily mission. The state mirror makes the rows and gives them their commands.</summary>
public sealed class DailyMissionsItemModel : MissionItemModel
{
    readonly MissionMessage nestMissionMsg;
    readonly DailyMissionData nestDailyMissionData;
    readonly KPIConfig? nestKPIConfig;

    public DailyMissionsItemModel(MissionMessage? msg)
    {
        // A null message gives a blank mission and a blank table row, so the properties need no
        // null checks. An unknown mission ID also gets a blank row.
        nestMissionMsg = msg ?? new();
        nestDailyMissionData = (msg is null ? null : GameDataSet.Instance.GetDailyMissionData(msg.MissionID)) ?? new();
        nestKPIConfig = msg is null ? null : GameDataSet.Instance.GetKPIConfig(nestDailyMissionData.Type);
        nestMissionMsg.PropertyChanged += OnMissionMsgPropertyChanged;
        AwardList = [.. nestDailyMissionData.Rewards.Select(reward => new RewardItemModel(reward))];
        // FirstReward is looked up when the command runs, so a replaced AwardList is followed.
        ShowRewardDetailCommand = new RelayCommand(() => FirstReward?.ShowRewardDetailCommand?.Execute());
    }

    public int MissionID => nestMissionMsg.MissionID;

    /// <summary>The counter that the mission follows.</summary>
    public KPIConfig? NestKPIConfig => nestKPIConfig;

    public override string ItemDesc => nestDailyMissionData.Description;
    public override long ItemValue => nestDailyMissionData.TargetValue;
    public override int ActivityScore => nestDailyMissionData.ActivityScore;

    protected override IMissionMessage Mission => nestMissionMsg;

    public void ClaimRewardFlyItem() => FirstReward?.FlyEvent.Invoke(true);
}
