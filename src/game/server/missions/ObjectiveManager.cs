namespace Vorlane.Tovalin;

/// <summary>Hands each posted statistic to the open objectives and retires those that it completes.</summary>
public sealed class ObjectiveManager
{
    readonly List<IObjective> objectiveList = [];

    public event Action? ObjectiveStateChanged;

    public void AddObjective(IObjective objective) => objectiveList.Add(objective);

    public void RemoveObjective(IObjective objective) => objectiveList.Remove(objective);

    public IObjective? FindWithTag(object tag) => objectiveList.Find(objective => objective.Tag == tag);

    public void Reset() => objectiveList.Clear();

    public void PostEvent(KPIType type, int value)
    {
        foreach (var objective in objectiveList)
            objective.ReceiveEvent(type, value);

        // Both lists are made before any handler runs, because a handler may add or remove objectives.
        var completed = objectiveList.FindAll(objective => objective.Completed);
        var levelled = objectiveList.OfType<ILevelObjective>().Where(objective => objective.CurrentLevelCompleted).ToList();
        levelled.ForEach(objective => objective.OnCurrentComplete());
        if (completed.Count == 0)
            return;

        objectiveList.RemoveAll(completed.Contains);
        completed.ForEach(objective => objective.OnComplete());
        ObjectiveStateChanged?.Invoke();
    }
}
