/*
 * Draws a window with one editable text, which Copy sends to the clipboard and Paste replaces with
 * the clipboard's text.
 */
namespace Vorlane.Tovalin;

/// <summary>A window for trying the clipboard by hand.</summary>
public sealed class SystemUtilityDebug : GuiComponent
{
    public int windowID;
    public string content = "";

    protected override void OnGui(Gui gui)
    {
        gui.BeginWindow(windowID, new Rect(10, 10, 500, 500), "System Utility Debug");
        gui.Row();
        gui.Label("Content", 100);
        content = gui.TextField(content);

        gui.Row();
        gui.Label("Clipboard", 100);
        if (gui.Button("Copy"))
            SystemUtility.Instance.SetClipboard(content);
        // The text arrives through a callback, after the field above was drawn, so it shows on a
        // later draw.
        if (gui.Button("Paste"))
            SystemUtility.Instance.GetClipboard(text => content = text);
    }
}
