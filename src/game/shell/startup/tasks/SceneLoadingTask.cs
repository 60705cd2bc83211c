namespace Vorlane.Tovalin;

/// <summary>The last start-up task: starts the tutorial driver and loads the first playable scene.</summary>
public sealed class SceneLoadingTask : StartupTask
{
    SceneLoad? async;

    public string sceneName = "";

    public override float Progress => IsDone ? 1 : Math.Clamp((async?.Progress ?? 0) + 0.1f, 0, 1);

    public override void StartTask()
    {
        TutorialGuideManager.Instance?.Init();
        Scenes.Load(sceneName);
        KestrumSdkHandler.ReportNewbieGuideStep(1, 102);
        Finish();
    }

    /// <summary>The variant that loads in the background, and switches when the scene is ready.</summary>
    public IEnumerator<Wait> LoadScene()
    {
        async = Scenes.LoadAsync(sceneName);
        if (async is null)
            yield break;

        async.AllowActivation = false;
        yield return Wait.For(async);
    }

    public void ActiveTheSceneLoadedJustNow() => async?.AllowActivation = true;

    protected override void OnUpdate()
    {
        if (IsDone || async is not { Progress: >= SceneLoad.ReadyProgress })
            return;

        Trace($"Activate scene {sceneName}");
        ActiveTheSceneLoadedJustNow();
        Finish();
    }
}
