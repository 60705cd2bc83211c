/*
 * Combines a mission's live message with its table row to give progress, state and text. A null
 * message yields blank objects for both, so the getters work without null checks. Changes of the
 * message are passed on as changes of the properties computed from it.
 */
namespace Vorlane.Tovalin;

/// <summary>The mission that unlocks a collection avatar, trail or road.</summary>
public sealed class AvatarMissionItemModel : BindableObject
{
    readonly MissionMessage nestMissionMsg;
    readonly AvatarMissionData nestData;

    public AvatarMissionItemModel(MissionMessage? message)
    {
        nestMissionMsg = message ?? new();
        nestData = (message is null ? null : GameDataSet.Instance.GetAvatarMissionData(message.MissionID)) ?? new();
        nestMissionMsg.PropertyChanged += OnMissionMsgPropertyChanged;
    }

    public int ItemID => nestMissionMsg.MissionID;
    public string ItemDesc => nestData.Description;
    public int ItemValue => nestData.TargetValue;
    public int ItemCurrentValue => nestMissionMsg.CurrentValue;
    /// <summary>
    /// Any state but Uncompleted counts as done, while CanClaim needs exactly Completed. A mission
    /// in a later state is therefore done but no longer claimable.
    /// </summary>
    public bool IsDone => nestMissionMsg.State != MissionState.Uncompleted;
    public bool CanClaim => nestMissionMsg.State == MissionState.Completed;
    /// <summary>
    /// A count of 0 returns a tiny fraction before the division is reached; 3 of 12 gives 0.25.
    /// </summary>
    public float Progress => ItemCurrentValue == 0 ? 0.0001f : ItemCurrentValue / (float)ItemValue;

    /// <summary>
    /// The count is capped at ItemValue until the mission is done, then replaced by the display
    /// target, so a finished mission reads as full whatever its raw count.
    /// </summary>
    public string CurrentProgressFormatDesc =>
        $"{(IsDone ? nestData.DisPlayTargetValue : Math.Min(ItemCurrentValue, ItemValue))}/{nestData.DisPlayTargetValue}";

    void OnMissionMsgPropertyChanged(object sender, string? propertyName)
    {
        if (propertyName == nameof(MissionMessage.CurrentValue))
            NotifyPropertiesChanged(nameof(Progress), nameof(CurrentProgressFormatDesc));
        else if (propertyName == nameof(MissionMessage.State))
            NotifyPropertiesChanged(nameof(IsDone), nameof(CanClaim));
    }
}
