/*
 * Makes two boxes of the same look from one builder, which takes the paths and the close command
 * as names. The first has no named source and is tied to its view model through its DataContext;
 * the second finds its model by BindingName.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>
/// The settings panel over the sound manager, and the settings box over its own view model. Neither offers vibration, which does
/// nothing.
/// </summary>
public static class SettingsBoxes
{
    public static void AddTo(ShellFrame frame)
    {
        // Built before its view model, because that model is given the DataContext found on the
        // finished box. The paths name members of GameAudioManager.
        var panel = frame.Box(Build(
            ScreenPanelsContainer.SettingPanel, source: null, nameof(GameAudioManager.BackCommand),
            nameof(GameAudioManager.SoundSwitch), nameof(GameAudioManager.EffectSwitch)));
        frame.Model(new SettingPanelViewModel { dataContext = panel.Require<DataContext>() });
        frame.Model(new GameSettingViewModel());
        frame.Box(Build(
            MainMenuStateName.SettingMessagebox, GameSettingViewModel.BindingName, nameof(GameSettingViewModel.CloseCommand),
            nameof(GameSettingViewModel.SoundSwitch), nameof(GameSettingViewModel.EffectSwitch)));
    }

    /// <summary>
    /// Two switches of 116 and a gap of 16 take 248 of the column's 256. Quit reads
    /// MainMenuViewModel, so it works alike in both boxes whatever their source.
    /// </summary>
    static SceneObject Build(string name, string? source, string closeCommand, string musicPath, string soundPath) =>
        Kit.Box(name, source, "Settings", closeCommand, 372,
            Kit.Column(16, Switch(Icons.Music, "Music", musicPath), Switch(Icons.Sound, "Sound", soundPath))
                .Along(Anchor.Top, 256),
            Kit.Button(Tone.Red, "Quit").At(Anchor.Bottom)
                .Reads(MainMenuViewModel.BindingName).OnTap(nameof(MainMenuViewModel.ExitGameCommand)));

    /// <summary>
    /// The caption serves as both the label's text and the object's name, so changing it also
    /// renames the object.
    /// </summary>
    static SceneObject Switch(string icon, string caption, string path) => Kit.Card(
        Kit.Icon(icon, 68).At(Anchor.Left, 20, 2),
        Kit.Label(caption, 34).Aligned(Anchor.Left).At(Anchor.Left, 106, 2),
        Kit.Toggle(path).At(Anchor.Right, -22, 2))
        .Sized(580, 116).Named(caption);
}
