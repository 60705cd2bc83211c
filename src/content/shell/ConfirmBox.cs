using Model = Vorlane.Tovalin.SelectedMessageModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The shared yes/no box.</summary>
public static class ConfirmBox
{
    public static void AddTo(ShellFrame frame) => frame.Model(new Model { menuPanelItem = frame.Box(Build()).Require<MenuPanelItem>() });

    static SceneObject Build() => Kit.Box(ScreenPanelsContainer.SelectedMessageBox, Model.BindingName, "Confirm", nameof(Model.CancelCommand), 310,
        Kit.Well(Kit.Label(Bound(nameof(Model.MessageText)), 34).Fill(20, 12, 20, 12).Named("Message")).Fill(0, 0, 0, 116),
        Kit.Row(16,
            Kit.Button(Tone.Blue, Bound(nameof(Model.NoText)), 236).Named("No").OnTap(nameof(Model.NoCommand)),
            Kit.Button(Tone.Green, Bound(nameof(Model.YesText)), 236).Named("Yes").OnTap(nameof(Model.YesCommand)),
            Kit.IconButton(Tone.Gold, Icons.Video, 92).Named("Third").OnTap(nameof(Model.ThiredCommand))
                .ShownWhen(nameof(Model.IsShowThiredBtn)))
            .Along(Anchor.Bottom, 92));
}
