namespace Vorlane.Tovalin;

/// <summary>Knows whose targets are whose, so that an arrow scores only in its own participant's.</summary>
public sealed class TargetManager : Component
{
    /// <summary>What a struck ring blinks in.</summary>
    public Material? material;

    readonly Dictionary<string, List<TargetContainer>> targetContainerDic = [];

    public static TargetManager? Instance => SceneInstance<TargetManager>.FindOrLog();

    /// <summary>False when the participant has the container already.</summary>
    public bool AddTargetContainer(string sessionId, TargetContainer container)
    {
        targetContainerDic.TryAdd(sessionId, []);
        var containers = targetContainerDic[sessionId];
        if (containers.Contains(container))
            return false;

        containers.Add(container);
        return true;
    }

    public bool DelTargetContainer(string sessionId, TargetContainer container) => ContainersOf(sessionId).Remove(container);

    public void Clear() => targetContainerDic.Clear();

    public TargetObject? FindTargetObjectByCollider(string sessionId, Collider collider) =>
        ContainersOf(sessionId).Select(container => container.FindObject(collider)).FirstOrDefault(part => part is not null);

    /// <summary>The participant's container farthest from the shoot camera; the first of equals.</summary>
    public TargetContainer? FindDistanceMaxTargetContainer(string sessionId) => ContainersOf(sessionId).MaxBy(container =>
        Vector3.Distance(container.transCenter.Position, CameraManager.Required.shooteCamera.Transform.Position));

    protected override void OnCreate() => SceneInstance<TargetManager>.Registered = this;

    protected override void OnDisable() => SceneInstance<TargetManager>.Unregister(this);

    List<TargetContainer> ContainersOf(string sessionId) => targetContainerDic.GetValueOrDefault(sessionId) ?? [];
}
