/*
 * Turns an achievement's table row and its levelled mission message into a list row. The message's
 * level picks target, score and reward from per-level lists. The constructor starts on a blank
 * message, SetAchievementMissionItemModelMsg attaches another, and UpdateAwardData rebuilds the
 * reward when called.
 */
namespace Vorlane.Tovalin;

/// <summary>One achievement, whose target, score and reward step up with its level.</summary>
public sealed class AchievementMissionItemModel : MissionItemModel
{
    readonly AchievementMissionData nestMissionData;
    readonly KPIConfig? nestKPIConfig;
    LevelMissionMessage nestMissionMsg = new();

    public AchievementMissionItemModel(AchievementMissionData row)
    {
        nestMissionData = row;
        nestKPIConfig = GameDataSet.Instance.GetKPIConfig(row.Type);
        UpdateAwardData();
    }

    public string ItemName => nestMissionData.AchievmentName;

    /// <summary>The counter that the achievement follows.</summary>
    public KPIConfig? NestKPIConfig => nestKPIConfig;

    public override string ItemDesc => Localization.Format(nestMissionData.Description, ItemValue);
    public override long ItemValue => nestMissionData.TargetValues.GetValue(nestMissionMsg.Level);
    public override int ActivityScore => nestMissionData.ActivityScores.GetValue(nestMissionMsg.Level);

    protected override IMissionMessage Mission => nestMissionMsg;

    /// <summary>Shows the reward of the current level, or the last reward beyond the list.</summary>
    public void UpdateAwardData()
    {
        AwardList.Clear();
        // The pattern skips a null or empty list, for which Math.Clamp would throw with an upper
        // bound of -1. With three rewards, level 1 picks index 1 and level 5 picks index 2.
        if (nestMissionData.RewardIDList is [_, ..] rewards)
            AwardList.Add(new RewardItemModel(rewards[Math.Clamp(nestMissionMsg.Level, 0, rewards.Count - 1)]));
        // The list is refilled in place, so its setter announces nothing for the values read from
        // its first entry.
        NotifyPropertiesChanged(nameof(RewardIconName), nameof(RewardCount));
    }

    public void SetAchievementMissionItemModelMsg(LevelMissionMessage msg)
    {
        nestMissionMsg = msg;
        msg.PropertyChanged += OnMissionMsgPropertyChanged;
    }

    protected override void OnMissionMsgPropertyChanged(object sender, string? propertyName)
    {
        base.OnMissionMsgPropertyChanged(sender, propertyName);
        // The description contains the target, which depends on the level, as the score does. The
        // base call has already announced the progress.
        if (propertyName is nameof(LevelMissionMessage.CurrentValue) or nameof(LevelMissionMessage.Level))
            NotifyPropertiesChanged(nameof(ItemDesc), nameof(ActivityScore));
    }
}
