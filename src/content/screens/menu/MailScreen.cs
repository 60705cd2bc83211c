/*
 * Registers a MailPanelViewModel with the frame, then the screen that names it as its source
 * through BindingName. Beyond that, the screen is static: none of its parts binds to a value or a
 * command of the model.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The mail tab: the welcome note, and an inbox that nothing fills.</summary>
public static class MailScreen
{
    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new MailPanelViewModel());
        frame.Screen(Kit.Screen(ScreenPanelsContainer.MailPanel, MailPanelViewModel.BindingName, News(), Inbox()));
    }

    static SceneObject News() => Kit.Panel(
        Kit.Framed("Arena_Meadow", 600, 340).At(Anchor.Top, 0, -76),
        Kit.Title(nameof(TranslationID.MailPanel_Content_GongGao_Item_GongGao_Text), 40).Tinted(Palette.Gold)
            .At(Anchor.Top, 0, -428),
        Kit.Note(nameof(TranslationID.MailPanel_Content_GongGao_Text), 28).Fill(40, 492, 40, 28),
        Kit.Ribbon(nameof(TranslationID.MailPanel_Content_GongGao_Image__1__Text), "Blue").Sized(480, 104).At(Anchor.Top, 0, 42))
        .At(Anchor.Top, 0, -184, 660, 680).SlidesIn(0, -40);

    /// <summary>
    /// The offset follows from the news panel above, 184 + 680 + 30 = 894, so a change to that
    /// panel's offset or height has to be carried over here.
    /// </summary>
    static SceneObject Inbox() => Kit.Well(
        Kit.Icon(Icons.Mail, 96).Tinted(Palette.Muted).At(0, 36),
        Kit.Note("Mail_Empty", 28).Along(Anchor.Bottom, 70, 24, 24))
        .At(Anchor.Top, 0, -894, 660, 220);
}
