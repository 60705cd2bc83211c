namespace Vorlane.Tovalin.Tools;

/// <summary>Where the player is: the scene, the top of its screen stack and the open boxes.</summary>
sealed record Place(string Scene, string State, IReadOnlyList<string> Boxes)
{
    public static Place Now => new(
        Scenes.Active?.Name ?? "",
        SceneInstance<ScreenManagerEx>.Registered?.GetPeekStateName() ?? "",
        [.. SceneInstance<MessageBoxManager>.Registered?.MsgboxNameStack ?? []]);

    /// <summary>The player's own bow, in a scene that has one.</summary>
    public static Shooter? Bow => Scenes.Active?.Index == SceneIndex.MainMenu
        ? null
        : Scenes.FindAll<Shooter>().Find(bow => bow.IsLocalPlayer);

    /// <summary>The tutorial's stage and step, until it is over.</summary>
    public static string? TutorialStep =>
        TutorialGuideManager.Instance is { CurrentStage: not GuideStageType.None } guide && guide.CheckTutorialEnabled()
            ? $"{guide.CurrentStage}/{guide.GetGuideStepType()}"
            : null;

    public override string ToString() => string.Join(" > ", new[] { Scene, State }.Concat(Boxes).Where(name => name is not ""));
}
