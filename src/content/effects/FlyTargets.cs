namespace Vorlane.Tovalin.Content;

/// <summary>
/// Keeps the fly manager's targets on the pieces that are showing. A type that no piece claims lands off the top of the
/// screen: screens wait for a landing, so a flight must never be without a target.
/// </summary>
sealed class FlyTargets(UIItemFlyManager manager, Transform elsewhere) : Component
{
    readonly List<FlyTarget> marks = [];

    /// <summary>Of several pieces for one type, the one shown last wins; a hidden one is better than none.</summary>
    public void Reconsider(FlyTarget mark)
    {
        marks.Remove(mark);
        marks.Add(mark);
        Choose();
    }

    public void Forget(FlyTarget mark)
    {
        marks.Remove(mark);
        Choose();
    }

    protected override void OnCreate()
    {
        SceneInstance<FlyTargets>.Registered = this;
        marks.AddRange(Scenes.FindAll<FlyTarget>(includeInactive: true));
        Choose();
    }

    void Choose()
    {
        foreach (var config in manager.rewardTarget)
        {
            var claims = marks.FindAll(mark => mark.Type == config.type && !mark.IsDestroyed);
            config.targetTransform = (claims.FindLast(mark => mark.Object.IsActiveInTree) ?? claims.LastOrDefault())?.Transform
                ?? elsewhere;
        }
    }
}

/// <summary>Marks where one type of reward lands.</summary>
sealed class FlyTarget(UIItemFlyManager.TargetType type) : Component
{
    public UIItemFlyManager.TargetType Type => type;

    protected override void OnEnable() => SceneInstance<FlyTargets>.Registered?.Reconsider(this);

    protected override void OnDisable() => SceneInstance<FlyTargets>.Registered?.Reconsider(this);

    protected override void OnDestroy() => SceneInstance<FlyTargets>.Registered?.Forget(this);
}
