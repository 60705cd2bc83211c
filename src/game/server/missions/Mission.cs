/*
 * Filters posted statistics by type, folds the value into the mission's record and tests the
 * result against a target. ObjectiveManager drives it: ReceiveEvent first, then Completed, and
 * OnComplete once the mission is off its list. LevelMission reuses this with the last level's
 * target as the overall one.
 */
namespace Vorlane.Tovalin;

/// <summary>Keeps a mission's record up to date, by the rules that the configuration gives its statistic.</summary>
public class Mission(IMissionMessage message, KPIConfig config, long targetValue) : IObjective
{
    static readonly ILogger logger = new EngineLogger(typeof(Mission));

    readonly KPIType type = config.Type;
    readonly KPIValueOperation valueOperation = config.Operation;
    readonly KPICompleteFunction completeFunction = config.Function;

    public event Action? MissionCompleted;

    /// <summary>
    /// FindWithTag compares by reference, so only this same record object finds the mission, not an
    /// equal copy.
    /// </summary>
    public object Tag => message;

    public int MissionID => message.MissionID;

    public MissionState State => message.State;

    public int CurrentValue => message.CurrentValue;

    /// <summary>The target being worked toward now.</summary>
    public virtual long CurrentTargetValue => targetValue;

    /// <summary>
    /// Judged from the value alone, whatever State says.
    /// </summary>
    public bool Completed => Reached(targetValue);

    public void ReceiveEvent(KPIType type, int value)
    {
        if (type != this.type)
            return;

        // From 5, a posted 3 gives 8 with Add, 3 with Overwrite and 5 with OverTop; EqualOverwrite
        // takes it only if the current target is 3.
        message.CurrentValue = valueOperation switch
        {
            KPIValueOperation.Add => CurrentValue + value,
            KPIValueOperation.Overwrite => value,
            KPIValueOperation.OverTop => Math.Max(CurrentValue, value),
            KPIValueOperation.EqualOverwrite when value == CurrentTargetValue => value,
            _ => CurrentValue,
        };
    }

    public void OnComplete()
    {
        // Comes before the event, so that handlers already see the completed state.
        MarkCompleted();
        MissionCompleted?.Invoke();
        logger.Info("Mission {0} completed", MissionID);
    }

    protected void MarkCompleted()
    {
        // An unexpected state is only logged; the record is completed regardless.
        if (State != MissionState.Uncompleted)
            logger.Warn("Invalid mission state {0}", State);

        message.State = MissionState.Completed;
    }

    protected bool Reached(long target)
    {
        if (!Enum.IsDefined(completeFunction))
            logger.Error("Unsupported function {0}", completeFunction);

        return completeFunction.Holds(CurrentValue, target);
    }
}
