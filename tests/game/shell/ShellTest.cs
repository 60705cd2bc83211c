using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tests;

/// <summary>
/// A test in a scene with the screens A (the first), B, Back and the temporary T, the boxes X, Y, Z, and the shared boxes.
/// </summary>
public abstract class ShellTest : RunTest
{
    protected ShellTest()
    {
        var frame = new ShellFrame("A");
        frame.Screen(Kit.Screen("A", null));
        frame.Screen(Kit.Screen("B", null));
        frame.Screen(Kit.Screen("Back", null, new MenuPanelItem()));
        frame.Screen(Kit.Screen("T", null), tag: ScreenStateTag.Temporary);
        frame.Box(Kit.Screen("X", null, new MenuPanelItem()));
        frame.Box(Kit.Screen("Y", null, new MenuPanelItem()));
        frame.Box(Kit.Screen("Z", null));
        ConfirmBox.AddTo(frame);
        Toasts.AddTo(frame);
        Catalog.AddScene("Shell", frame.Build);
        Scenes.Load("Shell");
        Step();
        (Screens, Boxes) = (Get<ScreenManagerEx>(), Get<MessageBoxManager>());
    }

    protected ScreenManagerEx Screens { get; }

    protected MessageBoxManager Boxes { get; }

    /// <summary>The panels that are open, back to front.</summary>
    protected string Opened => string.Join(' ', Screens.panels.Where(panel => Screens.IsPanelOpened(panel.Name))
        .OrderBy(panel => panel.Require<Canvas>().SortingOrder).Select(panel => panel.Name));

    protected static T Get<T>() where T : Component => Assert.IsType<T>(Scenes.Find<T>());
}
