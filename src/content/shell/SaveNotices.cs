using Model = Vorlane.Tovalin.SaveNoticeViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The box in which the save speaks to the player. It lies over every screen, box, toast and tutorial layer.</summary>
public static class SaveNotices
{
    public const int Order = 1000;

    public static SceneObject Build() => Kit.Canvas("SaveNotice", Order,
        new Model(),
        Kit.Dialog(Bound(nameof(Model.TitleText)), closeCommand: null, 440,
            Kit.Well(Kit.Label(Bound(nameof(Model.MessageText)), 30).Fill(22, 14, 22, 14).Named("Message")).Fill(0, 0, 0, 116),
            Kit.Button(Tone.Gold, "OK", 260).Named("Close").At(Anchor.Bottom).OnTap(nameof(Model.CloseCommand))
                .With(new EscapeShortcut()))
            .ShownWhen(nameof(Model.IsShown)))
        .Reads(Model.BindingName);
}
