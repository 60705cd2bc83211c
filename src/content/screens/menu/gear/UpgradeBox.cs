/*
 * Shows an equipment upgrade as a sequence over a full-screen curtain that closes it. AddTo
 * creates the view model and lays out the scene, and Card builds the part that moves. The model's
 * BeginTrigger starts Charge on the card and its UpgradeOverTrigger starts Burst, whose event
 * calls back into the model through Cues. Separately, CurUpgradeState decides which level the card
 * shows and when the parts wrapped by WhenComplete appear, so the model has to keep its triggers
 * and its state in step.
 */
using Model = Vorlane.Tovalin.EquipmentUpgradeMessageModel;
using Stage = Vorlane.Tovalin.EquipmentUpgradeMessageModel.UpgradeState;

namespace Vorlane.Tovalin.Content;

/// <summary>An upgrade as a show: the card trembles as it takes in the others, and bursts into its new level.</summary>
public static class UpgradeBox
{
    static readonly AnimationClip Rest = new("Rest", Track.Scale("", (0, 1)), Track.Turn("", Vector3.UnitZ, (0, 0)));

    /// <summary>
    /// The card shrinks while it shakes harder with each beat, to alternate sides: beat 1 turns it
    /// by 0.25, beat 2 by -0.5, beat 19 by 4.75 and beat 20 by -5.
    /// </summary>
    static readonly AnimationClip Charge = new("Charge",
        Track.Scale("", (0, 1), (1, 0.86f)),
        Track.Turn("", Vector3.UnitZ,
            [.. Enumerable.Range(0, 21).Select(beat => new Keyframe(beat / 20f, beat * (beat % 2 - 0.5f) / 2))]));

    /// <summary>
    /// Starts at 0.86, the scale where Charge ends, so the card doesn't jump in size. The turn
    /// track brings back to zero the tilt that Charge leaves.
    /// </summary>
    static readonly AnimationClip Burst = new("Burst",
        Track.Scale("", (0, 0.86f), (0.1f, 1.3f), (0.45f, 1, Ease.OutBack)), Track.Turn("", Vector3.UnitZ, (0, 0)))
    {
        // Found by method name on Cues, at 0.3, between the peak at 0.1 and the settling at 0.45.
        Events = [new(0.3f, nameof(Cues.PlayAttributeGrow))],
    };

    public static void AddTo(ShellFrame frame)
    {
        // Made before the scene because Cues takes the instance itself, not a binding path.
        var model = frame.Model(new Model());
        // The curtain comes first and the show over it is untouchable, so a tap anywhere reaches
        // the curtain's CancelCommand.
        frame.Box(Kit.Screen(ScreenPanelsContainer.EquipmentUpgradeMessageBox, Model.BindingName,
            Kit.Curtain(nameof(Model.CancelCommand)).Named("Continue"),
            Kit.Group("Show",
                Kit.Glow(520).At(0, 190),
                WhenComplete(Kit.Rays(720).At(0, 190).PopsIn(), UiEffects.ConfettiBurst().At(0, 190)),
                Kit.Panel().Sized(640, 440).At(0, -190).PopsIn(from: 0.9f),
                Card(model).At(0, 190).PivotedOnMiddle(),
                UiEffects.SparkleBurst(260).At(0, 190).PlaysOn(nameof(Model.UpgradeLevelTrigger)),
                WhenComplete(Kit.Ribbon("Gear_Upgraded", "Green").At(0, 450).PopsIn()),
                Kit.Title(BoundKey(nameof(Model.Name)), 48).OnOneLine().At(0, -30),
                Kit.CardsMeter(nameof(Model.Progress), nameof(Model.HaveMats), nameof(Model.NeedMats), 340).At(0, -105),
                Buff(nameof(Model.OneBuffIcon), nameof(Model.OneBuffName), nameof(Model.OneBuffCurValeText),
                    nameof(Model.OneBuffLastValeText))
                    .At(0, -215).ShownFrom(nameof(Model.BuffCount), 1),
                Buff(nameof(Model.TwoBuffIcon), nameof(Model.TwoBuffName), nameof(Model.TwoBuffCurValeText),
                    nameof(Model.TwoBuffLastValeText))
                    .At(0, -330).ShownFrom(nameof(Model.BuffCount), 2),
                Kit.Note("Reward_TapToCollect", 30).Sized(600, 50).At(0, -480).Pulses().ShownWhen(nameof(Model.IsUpgradeOver)))
                .Untouchable())
            .OnEscape(nameof(Model.CancelCommand)));
    }

    static SceneObject Card(Model model) => Kit.Group("Card",
        CardAt(nameof(Model.LastLevel)).ShownWhen(nameof(Model.CurUpgradeState), Stage.None, Stage.Begin),
        WhenComplete(CardAt(nameof(Model.Level))),
        new Cues(model),
        new Animator
        {
            States = [Rest, Charge, Burst],
            Transitions =
            [
                new(null, Charge.Name, Condition.Trigger(Charge.Name)),
                new(null, Burst.Name, Condition.Trigger(Burst.Name)),
            ],
        },
        Starts(Charge, nameof(Model.BeginTrigger)),
        Starts(Burst, nameof(Model.UpgradeOverTrigger))).Sized(270, 338);

    /// <summary>
    /// The parameter has the clip's name, which is also what the transitions in Card wait for; the
    /// two must stay equal.
    /// </summary>
    static AnimatorBinder Starts(AnimationClip clip, string triggerPath) =>
        new() { path = triggerPath, parameterType = AnimatorBinder.ParameterType.Trigger, parameterName = clip.Name };

    static SceneObject CardAt(string levelPath) =>
        Kit.ItemCard(Bound(nameof(Model.FrameIcon), "Frame_{0}"), Bound(nameof(Model.Icon)),
            Bound(levelPath).In("LevelFormat"), 270);

    /// <summary>
    /// Each call makes its own group, so that rays, ribbon and new card can each keep their place
    /// among the other layers.
    /// </summary>
    static SceneObject WhenComplete(params ReadOnlySpan<ScenePart> parts) =>
        Kit.Group("Complete", parts).ShownWhen(nameof(Model.CurUpgradeState), Stage.Complete);

    /// <summary>
    /// The gain tag takes up the right edge as far as 124 (20 + 104), so the value stops at 140 to
    /// stay clear of it.
    /// </summary>
    static SceneObject Buff(string iconPath, string namePath, string valuePath, string gainPath) => Kit.Card(Tone.Panel,
        Kit.Icon(Bound(iconPath), 72).At(Anchor.Left, 16, 2),
        Kit.Label(BoundKey(namePath), 30).Aligned(Anchor.Left).OnOneLine().At(Anchor.Left, 102, 2, 220, 48),
        Kit.Label(Bound(valuePath), 38).Aligned(Anchor.Right).OnOneLine().At(Anchor.Right, -140, 2, 110, 56).Named("Value"),
        WhenComplete(Kit.Tag(Tone.Green, Bound(gainPath, "+{0}")).At(Anchor.Right, -20, 2, 104, 48)
            .Set<Text>(gain => gain.FontSize = 28).PopsIn(0.2f)))
        .Sized(580, 104).Named("Buff");

    /// <summary>Passes the animation's event on to the view model, which sits on another object.</summary>
    sealed class Cues(Model model) : Component
    {
        public void PlayAttributeGrow() => model.PlayAttributeGrow();
    }
}
