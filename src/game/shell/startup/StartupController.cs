namespace Vorlane.Tovalin;

/// <summary>Runs the start-up tasks in order, at most one new one a frame, and publishes their weighted progress.</summary>
public sealed class StartupController : ViewModel<StartupController>
{
    public const string BindingName = "Startup";

    readonly Queue<(ITask Task, TaskConfig Config)> pendingList = [];
    (ITask Task, TaskConfig Config)? currentTask;
    float doneProgress;

    public List<TaskConfig> configs = [];
    public bool enableDebug = true;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set => SetProperty(ref field, value); }

    public bool IsDone { get; private set; }

    protected override string SourceName => BindingName;

    protected override void OnSetUp()
    {
        var sum = configs.Sum(config => config.weight);
        foreach (var config in configs)
        {
            config.percentage = config.weight / sum;
            if (config.worker.GetComponent<ITask>() is { } task)
                pendingList.Enqueue((task, config));
            else
                Log.Warning($"Invalid worker {config.worker.Name}");
        }
    }

    protected override void OnStart()
    {
        KestrumSdkHandler.ReportNewbieGuideStep(1, 101);
        StartNextTask();
    }

    protected override void OnUpdate()
    {
        if (currentTask is not var (task, config))
            return;

        if (task.IsDone)
            StartNextTask();
        else
            Progress = doneProgress + task.Progress * config.percentage;
    }

    void StartNextTask()
    {
        doneProgress += currentTask?.Config.percentage ?? 0;
        currentTask = pendingList.TryDequeue(out var next) ? next : null;
        IsDone = currentTask is null;
        Progress = IsDone ? 1 : doneProgress;
        if (enableDebug)
            Log.Info(IsDone ? "All done" : $"Start next task {next.Config.worker.Name}");
        currentTask?.Task.StartTask();
    }

    /// <summary>An object that carries a task, and the task's weight in the overall progress.</summary>
    public sealed class TaskConfig(SceneObject worker, float weight = 1)
    {
        public readonly SceneObject worker = worker;
        public readonly float weight = weight;

        internal float percentage;
    }
}
