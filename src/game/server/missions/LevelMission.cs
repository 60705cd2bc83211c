namespace Vorlane.Tovalin;

/// <summary>An achievement: its record completes at the current level's target, and it counts on to the last level's.</summary>
public sealed class LevelMission(IMissionMessage message, KPIConfig config, long currentTargetValue, long maxTargetValue)
    : Mission(message, config, maxTargetValue), ILevelObjective
{
    public event Action? CurrentLevelMissionCompleted;

    public override long CurrentTargetValue => currentTargetValue;

    public bool CurrentLevelCompleted => State != MissionState.Completed && Reached(CurrentTargetValue);

    public void OnCurrentComplete()
    {
        MarkCompleted();
        CurrentLevelMissionCompleted?.Invoke();
    }
}
