namespace Vorlane.Tovalin;

/// <summary>Lets a panel answer the back key: by a command of its view model, or without one by being closed.</summary>
public sealed class MenuPanelItem : Binder
{
    public bool supportPhysicExit = true;

    /// <summary>Where the search for the data context begins; the panel itself unless set.</summary>
    public Transform? contextPoint;

    public string exitCommandPath = "";

    public ICommand? Command { private get; set; }

    protected override Transform ContextPoint => contextPoint ?? Transform;

    /// <summary>Runs the exit command if it allows; false when the panel names none.</summary>
    public bool OnPhysicExit()
    {
        Execute(Command);
        return exitCommandPath is not "";
    }

    protected override void OnStart()
    {
        if (exitCommandPath is not "")
            BindCleared(exitCommandPath, nameof(Command));
    }
}
