/*
 * Lays out a question box with two buttons and an optional third, whose texts, commands and
 * visibility are bound to one SelectedMessageModel.
 */
using Model = Vorlane.Tovalin.SelectedMessageModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The shared yes/no box.</summary>
public static class ConfirmBox
{
    /// <summary>
    /// Build runs first; Box then registers the panel, hides it and hands it back, so that its
    /// MenuPanelItem can go into the model. The model sits on an object of its own that stays
    /// active while the panel is hidden.
    /// </summary>
    public static void AddTo(ShellFrame frame) =>
        frame.Model(new Model { menuPanelItem = frame.Box(Build()).Require<MenuPanelItem>() });

    static SceneObject Build() => Kit.Box(
        ScreenPanelsContainer.SelectedMessageBox, Model.BindingName, "Confirm", nameof(Model.CancelCommand), 310,
        Kit.Well(Kit.Label(Bound(nameof(Model.MessageText)), 34).Fill(20, 12, 20, 12).Named("Message")).Fill(0, 0, 0, 116),
        Kit.Row(16,
            Kit.IconButton(Tone.Slate, Icons.Back, 92).Named("Third").OnTap(nameof(Model.ThiredCommand))
                .ShownWhen(nameof(Model.IsShowThiredBtn)),

            // With the purchase flag one of the buttons offers a video instead.
            Kit.Button(Tone.Blue, Bound(nameof(Model.NoText)), 228).Named("No").OnTap(nameof(Model.NoCommand))
                .With(Kit.Group("Video", VideoMark().ShownWhen(nameof(Model.IsShowPurchase)))
                    .HiddenWhen(nameof(Model.IsVideoOnYes))),
            Kit.Button(Tone.Green, Bound(nameof(Model.YesText)), 228).Named("Yes").OnTap(nameof(Model.YesCommand))
                .With(VideoMark().ShownWhen(nameof(Model.IsVideoOnYes))))
            .Along(Anchor.Bottom, 92));

    /// <summary>
    /// Each call makes a new icon. On the No button the surrounding group adds a second condition,
    /// so that mark needs IsShowPurchase set and IsVideoOnYes clear.
    /// </summary>
    static SceneObject VideoMark() => Kit.Icon(Icons.Video, 56).At(Anchor.TopLeft, -10, 22);
}
