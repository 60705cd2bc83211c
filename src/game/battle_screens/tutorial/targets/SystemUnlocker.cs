/*
 * Puts two groups of objects into opposite states once, on start, from the manager's
 * disableForceTutorial, so changing that flag later does not switch them again.
 */
namespace Vorlane.Tovalin;

/// <summary>Switches objects by whether the tutorial is turned off.</summary>
public sealed class SystemUnlocker : Binder
{
    public string conditionPath = "";
    public string relateSystemPath = "";

    /// <summary>Shown when the tutorial is turned off.</summary>
    public SceneObject[] trueTargets = [];
    public SceneObject[] falseTargets = [];

    public ConditionTutorialStage Condition { get; set; }

    public ConditionTutorialStage RelateSystem { get; set; }

    protected override void OnStart()
    {
        // Without a manager nothing is bound, and both groups keep the state they already had.
        if (TutorialGuideManager.Instance is not { } driver)
            return;

        BindIfSet(conditionPath, this, nameof(Condition));
        BindIfSet(relateSystemPath, this, nameof(RelateSystem));
        foreach (var target in trueTargets)
            target.Active = driver.disableForceTutorial;
        foreach (var target in falseTargets)
            target.Active = !driver.disableForceTutorial;
    }
}
