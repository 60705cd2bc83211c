/*
 * Binds up to three commands, one for each path that is set, and runs them through Execute, which
 * skips a command that is null or cannot run. The click handler is attached once, with the
 * bindings, while the pointer handlers come and go with the component being enabled and disabled.
 */
namespace Vorlane.DataBinding;

/// <summary>Runs commands on a click, and when the pointer enters or leaves the button.</summary>
public sealed class ButtonBinderEx : Binder<Button>
{
    public string clickPath = "";
    public string enterClickPath = "";
    public string exitClickPath = "";

    public ICommand? Command { get; set; }
    public ICommand? EnterCommand { get; set; }
    public ICommand? ExitCommand { get; set; }

    protected override void CreateBindings()
    {
        if (clickPath is not "")
            BindCleared(clickPath, nameof(Command));
        if (enterClickPath is not "")
            BindCleared(enterClickPath, nameof(EnterCommand));
        if (exitClickPath is not "")
            BindCleared(exitClickPath, nameof(ExitCommand));
        Element.Clicked += () => Execute(Command);
    }

    protected override void OnEnable()
    {
        var listener = EventTriggerListener.Get(Object);
        listener.onEnter += _ => Execute(EnterCommand);
        listener.onExit += _ => Execute(ExitCommand);
    }

    /// <summary>
    /// OnEnable adds new handlers each time, so without this one pointer entry would run its
    /// command several times.
    /// </summary>
    protected override void OnDisable() => Subscriptions.Drop(EventTriggerListener.Get(Object), this);
}
