/*
 * Builds the box that previews a look and says how to get it. The stage draws SelectedItem, and
 * below it the model's two flags choose between a price to pay and a mission to complete. Those
 * two parts share the foot of the box, so the model should enable one at a time.
 */
using Model = Vorlane.Tovalin.PreviewViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>Shows an avatar, trail or road that the player lacks, with its price or its mission.</summary>
public static class LookPreviewBox
{
    public static void AddTo(ShellFrame frame)
    {
        // The manager gets the very model that the box binds to. It must already be in the frame
        // when AddTo runs, since it is looked up here.
        frame.Find<InstanceManager>().preview = frame.Model(new Model());
        frame.Box(Kit.Box(Model.BoxName, Model.BindingName, "Looks_Preview", nameof(Model.CloseCommand), 740,
            LooksScreen.Stage(nameof(Model.SelectedItem), 440).Along(Anchor.Top, 500),
            Kit.Label(Bound(nameof(Model.TipText)), 30).Along(Anchor.Top, 56, 510),
            Payment().Along(Anchor.Bottom, 170).ShownWhen(nameof(Model.EnablePaymentState)),
            Mission().Along(Anchor.Bottom, 160).ShownWhen(nameof(Model.EnableCollectionState))));
    }

    /// <summary>
    /// The note and the red label occupy the same strip, and one flag shows exactly one of them.
    /// </summary>
    static SceneObject Payment() => Kit.Group("Payment",
        Kit.Note(Bound(nameof(Model.PriceFormatText)), 26).Along(Anchor.Top, 60).HiddenWhen(nameof(Model.IsPaymentNotEnough)),
        Kit.Label(Bound(nameof(Model.ConditionFormatText)), 26, Palette.Red).Along(Anchor.Top, 60)
            .ShownWhen(nameof(Model.IsPaymentNotEnough)),
        Kit.PriceButton(Tone.Gold, Icons.Diamond, Bound(nameof(Model.Price), Thousands), 320, 100).At(Anchor.Bottom).Named("Buy")
            .OnTap(nameof(Model.BuyCommand)).GreyWhen(nameof(Model.IsPaymentNotEnough)));

    /// <summary>
    /// The progress bar reads from the model's Mission, while the text above it reads
    /// ConditionFormatText from the box's own model, the same property that Payment shows in red.
    /// </summary>
    static SceneObject Mission() => Kit.Card(
        Kit.Icon(Icons.Missions, 100).At(Anchor.Left, 18, 2),
        Kit.Label(Bound(nameof(Model.ConditionFormatText)), 28).At(Anchor.TopRight, -20, -12, 426, 72),
        Kit.Progress(Tone.Green, nameof(AvatarMissionItemModel.Progress),
            Bound(nameof(AvatarMissionItemModel.CurrentProgressFormatDesc)), 426, 42)
            .At(Anchor.BottomRight, -20, 26).About(nameof(Model.Mission)))
        .Named("Mission");
}
