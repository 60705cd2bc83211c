namespace Vorlane.Tovalin;

/// <summary>One step of the start-up. A task that never reports done stops the start-up for good.</summary>
public interface ITask
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    bool IsDone { get; }

    /// <summary>Called once, before the other two are read.</summary>
    void StartTask();
}
