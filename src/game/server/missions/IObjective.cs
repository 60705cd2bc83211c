namespace Vorlane.Tovalin;

/// <summary>Something that the game's statistics move toward completion.</summary>
public interface IObjective
{
    /// <summary>What the objective is found by: the mission's record.</summary>
    object Tag { get; }

    bool Completed { get; }

    void ReceiveEvent(KPIType type, int value);

    void OnComplete();
}

/// <summary>An objective with a target for each of its levels.</summary>
public interface ILevelObjective : IObjective
{
    bool CurrentLevelCompleted { get; }

    void OnCurrentComplete();
}
