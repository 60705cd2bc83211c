namespace Vorlane.Tovalin.Content;

/// <summary>
/// Collects a scene's view models, screens and boxes, and builds them around a screen stack and a box manager. The managers
/// are created first, then the view models in the order they were added, on objects that are always active.
/// </summary>
public sealed class ShellFrame(string startState = ShellFrame.EmptyState)
{
    /// <summary>The state of a scene that has boxes but no screens.</summary>
    public const string EmptyState = MainMenuStateName.EmptyPanel;

    /// <summary>Sorting orders. Open panels count up from 0 in tens.</summary>
    public const int BackdropOrder = -10, FlyOrder = 800, ToastOrder = 900;

    readonly SceneObject models = new("ViewModels");
    readonly List<SceneObject> panels = [];
    readonly List<SceneObject> boxes = [];
    readonly List<SceneObject> objects = [];
    readonly Dictionary<string, ScreenManagerEx.ScreenState> states = new() { [startState] = new() { name = startState } };

    /// <summary>The panel that lies in front of every screen that asks for it.</summary>
    public SceneObject? Bars { get; init; }

    /// <summary>What shows behind all panels.</summary>
    public SceneObject? Backdrop { get; init; }

    /// <summary>Adds a view model, or any other component that must always be active.</summary>
    public T Model<T>(T model) where T : Component => models.Add(new SceneObject(typeof(T).Name)).Add(model);

    /// <summary>A view model that was added before.</summary>
    public T Find<T>() where T : Component => models.Part<T>();

    /// <summary>Adds a panel, and a screen state of the same name that shows it.</summary>
    public SceneObject Screen(SceneObject panel, bool bars = true, ScreenStateTag tag = ScreenStateTag.Storable)
    {
        State(panel.Name, [panel], bars, tag);
        return panel;
    }

    /// <summary>Sets what a screen state shows, back to front.</summary>
    public void State(string name, IEnumerable<SceneObject> shown, bool bars = true, ScreenStateTag tag = ScreenStateTag.Storable)
    {
        states[name] = new() { name = name, tag = tag, panels = [.. shown] };
        if (bars && Bars is not null)
            states[name].panels.Add(Bars);
        foreach (var panel in states[name].panels)
            Panel(panel);
    }

    /// <summary>Adds a panel that belongs to no state: code opens it by name.</summary>
    public SceneObject Panel(SceneObject panel)
    {
        if (!panels.Contains(panel))
            panels.Add(panel.Hidden());
        return panel;
    }

    /// <summary>Adds a message box, named after its panel.</summary>
    public SceneObject Box(SceneObject panel)
    {
        boxes.Add(panel);
        return Panel(panel);
    }

    /// <summary>Adds a root object that the stack does not control: a canvas of its own, a stage for a model.</summary>
    public SceneObject Add(SceneObject root)
    {
        objects.Add(root);
        return root;
    }

    public IEnumerable<SceneObject> Build() =>
    [
        new("Screens")
        {
            new ScreenManagerEx { startState = startState, panels = [.. panels], screenStates = [.. states.Values] },
            new MessageBoxManager { messageBoxList = [.. boxes] },
            new GameMenuCloseManager(),
        },
        models,
        Kit.Canvas("Interface", BackdropOrder, Backdrop, Kit.Group("Panels", [.. panels])),
        Flights.Layer(),
        .. objects,
    ];
}
