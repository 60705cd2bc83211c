namespace Vorlane.Tovalin;

/// <summary>Runs the start-up tasks in order, at most one new one a frame, and publishes their weighted progress.</summary>
public sealed class StartupController : ViewModel<StartupController>
{
    public const string BindingName = "Startup";

    readonly Queue<ITask> pendingList = [];
    readonly Dictionary<ITask, TaskConfig> configDictionary = [];
    ITask? currentTask;
    float doneProgress;

    public List<TaskConfig> configs = [];
    public bool enableDebug = true;

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set => SetProperty(ref field, value); }

    public bool IsDone { get; private set; }

    protected override string SourceName => BindingName;

    // An entry without a task keeps its weight in the sum, so that the shares of the others add up to less than 1.
    protected override void OnSetUp()
    {
        var sum = configs.Sum(config => config.weight);
        foreach (var config in configs)
        {
            config.percentage = config.weight / sum;
            if (config.worker.GetComponent<ITask>() is { } task)
            {
                pendingList.Enqueue(task);
                configDictionary[task] = config;
            }
            else
            {
                Log.Warning($"Invalid worker {config.worker.Name}");
            }
        }
    }

    protected override void OnStart()
    {
        KestrumSdkHandler.ReportNewbieGuideStep(1, 101);
        StartNextTask();
    }

    protected override void OnUpdate()
    {
        if (currentTask is null)
            return;

        if (currentTask.IsDone)
            StartNextTask();
        else
            Progress = doneProgress + currentTask.Progress * configDictionary[currentTask].percentage;
    }

    // The last task's share is never added: the progress jumps to 1 instead.
    void StartNextTask()
    {
        if (!pendingList.TryDequeue(out var next))
        {
            if (enableDebug)
                Log.Info("All done");
            currentTask = null;
            Progress = 1;
            IsDone = true;
            return;
        }

        if (currentTask is not null)
        {
            doneProgress += configDictionary[currentTask].percentage;
            Progress = doneProgress;
        }

        currentTask = next;
        if (enableDebug)
            Log.Info($"Start next task {configDictionary[next].worker.Name}");
        next.StartTask();
    }

    /// <summary>An object that carries a task, and the task's weight in the overall progress.</summary>
    public sealed class TaskConfig(SceneObject worker, float weight = 1)
    {
        public readonly SceneObject worker = worker;
        public readonly float weight = weight;

        internal float percentage;
    }
}
