namespace Vorlane.DataBinding;

/// <summary>Runs a command on a click, and keeps the button interactable exactly while the command can run.</summary>
public sealed class ButtonBinder : Binder<Button>
{
    public delegate void ButtonInteractableEvent();

    public string path = "";

    /// <summary>Runs the command when the finger goes down. The button must be a <see cref="CustomButton"/>.</summary>
    public bool pressInput;

    /// <summary>Called after the binder switched the button on or off.</summary>
    public ButtonInteractableEvent? interactableEvent;

    public ICommand? Command { get; set; }

    protected override void CreateBindings()
    {
        BindCleared(path, nameof(Command));
        if (pressInput && Element is CustomButton custom)
            custom.onPress += OnClick;
        else
            Element.Clicked += OnClick;
    }

    protected override void OnUpdate()
    {
        if (Command?.CanExecute() is not { } canExecute || canExecute == Element.Interactable)
            return;

        Element.Interactable = canExecute;
        interactableEvent?.Invoke();
    }

    void OnClick() => Execute(Command);
}
