namespace Vorlane.Tovalin;

/// <summary>A level's task panel: its description and its goals, which are fed by statistic.</summary>
public sealed class TaskViewModel : ViewModel<TaskViewModel>
{
    public const string ViewModelBindName = nameof(TaskViewModel);

    /// <summary>Also feeds the one goal that each statistic has, live or not.</summary>
    public bool enableDebug;

    readonly Dictionary<KPIType, GameTaskModel> taskModelDictionary = [];
    readonly Dictionary<KPIType, List<GameTaskModel>> currentTaskModelContainer = [];

    bool isEndlessLevel;

    public IReadOnlyCollection<GameTaskModel> taskModelList => taskModelDictionary.Values;

    public string LevelTaskDescription { get; set => SetProperty(ref field, value); } = "";
    public bool DisableTaskView { get; set => SetProperty(ref field, value); }
    public bool IsHaveTimeTask { get; set => SetProperty(ref field, value); }
    public bool IsHaveOtherTask { get; set => SetProperty(ref field, value); }
    public GameTaskModel? TimeTaskModel { get; set => SetProperty(ref field, value); }
    public ObservableList<GameTaskModel> OtherTaskItems { get; } = [];

    public void UpdateData(float value, KPIType type) => GoalsOf(type).ForEach(goal => goal.DataUpdateNotify(value, false));

    public void UpdateDataWithMax(float value, KPIType type) => GoalsOf(type).ForEach(goal => goal.DataUpdateNotify(value, true));

    public void AddData(float value, KPIType type) => GoalsOf(type).ForEach(goal => goal.DataAddNotify(value));

    public bool CheckContainsTask(KPIType type) => currentTaskModelContainer.ContainsKey(type);

    /// <summary>Makes the goal one of the level's live ones.</summary>
    public void AddModelToDictionary(GameTaskModel? model)
    {
        if (model is null)
            return;

        currentTaskModelContainer.TryAdd(model.dataType, []);
        currentTaskModelContainer[model.dataType].Add(model);
    }

    /// <summary>Goals end with their scene, so there is nothing to reset.</summary>
    public void ResetTaskData() { }

    protected override void OnSetUp()
    {
        bool external = SceneInstance<InGameData>.Find()?.UseExternalData == true;
        if (external)
        {
            foreach (var (type, row) in GameDataSet.Instance.kpiConfigDictionary)
                taskModelDictionary[type] = new(row, 1);
        }

        isEndlessLevel = SceneInstance<LevelManager>.Find()?.levelType == LevelManager.LevelType.EndlessLevel;
        DisableTaskView = isEndlessLevel;
        if (isEndlessLevel)
            return;

        OtherTaskItems.Clear();
        if (external && LevelPlayed() is { } level)
            LevelTaskDescription = level.detail;
    }

    // The level being played, which the map, the begin box and the end panel's next level all choose. The return data
    // names only a level started from the begin box, and after a next level still the one before it.
    static LevelData? LevelPlayed() => UserManager.Instance.LocalUser.CurLevelData
        ?? GameDataSet.Instance.GetLevelData(GlobalManager.Instance.levelData.lastLevelID);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        taskModelDictionary.Clear();
        currentTaskModelContainer.Clear();
    }

    List<GameTaskModel> GoalsOf(KPIType type)
    {
        var live = currentTaskModelContainer.GetValueOrDefault(type) ?? [];
        return enableDebug && taskModelDictionary.TryGetValue(type, out var own) ? [own, .. live] : live;
    }
}
