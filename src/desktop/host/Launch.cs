using System.Text.Json;
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Desktop;

/// <summary>How a run begins, alike in the window and under the driver.</summary>
/// <param name="Scene">The scene to open; the game's first unless given.</param>
public sealed record Launch(string? Scene = null, bool DebugWindows = false)
{
    /// <summary>The settings that ship beside the executable, unless another file is named.</summary>
    /// <exception cref="StartupException">The file cannot be read, or it cannot key the save.</exception>
    public static Dictionary<string, string> ReadSettings(string? path = null)
    {
        path ??= Path.Combine(AppContext.BaseDirectory, "settings.json");
        Dictionary<string, string> settings;
        try
        {
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            settings = values.ToDictionary(setting => setting.Key, setting => setting.Value.ToString());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new StartupException($"Tovalin cannot read its settings from {path}.");
        }

        // Under any other sizes every start would put the save aside and begin anew.
        return EncryptionService.HasUsableSizes(settings)
            ? settings
            : throw new StartupException(
                $"The settings in {path} need a keySize of 16, 24 or 32 and an ivSize of 16 to read and write the save.");
    }

    /// <exception cref="StartupException">There is no such scene.</exception>
    public SceneDefinition SceneIn(ContentCatalog content) =>
        (Scene is null ? content.FindScene(GameContent.FirstSceneIndex) : content.FindScene(Scene))
        ?? throw new StartupException(
            $"There is no scene \"{Scene}\"; the scenes are {string.Join(", ", content.Scenes.Select(scene => scene.Name))}.");

    /// <summary>
    /// Gives a new run its fonts, its phone services and its scene, and then the resume that a phone sends at start.
    /// </summary>
    public void Begin(Run run)
    {
        Ui.Fonts = SystemFonts.Shared;
        PhoneServices.Install(run);
        Scenes.Load(SceneIn(run.Options.Content).Name);
        run.Step();
        if (DebugWindows)
            Resources.Load<Template>(GameContent.DebugWindowsTemplate)?.Instantiate().KeepAcrossScenes();
        run.SetPaused(false);
    }
}
