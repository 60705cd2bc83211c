namespace Vorlane.Tovalin;

public sealed partial class ScreenManagerEx
{
    /// <summary>The back key: an open box gets it first. True only when a screen acted on it.</summary>
    public bool OnExecutePhysicExit() =>
        MessageBoxManager.Instance?.PhysicExitCurrentMessageBox() is null or MessageBoxExitResult.NoMessageBox
            && PhysicExitCurrentMenu();

    public bool PhysicExitCurrentMenu()
    {
        if (stateStack.Count < 2 || currentState?.panels.Exists(panel => ItemOf(panel)?.SupportsBackKey == true) != true)
            return false;

        if (RebuildOpenList().Find(item => item.SupportsBackKey)?.menuPanelItem?.OnPhysicExit() != true)
            PopState();
        return true;
    }

    public bool CheckPanelSupportPhysicExit(string panelName) => FindPanel(panelName)?.SupportsBackKey ?? false;

    /// <summary>Runs the panel's exit command; false when it has none.</summary>
    public bool TryDoPhysicExit(string panelName) => FindPanel(panelName)?.menuPanelItem?.OnPhysicExit() ?? false;
}
