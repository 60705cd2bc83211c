namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// The stand-by store, except that the game gets to ask before it quits: Escape is easily pressed once too often.
/// </summary>
public sealed class DesktopStore : DummyServiceProvider
{
    public override void ExitGame() => Listener?.OnShowGameExit();
}
