namespace Vorlane.Engine;

/// <summary>
/// An immediate-mode interface for debug windows. Rectangles count from the top left of the screen. Behind it stand
/// ordinary widgets, reused from frame to frame in the order of the calls.
/// </summary>
public sealed class Gui
{
    const int SortingOrder = 32000;

    readonly Slots top;
    readonly Dictionary<SceneObject, Slots> containers = [];
    Slots? window;
    Slots? row;

    internal Gui(SceneObject owner) =>
        top = new(owner.Add(new SceneObject("Gui") { new Canvas { SortingOrder = SortingOrder, OverrideSorting = true } }));

    /// <summary>Opens a window for the calls that follow, and gives its place after any drag: keep that to let it move.</summary>
    public Rect BeginWindow(int id, Rect rect, string title)
    {
        var view = top.Next<GuiWindow>(GuiWidgets.Window);
        var place = view.Show(id, rect, title);
        (window, row) = (Open(view.Rows), null);
        return place;
    }

    /// <summary>Begins the next row of the window.</summary>
    public void Row()
    {
        var rows = window ?? throw new InvalidOperationException("A row needs a window.");
        row = Open(rows.Next<HorizontalLayoutGroup>(GuiWidgets.Row).Object);
    }

    /// <param name="width">0 shares the row with the others.</param>
    public void Label(string text, float width = 0) => Cell<Text>(GuiWidgets.Label, width).Content = text;

    /// <summary>A label that belongs to no window.</summary>
    public void Label(Rect rect, string text)
    {
        var label = top.Next<Text>(GuiWidgets.Label);
        (label.Content, label.Alignment) = (text, Anchor.TopLeft);
        GuiWidgets.Place(label.RectTransform, rect);
    }

    /// <summary>True in the frame in which it was clicked.</summary>
    public bool Button(string text, float width = 0)
    {
        var button = Cell<GuiButton>(GuiWidgets.Button, width);
        button.Require<Text>().Content = text;
        return button.TakeClick();
    }

    /// <summary>A button that belongs to no window.</summary>
    public bool Button(Rect rect, string text)
    {
        var button = top.Next<GuiButton>(GuiWidgets.Button);
        button.Require<Text>().Content = text;
        GuiWidgets.Place(button.RectTransform, rect);
        return button.TakeClick();
    }

    /// <summary>Gives the text as the user left it.</summary>
    public string TextField(string text, float width = 0)
    {
        var field = Cell<InputField>(GuiWidgets.TextField, width);
        if (!field.IsFocused)
            field.Text = text;
        return field.Text;
    }

    internal void Begin()
    {
        window = row = null;
        top.Rewind();
        foreach (var slots in containers.Values)
            slots.Rewind();
    }

    internal void End()
    {
        top.HideUnused();
        foreach (var slots in containers.Values)
            slots.HideUnused();
    }

    Slots Open(SceneObject container) =>
        containers.TryGetValue(container, out var slots) ? slots : containers[container] = new(container);

    T Cell<T>(Func<SceneObject> build, float width) where T : Component
    {
        if (row is null)
            Row();

        var widget = row!.Next<T>(build);
        var element = widget.Require<LayoutElement>();
        if (element.PreferredWidth != width)
            (element.MinWidth, element.PreferredWidth, element.FlexibleWidth) = (width, width, width > 0 ? 0 : 1);
        return widget;
    }

    /// <summary>The widgets of one container, handed out in order.</summary>
    sealed class Slots(SceneObject container)
    {
        readonly List<Component> widgets = [];
        int used;

        public void Rewind() => used = 0;

        public T Next<T>(Func<SceneObject> build) where T : Component
        {
            if (used == widgets.Count || widgets[used] is not T)
            {
                widgets.Insert(used, container.Add(build()).Require<T>());
                widgets[used].Transform.SiblingIndex = used;
            }

            widgets[used].Object.Active = true;
            return (T)widgets[used++];
        }

        public void HideUnused()
        {
            for (int i = used; i < widgets.Count; i++)
                widgets[i].Object.Active = false;
        }
    }
}
