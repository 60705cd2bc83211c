namespace Vorlane.Tovalin;

/// <summary>Shows one short text at a time, in a queued box. A new text replaces the shown one and restarts its time.</summary>
public sealed class ToastViewModel : ScreenViewModel<ToastViewModel>
{
    public const string BindingName = ScreenPanelsContainer.ToastViewModelPanel;

    Routine? closeTask;

    /// <summary>In real seconds.</summary>
    public float duration = 2;

    public string Description { get; set => SetProperty(ref field, value); } = "";

    /// <summary>The toast belongs to a battle, whose screen places it differently.</summary>
    public bool InGame { get; set => SetProperty(ref field, value); }

    public AnimatorTrigger GeneralPopEvent { get; } = new();

    protected override string SourceName => BindingName;

    /// <summary>Shows a text of <see cref="TranslationID"/> in the scene's toast.</summary>
    public static void Show(int textId) => Instance?.ShowText(Localization.Text(textId));

    public void ShowText(string text, bool inGame = false)
    {
        // Asked of the queue, not of the timer: a change of screen closes the box early.
        if (Boxes?.IsPending(BindingName) == false)
            Boxes.PendingOpen(BindingName, ScreenPanelsContainer.DummyMsgBoxArgs);

        InGame = inGame;
        Description = text;
        GeneralPopEvent.ResetTrigger();
        GeneralPopEvent.SetTrigger();
        closeTask?.Stop();
        closeTask = StartRoutine(CloseLater());
    }

    IEnumerator<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(duration);
        if (Boxes?.IsOpen(BindingName) == true)
            Boxes.ClosePending(BindingName);

        // A toast that expired behind another box would open later, and never close.
        Boxes?.CancelPending(BindingName);
    }
}
