/*
 * Carries a box's contents to its view and the player's answer back to whoever set the callback.
 * Fill copies the texts, icon names and confirm check in from the arguments, while owner and
 * ClosingCallback are set apart from it. A button's command then runs ClickYes or ClickNo, and
 * both end in Answer, which hands the owner and the result to the callback.
 */
namespace Vorlane.Tovalin;

/// <summary>The view model that every box gets from the manager: texts, icon names and two buttons.</summary>
public sealed class MessageBoxViewModel : BindableObject
{
    public Action<MessageBoxManager.MessageBoxItem, MessageBoxResult>? ClosingCallback;
    public Func<bool>? VerifyConfirm;
    public MessageBoxManager.MessageBoxItem? owner;

    public string? TitleText { get; set => SetProperty(ref field, value); }
    public string? MessageText { get; set => SetProperty(ref field, value); }
    public string? YesText { get; set => SetProperty(ref field, value); }
    public string? NoText { get; set => SetProperty(ref field, value); }
    public string? FrameBgName { get; set => SetProperty(ref field, value); }
    public string? IconBgName { get; set => SetProperty(ref field, value); }
    public string? IconName { get; set => SetProperty(ref field, value); }
    public string? Level { get; set => SetProperty(ref field, value); }
    public string? Count { get; set => SetProperty(ref field, value); }
    public string? IconObjectName { get; set => SetProperty(ref field, value); }
    public string? IconObjectDesc { get; set => SetProperty(ref field, value); }

    /// <summary>Pulses to 1 and back when the yes button is pressed.</summary>
    public int ClickYesButton { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// The lambda reads VerifyConfirm at each check, so the command, built once, follows a later
    /// Fill. Without a check, yes is allowed.
    /// </summary>
    public ICommand YesCommand => field ??= new RelayCommand(ClickYes, () => VerifyConfirm?.Invoke() ?? true);
    public ICommand NoCommand => field ??= new RelayCommand(ClickNo);

    /// <summary>
    /// Overwrites with nulls too, so no text of an earlier box stays behind.
    /// </summary>
    internal void Fill(MessageBoxManager.MessageBoxArgs args)
    {
        TitleText = args.titleText;
        MessageText = args.messageText;
        YesText = args.yesText;
        NoText = args.noText;
        FrameBgName = args.frameBgName;
        IconBgName = args.iconBgName;
        IconName = args.iconName;
        Level = args.level;
        Count = args.count;
        IconObjectName = args.iconObjectName;
        IconObjectDesc = args.iconObjectDesc;
        VerifyConfirm = args.VerifyConfirm;
    }

    void ClickYes()
    {
        ClickYesButton++;
        // Back to 0 before answering, so that the next press again goes from 0 to 1.
        ClickYesButton = 0;
        Answer(MessageBoxResult.Yes);
    }

    void ClickNo() => Answer(MessageBoxResult.No);

    void Answer(MessageBoxResult result)
    {
        // Without an owner the press is dropped, since the callback has to be told which box was
        // answered.
        if (owner is not null)
            ClosingCallback?.Invoke(owner, result);
    }
}
