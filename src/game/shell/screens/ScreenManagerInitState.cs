namespace Vorlane.Tovalin;

/// <summary>Puts back, on the menu's first frame, the screens that were open when a story level was started.</summary>
public sealed class ScreenManagerInitState : Component
{
    /// <summary>The saved screens have been looked at on the first frame, and put back if there were any.</summary>
    public bool IsInit { get; private set; }

    protected override void OnStart()
    {
        IsInit = true;
        var memento = GlobalManager.Instance.StateMementtoSave;
        if (memento.stateList.Count == 0 || TutorialGuideManager.Instance?.CheckTutorialEnabled() == true)
            return;

        ScreenManagerEx.Instance?.SetStateStackMemento(memento);
        if (memento.messageBox is MainMenuStateName.LevelBeginMessagebox or MainMenuStateName.GachaboxMessagebox)
            MessageBoxManager.Instance?.PendingOpen(memento.messageBox, new());
        else if (!string.IsNullOrEmpty(memento.messageBox))
            MessageBoxManager.Instance?.Open(memento.messageBox, new());
        memento.Reset();
    }
}
