/*
 * Lays out the opening of a box as layers that CurrentPanelState turns on and off. In GachaBoxAnim
 * the invitation waits for a click; the model's triggers then make the box shake and burst, and
 * the end of the burst calls OpenBoxAnimEnd. WaitOpendDetail shows the cards with a button to
 * reveal them all, and DetailAllOpend keeps the cards and offers to collect them.
 */
using Model = Vorlane.Tovalin.GachaBoxViewModel;
using Phase = Vorlane.Tovalin.GachaBoxViewModel.GachaPanelState;

namespace Vorlane.Tovalin.Content;

/// <summary>The screen on which a box bursts open and deals its cards.</summary>
public static class BoxOpeningScreen
{
    const string StatePath = nameof(Model.CurrentPanelState);

    public static void AddTo(ShellFrame frame)
    {
        var model = frame.Model(new Model { viewDetailItemDelayTime = 0.05f });
        // The order matters from here on: the box needs the model's callback, the table needs the
        // box's body to deal from, and the model then needs the finished table as childParent.
        var box = BurstingBox.Build(opened: model.OpenBoxAnimEnd);
        // The cards start from the body, which moves during the clips while the root does not. The
        // root is the fallback if no child has that name.
        var table = Table(box.Transform.Find(BurstingBox.Body) ?? box.Transform);
        model.childParent = table.Transform;
        // The dimmer, the box and the back button carry no condition, so they stay in each state.
        // The invitation has two, on nested groups: the state shows it and IsOpening hides it once
        // opening has begun.
        frame.Screen(Kit.Screen(ScreenPanelsContainer.GachaBoxMenu, Model.BindingName,
            Kit.Dimmer(),
            box,
            Kit.Group("Waiting", Invitation().HiddenWhen(nameof(Model.IsOpening))).ShownWhen(StatePath, Phase.GachaBoxAnim),
            table.ShownWhen(StatePath, Phase.WaitOpendDetail, Phase.DetailAllOpend),
            Kit.Group("Turning",
                Heading(nameof(TranslationID.GachaBoxHighPanel_Content_Content_GachaDetail_Title_Tip)),
                Action("RevealAll", Tone.Blue, nameof(TranslationID.GachaBoxHighPanel_Content_Content_GachaDetail_OpenAll_Text),
                    nameof(Model.ShowAllGachaReward)))
                .ShownWhen(StatePath, Phase.WaitOpendDetail),
            Kit.Group("Done",
                Heading("Opening_Yours"),
                Action("Collect", Tone.Green,
                    nameof(TranslationID.GachaBoxHighPanel_Content_Content_GachaDetail_ConfirmDetail_Text),
                    nameof(Model.ConfirmDetailCommand)))
                .ShownWhen(StatePath, Phase.DetailAllOpend),
            Kit.BackButton().At(Anchor.BottomLeft, 20, 46).OnTap(nameof(Model.BackCommand)))
            .OnEscape(nameof(Model.BackCommand)), tag: ScreenStateTag.Temporary);
        frame.Box(BuyAgainBox());
    }

    // The whole screen takes the click, and must not shrink under it.
    static SceneObject Invitation() => Kit.Group("OpenBox",
        Kit.Ribbon(Plain(""), "Gold").At(Anchor.Top, 0, -190).PopsIn().Keep(out var name)
            .OnValue<Model.GachaBoxType>(nameof(Model.CurGachaBoxType),
                look => name.Part<Text>().Content = Localization.Text($"Box_{look}")),
        Kit.Pill(Kit.Label("Opening_Click", 40).OnOneLine().Fill(36, 6, 36, 6)).Sized(480, 84).At(0, -330).Pulses())
        .OnTap(nameof(Model.OpenGachaBoxCommand)).Set<Button>(button => button.Feedback = false);

    static SceneObject Heading(string text) => Kit.Label(text, 34).OnOneLine().At(Anchor.Top, 0, -136, 660, 56).PopsIn();

    /// <summary>
    /// The name goes to the object and the text to the label, so the two buttons stay distinct by
    /// name whatever the language.
    /// </summary>
    static SceneObject Action(string name, Tone tone, string text, string command) =>
        Kit.Button(tone, text, 320).Named(name).At(Anchor.Bottom, 0, 40).PopsIn().OnTap(command);

    // Two rows of two, so that an odd card lies in the middle.
    static SceneObject Table(Transform box) => Kit.Group("Cards",
        Kit.Row(36, Place(0, box), Place(1, box)).Along(Anchor.Top, RewardCard.Height, 216),
        Kit.Row(36, Place(2, box), Place(3, box)).Along(Anchor.Top, RewardCard.Height, 246 + RewardCard.Height));

    /// <summary>
    /// A place shows once RewardCount reaches index + 1, so three rewards fill places 0 to 2 and
    /// hide place 3. The delays step by 0.16 s, which sends the last of four cards off at 0.48 s.
    /// </summary>
    static SceneObject Place(int index, Transform box) => Kit.Group($"Card{index}", RewardCard.Build(box, delay: index * 0.16f))
        .Sized(RewardCard.Width, RewardCard.Height).ShownFrom(nameof(Model.RewardCount), index + 1);

    /// <summary>
    /// Closing the box runs NoCommand, so dismissing it counts as a refusal. The message and the
    /// label of the other button are bound, so the model supplies the wording.
    /// </summary>
    static SceneObject BuyAgainBox() => Kit.Box(
        ScreenPanelsContainer.GachaBoxMessageBox, source: null, "Confirm", nameof(MessageBoxViewModel.NoCommand), 280,
        Kit.Label(Bound(nameof(MessageBoxViewModel.MessageText)), 34).Fill(0, 0, 0, 110),
        Kit.Button(Tone.Green, Bound(nameof(MessageBoxViewModel.YesText))).Named("Yes").At(Anchor.Bottom)
            .OnTap(nameof(MessageBoxViewModel.YesCommand)));
}
