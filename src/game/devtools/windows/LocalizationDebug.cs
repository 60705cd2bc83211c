/*
 * Shows the current language and a button for each Language value, which applies that language
 * when pressed.
 */
namespace Vorlane.Tovalin;

/// <summary>A movable window that switches the game's language.</summary>
public sealed class LocalizationDebug : GuiComponent
{
    static readonly Language[] languages = Enum.GetValues<Language>();

    public int windowID;

    Rect windowRect = new(10, 10, 500, 100);

    protected override void OnGui(Gui gui)
    {
        // The returned rectangle is stored and passed in again at the next drawing, so a moved
        // window stays where it was put.
        windowRect = gui.BeginWindow(windowID, windowRect, "Localization Debug");
        gui.Row();
        gui.Label("Current Language");
        gui.Label(Localization.Instance.Language.ToString());

        gui.Row();
        foreach (var language in languages)
        {
            if (gui.Button(language.ToString()))
                Localization.Instance.SetLanguage(language);
        }
    }
}
