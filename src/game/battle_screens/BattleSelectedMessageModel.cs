/*
 * Puts a question with two button texts on screen and hands the player's choice to whoever asked.
 * Show stores the callback, fills the bound properties and activates the object; each command ends
 * in Answer, which hides it and calls back.
 */
namespace Vorlane.Tovalin;

/// <summary>A battle scene's yes-or-no dialog. It is authored active and hides itself; it does not pause the battle.</summary>
public sealed class BattleSelectedMessageModel : BindableComponent
{
    public const string BindingName = nameof(BattleSelectedMessageModel);

    /// <summary>
    /// Holds one question's callback: a second Show before an answer replaces it, and the first
    /// asker hears nothing.
    /// </summary>
    Action<MessageBoxResult, bool>? callback;

    public static BattleSelectedMessageModel? Instance => SceneInstance<BattleSelectedMessageModel>.FindOrLog();

    public string MessageText { get; set => SetProperty(ref field, value); } = "";
    public string YesText { get; set => SetProperty(ref field, value); } = "";
    public string NoText { get; set => SetProperty(ref field, value); } = "";
    public bool IsShowPurchase { get; set => SetProperty(ref field, value); }

    public ICommand YesCommand => field ??= new RelayCommand(() => Answer(MessageBoxResult.Yes));
    public ICommand NoCommand => field ??= new RelayCommand(() => Answer(MessageBoxResult.No));
    /// <summary>
    /// Reaches the callback as its own result, not as No; Ask in RewardedScreenModel then runs
    /// neither action.
    /// </summary>
    public ICommand CancelCommand => field ??= new RelayCommand(() => Answer(MessageBoxResult.Cancel));

    /// <param name="onAnswer">Gets the answer and the purchase mark.</param>
    public void Show(string content, string yesText, string noText, bool isShowPurchase, Action<MessageBoxResult, bool>? onAnswer)
    {
        callback = onAnswer;
        (MessageText, YesText, NoText, IsShowPurchase) = (content, yesText, noText, isShowPurchase);
        Object.Active = true;
    }

    protected override void OnCreate()
    {
        SceneInstance<BattleSelectedMessageModel>.Registered = this;
        RegisterSource(BindingName);
        Object.Active = false;
    }

    void Answer(MessageBoxResult answer)
    {
        // Hidden before the callback runs, because that may call Show for a further question,
        // which hiding afterwards would close.
        Object.Active = false;
        callback?.Invoke(answer, IsShowPurchase);
    }
}
