using Model = Vorlane.Tovalin.RewardMssagemodel;
using RewardType = Vorlane.Tovalin.GachaBoxItemModel.RewardType;

namespace Vorlane.Tovalin.Content;

/// <summary>Shows one reward over everything else, and sends its icons to their counter. A tap anywhere closes it.</summary>
public static class RewardPopup
{
    static readonly AnimationClip Reveal = new("Reveal", Track.Scale("", (0, 0.2f), (0.32f, 1, Ease.OutBack)))
    {
        Length = 0.6f,
        Events = [new(0.05f, nameof(Cues.ShowEffect)), new(0.45f, nameof(Cues.Fly))],
    };

    public static void AddTo(ShellFrame frame)
    {
        var model = frame.Model(new Model());
        frame.Box(Kit.Screen(ScreenPanelsContainer.RewardMessageBox, Model.BindingName,
            Kit.Curtain(nameof(Model.CancelCommand)).Named("Collect"),

            // The box beneath is full of prizes of its own.
            Kit.Dimmer().Untouchable().ShownWhen(nameof(Model.IsShowMask)),
            Kit.Group("Effect", Rays(), UiEffects.ConfettiBurst().At(0, 60)).ShownWhen(nameof(Model.IsShowEffect)),
            Kit.Panel().Sized(560, 230).At(0, -180).PopsIn(from: 0.9f).Named("Plate").Untouchable(),
            Prize(model),
            Kit.Ribbon("Reward", "Red").At(0, 370).PopsIn(),
            Kit.Note("Reward_TapToCollect", 30).Sized(600, 50).At(0, -400).Pulses(),
            Flights.Burst(
                nameof(Model.TriggerEvent), Bound(nameof(Model.GoldIcon)), targetPath: nameof(Model.FlyItemType),
                countPath: nameof(Model.FlyCount), donePath: nameof(Model.FlyDown)).At(0, 60))
            .OnEscape(nameof(Model.CancelCommand)));
    }

    static SceneObject Prize(Model model) => Kit.Group("Prize",
        Kit.Icon(Bound(nameof(Model.Icon)), 280).At(0, 60).Bobs(),
        Kit.Title(BoundKey(nameof(Model.Name)), 44).At(0, -140).Named("Name"),
        Kit.Label(Bound(nameof(Model.Count), "×{0:N0}"), 64, Palette.Gold).Sized(520, 90).At(0, -220).Named("Count"),
        new Cues(model),
        new Animator { States = [Reveal], UseUnscaledTime = true });

    static SceneObject Rays() => Kit.Group("Light",
    [
        .. Enum.GetValues<RewardType>().GroupBy(ColourOf).Select(types =>
            Kit.Rays(680, types.Key).At(0, 60).ShownWhen(nameof(Model.RewardType), [.. types.Cast<object>()])),
    ]).PopsIn();

    static Color ColourOf(RewardType type) => type switch
    {
        RewardType.Diamond or RewardType.Blue => Palette.Blue,
        RewardType.Green => Palette.Green,
        RewardType.Purple => Tone.Purple.Top,
        _ => Palette.Gold,
    };

    /// <summary>Passes the animation's events on to the view model, which sits on another object.</summary>
    sealed class Cues(Model model) : Component
    {
        public void ShowEffect() => model.ShowEffect();

        public void Fly() => model.Fly();

        // The next reward opens the box again before it has faded out, and so before the animator would start afresh.
        protected override void OnCreate() => MessageBoxManager.Instance?.RegisterStateEvent(
            ScreenPanelsContainer.RewardMessageBox, () => Require<Animator>().Play(Reveal.Name), null);
    }
}
