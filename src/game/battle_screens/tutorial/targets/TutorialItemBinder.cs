/*
 * Connects a bound value to a tutorial step held by TutorialGuideManager. The first OnUpdate that
 * is not waiting binds the paths and registers; from then on OnEnable and OnDisable register and
 * unregister. When the manager attaches the target to a step, it hands over the text, the extra
 * value and the comparison. Changes of CurrentValue are reported back only while the extra
 * condition holds.
 */
namespace Vorlane.Tovalin;

/// <summary>How a target's extra value is matched with a step's.</summary>
public enum ConditionCheck
{
    Equal,
    GreaterEqual,
    LessEqual,
}

/// <summary>Makes its element the target of a tutorial step, which is done when the bound value reaches the step's.</summary>
public sealed partial class TutorialItemBinder : Binder, ITutorialItem
{
    public GuideStageType stage;
    public GuideStepType step;
    public string valuePath = "";
    public string extraConditionPath = "";
    public ConditionCheck conditioncCheck;
    public Text? contentText;
    public bool isConditionTutorial;
    public ConditionTutorialStage conditionStage;
    public bool onlyContent;

    /// <summary>The list entry that the element belongs to.</summary>
    public Transform? pivot;

    /// <summary>Only the first entry of a list takes part, <see cref="waitFrameCount"/> frames after it starts.</summary>
    public bool onlyApplyFirstChild;
    public int waitFrameCount = 2;

    /// <summary>Move the entry to the head of its list once it has registered.</summary>
    public bool setAtFirstSlibiling;

    KPICompleteFunction completeFunc;
    int extraConditionValue;
    int runingTimeExtraValue;
    int framesWaited;
    bool extraCondition;
    bool init;
    bool registerSuccess;

    public GuideStageType Stage => stage;

    public GuideStepType Step => step;

    public bool IsConditionTutorial => isConditionTutorial;

    public ConditionTutorialStage ConditionStage => conditionStage;

    public bool DisableView => onlyContent;

    public Func<bool>? ConditionFunc { get; set; }

    public int ExtraConditionValue { set => extraConditionValue = value; }

    public int CurrentValue
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // A change made while the extra condition fails is stored but not reported.
            if (extraCondition)
                Driver?.CompleteTutorialStageState(this, force: false);
        }
    }

    public int ExtraValue
    {
        set
        {
            if (!TakesPart)
                return;

            // Read before Register can change it: a target attached just now has been refreshed by
            // the manager already, so only an older registration needs the refresh below.
            bool wasRegistered = registerSuccess;
            runingTimeExtraValue = value;
            // Off while registering, so that the old result cannot let a value through.
            extraCondition = false;
            if (Object.IsActiveInTree)
                Register();
            // Worked out after Register, since attaching to a step can replace both the comparison
            // and the value compared with.
            extraCondition = completeFunc.Holds(value, extraConditionValue);

            if (wasRegistered && isConditionTutorial)
                Driver?.RefreshConditionTutorialState(this);
            else if (wasRegistered)
                Driver?.RefreshTutorialStageState(this);
        }
    }

    public KPICompleteFunction CompleteFunction
    {
        set
        {
            // The manager sets ExtraConditionValue before this, so the recomputation already uses
            // the new step's number.
            completeFunc = value;
            if (!extraCondition)
                RecomputeExtraCondition();
        }
    }

    public string Content
    {
        get;
        set
        {
            field = value;
            if (value is not "")
                contentText?.Content = Localization.Text(value);
        }
    } = "";

    static TutorialGuideManager? Driver => TutorialGuideManager.Instance;

    /// <summary>
    /// With onlyApplyFirstChild, the entry's place is looked up at each call, so an entry can gain
    /// or lose its part as the list is reordered.
    /// </summary>
    bool TakesPart => !onlyApplyFirstChild || (pivot ?? Transform).SiblingIndex == 0;

    /// <summary>
    /// The runtime value stands on the left: with 3 here and 5 in the step, LessEqual matches,
    /// while GreaterEqual and Equal do not.
    /// </summary>
    public bool IsSameExtraCondition(int value) => conditioncCheck switch
    {
        ConditionCheck.GreaterEqual => runingTimeExtraValue >= value,
        ConditionCheck.LessEqual => runingTimeExtraValue <= value,
        _ => runingTimeExtraValue == value,
    };

    protected override void OnUpdate()
    {
        // With waitFrameCount at 2, the first two updates return and the third does the setup.
        // Other targets are set up in their first update.
        if (init || (onlyApplyFirstChild && framesWaited++ < waitFrameCount))
            return;

        init = extraCondition = true;
        // Bound ahead of the value, so that the extra condition is the first to be known.
        BindIfSet(extraConditionPath, this, nameof(ExtraValue));
        BindIfSet(valuePath, this, nameof(CurrentValue));
        Register();
        RecomputeExtraCondition();
    }

    protected override void OnEnable()
    {
        // Before the setup nothing is bound yet, so the first registration is left to OnUpdate.
        if (!init)
            return;

        Register();
        if (registerSuccess)
            RecomputeExtraCondition();
    }

    protected override void OnDisable()
    {
        if (registerSuccess)
            Driver?.UnRegisterTutorialChildNode(this);
        // Cleared so that the next OnEnable registers afresh.
        registerSuccess = false;
    }

    void Register()
    {
        if (registerSuccess || !TakesPart)
            return;

        // No manager counts as a refusal. After a refusal, the next ExtraValue or OnEnable tries
        // again.
        registerSuccess = Driver?.RegisterTutorialChildNode(this) == true;
        if (registerSuccess && setAtFirstSlibiling && pivot is not null)
        {
            pivot.Parent?.LocalPosition = Vector3.Zero;
            pivot.SetAsFirstSibling();
        }
    }

    /// <summary>
    /// Without an extra path the condition holds, whatever comparison the step brings.
    /// </summary>
    void RecomputeExtraCondition() =>
        extraCondition = extraConditionPath is "" || completeFunc.Holds(runingTimeExtraValue, extraConditionValue);
}
