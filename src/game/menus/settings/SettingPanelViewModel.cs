namespace Vorlane.Tovalin;

/// <summary>Binds the settings panel straight to the sound manager.</summary>
public sealed class SettingPanelViewModel : Component
{
    public required DataContext dataContext;

    protected override void OnStart() => dataContext.Source = GameAudioManager.Instance;

    protected override void OnDestroy() => dataContext.Source = null;
}
