namespace Vorlane.Tovalin.Content;

/// <summary>A small movable window that opens one debug window at a time; they all start in the same corner.</summary>
public sealed class DebugSwitchboard : GuiComponent
{
    public SceneObject[] windows = [];

    Rect windowRect = new(10, 520, 420, 68);

    protected override void OnGui(Gui gui)
    {
        windowRect = gui.BeginWindow(0, windowRect, "Debug windows");
        foreach (var window in windows)
        {
            if (gui.Button(window.Name))
                Toggle(window);
        }
    }

    void Toggle(SceneObject chosen)
    {
        foreach (var window in windows)
            window.Active = window == chosen && !window.Active;
    }
}
