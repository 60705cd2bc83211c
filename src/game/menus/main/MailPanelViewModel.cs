namespace Vorlane.Tovalin;

/// <summary>The mail screen, which has no mail to show.</summary>
public sealed class MailPanelViewModel : ViewModel<MailPanelViewModel>
{
    public const string BindingName = nameof(MailPanelViewModel);
}
