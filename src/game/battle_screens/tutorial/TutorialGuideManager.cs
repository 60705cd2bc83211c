namespace Vorlane.Tovalin;

/// <summary>
/// Leads a new player through the tutorial's stages. The screens register targets with it; it shows the target of the
/// current step, and stores the next stage on the server. Progress within a stage is not stored.
/// </summary>
public sealed partial class TutorialGuideManager : Component
{
    public const string TutorialLoacalize = "Tutorial.";

    public List<TutorialStageState> tutorialConfigData = [];
    public List<UnlockSystemConfig> unlockSystemData = [];
    public List<ConditionTutorialStageState> conditionTutorialConfig = [];
    public List<TutorialStepOverrider> overriderConfig = [];
    public List<ConditionTutorialOverrider> conditionOverriderConfig = [];
    public bool enableDebug;
    public bool disableForceTutorial;

    readonly Queue<ITutorialItem> deferredItems = [];
    Dictionary<GuideStageType, TutorialStageState> stageDictionary = [];
    Dictionary<ConditionTutorialStage, ConditionTutorialStageState> conditionStageDictionary = [];

    public static TutorialGuideManager? Instance => SceneInstance<TutorialGuideManager>.Find();

    /// <summary><see cref="GuideStageType.None"/> until the server has answered.</summary>
    public GuideStageType CurrentStage { get; private set; }

    static IServerService Server => ClientService.Instance.ServerService;

    /// <summary>Whether the tutorial stands at that step; false without a tutorial.</summary>
    public static bool IsAt(GuideStepType step) => Instance?.GetGuideStepType() == step;

    /// <summary>The player has yet to be led through the lesson, the first match or the first box.</summary>
    public static bool IsLeading() => Instance?.CurrentStage < GuideStageType.StoryLevel_1;

    /// <inheritdoc cref="IsAt(GuideStepType)"/>
    public static bool IsAt(GuideStageType stage) => Instance?.CurrentStage == stage;

    /// <summary>Asks the server how far the player has come.</summary>
    public void Init()
    {
        stageDictionary = tutorialConfigData.ToDictionary(state => state.stage);
        conditionStageDictionary = conditionTutorialConfig.ToDictionary(state => state.stage);
        Server.GetTutorialState();
        Server.GetTutorialFlag();
    }

    public GuideStageType GetGuideStageType() => CurrentStage;

    public GuideStepType GetGuideStepType() =>
        stageDictionary.GetValueOrDefault(CurrentStage)?.currentStepInfo?.stepType ?? GuideStepType.None;

    public bool CheckTutorialEnabled() => !disableForceTutorial && CurrentStage < GuideStageType.MaxCount;

    /// <returns>Whether an open step takes the target.</returns>
    public bool RegisterTutorialChildNode(ITutorialItem item)
    {
        var step = item.IsConditionTutorial ? FindConditionStep(item) : FindStageStep(item);
        bool accepted = step is { tutorialItem: null };
        if (unlockingSystem)
            deferredItems.Enqueue(item);
        else if (step is not null && accepted)
            Attach(step, item);
        return accepted;
    }

    public void UnRegisterTutorialChildNode(ITutorialItem item)
    {
        if (item.IsConditionTutorial)
            conditionStageDictionary.GetValueOrDefault(item.ConditionStage)?.Release(item);
        else
            stageDictionary.GetValueOrDefault(item.Stage)?.Release(item);
    }

    /// <summary>A target reports that its value changed. With <paramref name="force"/> the value does not matter.</summary>
    public void CompleteTutorialStageState(ITutorialItem item, bool force)
    {
        if (item.IsConditionTutorial)
            CompleteConditionStep(item, force);
        else
            CompleteStageStep(item, force);
    }

    /// <summary>Forgets everything that the server has said.</summary>
    public void Clean()
    {
        deferredItems.Clear();
        stageDictionary.Clear();
        conditionStageDictionary.Clear();
        conditionTutorialFlag = ConditionTutorialStage.None;
        CurrentStage = GuideStageType.None;
        currentProcessingItem = null;
        unlockingSystem = useOpaqueMask = false;
    }

    protected override void OnCreate()
    {
        maskColor = mask.color;
        Object.KeepAcrossScenes();
        if (disableForceTutorial)
            (tutorialConfigData, conditionTutorialConfig, unlockSystemData) = ([], [], []);

        SceneInstance<TutorialGuideManager>.Registered = this;
        var client = this.Listen(ClientService.Instance);
        client.ReplyGetTutorialStateEvent += OnGetTutorialState;
        client.ReplySetTutorialStateEvent += OnSetTutorialState;
        client.ReplyGetTutorialFlagEvent += OnGetTutorialFlag;
        client.ReplySetTutorialFlagEvent += OnSetTutorialFlag;
    }

    protected override void OnDisable() => SceneInstance<TutorialGuideManager>.Unregister(this);

    void Attach(TutorialGuideStepItem step, ITutorialItem item)
    {
        step.tutorialItem = item;
        item.Content = step.content;
        item.EnableTutorial = false;
        item.ExtraConditionValue = step.extraValue;
        item.CompleteFunction = step.completeFunction;
        if (item.IsConditionTutorial)
            RefreshConditionTutorialState(item);
        else
            RefreshTutorialStageState(item);
    }

    /// <summary>Shows a step that has become current. Without a target it waits for one to register.</summary>
    void ApplyStepCommand(TutorialGuideStepItem step, ITutorialItem? item)
    {
        if (item is null)
            return;

        Show(step, item);
        if (item.DisableView && !step.OpensContentPanel(item))
        {
            CompleteTutorialStageState(item, force: false);
            item.EnableTutorial = false;
        }
    }

    void Show(TutorialGuideStepItem step, ITutorialItem item)
    {
        if (step.OpensContentPanel(item))
        {
            EnableContentPanel(item);
            return;
        }

        item.EnableTutorial = true;

        // The language may have changed since the target registered.
        item.Content = step.content;
    }

    void Trace(string line)
    {
        if (enableDebug)
            Log.Info(line);
    }
}
