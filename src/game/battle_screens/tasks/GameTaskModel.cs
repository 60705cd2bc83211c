/*
 * Holds one goal's target, progress and completion as bindable properties, and turns each change
 * of progress into a text, a bar ratio and a done flag. TaskViewModel feeds statistics in through
 * DataUpdateNotify and DataAddNotify, which only assign CurrentDoneProgress; a changed value then
 * runs OnProgress, which tests it with completeFunction and rewrites what is shown. Goals can be
 * tied through dependencyTarget: OnProgress marks the goal that holds the link done only once both
 * are met.
 */
using System.Globalization;

namespace Vorlane.Tovalin;

/// <summary>One goal of a level: a statistic, a target and the progress towards it.</summary>
public sealed class GameTaskModel(KPIConfig? config, float target) : BindableObject
{
    const float LeastShownRatio = 0.01f;

    public KPIType dataType = config?.Type ?? default;
    public KPICompleteFunction completeFunction = config?.Function ?? default;

    /// <summary>A goal that must be met together with this one.</summary>
    public GameTaskModel? dependencyTarget;

    /// <summary>A format round the progress text.</summary>
    public string? formater;

    /// <summary>
    /// A new target rewrites both texts but does not test the goal again: IsDone and DoneRatio wait
    /// for the next change of progress. The initialiser fills the backing field directly, so the
    /// setter does not run at construction.
    /// </summary>
    public float MaxProgress
    {
        get;
        set
        {
            if (!SetProperty(ref field, value))
                return;

            Description = Format("{0}", value);
            ProgressDesc = Format("<color=yellow>{0}</color>/{1}", (int)CurrentDoneProgress, (int)value);
        }
    } = config is null ? 0 : target;

    public float CurrentDoneProgress
    {
        get;
        set
        {
            if (SetProperty(ref field, value))
                OnProgress();
        }
    }

    public bool IsDone
    {
        get;
        set
        {
            // The trigger fires on a change either way, when the goal is met and when it is lost
            // again.
            if (SetProperty(ref field, value))
                FxPlayEvent.SetTrigger();
        }
    }

    /// <summary>Never quite 0, so that a bar does not look absent.</summary>
    public float DoneRatio
    {
        get => Maths.Approximately(field, 0) ? LeastShownRatio : field;
        set => SetProperty(ref field, value);
    }

    public string Description { get; set => SetProperty(ref field, value); } = config is null ? "" : Format("{0}", target);

    public string ProgressDesc { get; set => SetProperty(ref field, value); } =
        config is null ? "" : Format("<color=yellow>0</color>/{0}", (int)target);

    public string? TaskName { get; set => SetProperty(ref field, value); }
    public string? IconName { get; set => SetProperty(ref field, value); }
    public string? TaskIconName { get; set => SetProperty(ref field, value); }
    public int TargetValue { get; set => SetProperty(ref field, value); }
    public float TotalProgress { get; set => SetProperty(ref field, value); }
    public ObservableList<RewardItemModel> RewardsList { get; } = [];
    public AnimatorTrigger FxPlayEvent { get; } = new();

    public bool CheckDone() => CheckDone(MaxProgress);

    public bool CheckDone(float otherTarget) => completeFunction.Holds(CurrentDoneProgress, otherTarget);

    /// <summary>
    /// With onlyApplyMax a lower reading is dropped: with 5 held, a 3 assigns 5 again, which is no
    /// change, so OnProgress does not run.
    /// </summary>
    public void DataUpdateNotify(float data, bool onlyApplyMax) =>
        CurrentDoneProgress = onlyApplyMax ? MathF.Max(data, CurrentDoneProgress) : data;

    public void DataAddNotify(float data) => CurrentDoneProgress += data;

    public void UpdateTargetValue(int value) => TargetValue = value;

    public void UpdateDescIconName(string format, string iconName, string text)
    {
        string colour = dataType == KPIType.TimeTicks ? "white" : "red";
        // The format is also kept in formater, so that OnProgress wraps later progress the same
        // way. "Hits {0}" at 3 of 10 puts the coloured 3/10 after "Hits".
        ProgressDesc = Format(format, Format("<color={2}>{0}</color>/{1}", CurrentDoneProgress, MaxProgress, colour));
        (Description, IconName, TaskIconName, formater) = (text, iconName, iconName, format);
    }

    static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    void OnProgress()
    {
        bool met = CheckDone();
        if (!met)
            IsDone = false;
        else if (dependencyTarget is null)
            (DoneRatio, IsDone) = (1, true);
        else if (dependencyTarget.CheckDone())
            IsDone = dependencyTarget.IsDone = true;

        // With no panel in the scene the result is null, not false, so the text is still written;
        // only a panel without this statistic ends the update here.
        if (SceneInstance<TaskViewModel>.Find()?.CheckContainsTask(dataType) == false)
            return;

        string pattern = !met ? "<color=red>{0}</color>/{1}"
            : dataType == KPIType.TimeTicks ? "<color=white>{0}</color>/{1}"
            : "<color=#00ff36ff>{0}/{1}</color>";
        string progress = Format(pattern, MathF.Round(CurrentDoneProgress), MathF.Round(MaxProgress));
        ProgressDesc = string.IsNullOrEmpty(formater) ? progress : Format(formater, progress);
        DoneRatio = CurrentDoneProgress / MaxProgress;
    }
}
