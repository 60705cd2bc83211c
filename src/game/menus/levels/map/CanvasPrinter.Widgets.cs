/*
 * Gives each canvas node in sight one scene object and takes it back once the node leaves.
 * AddSection and RemoveSection drive this by the reference count, and Refresh then calls
 * SortWidgets. The list and the dictionary hold the same widgets, one for order and one for
 * lookup, so they must change together.
 */
namespace Vorlane.Tovalin;

// The views of the nodes in sight, and the pool that they return to.
public sealed partial class CanvasPrinter
{
    readonly List<Widget> widgets = [];
    readonly Dictionary<CanvasData.Node, Widget> widgetOfNode = [];
    readonly Dictionary<Template, Queue<SceneObject>> pool = [];

    /// <summary>
    /// The widget starts with a count of zero, which AddSection raises. Call this only for a node
    /// without a widget, as Add throws on a duplicate key.
    /// </summary>
    Widget CreateWidget(CanvasData.Node node)
    {
        var view = PoolOf(node.template).TryDequeue(out var pooled) ? pooled : node.template.Instantiate(parent);
        var widget = new Widget(node, view.RectTransform);
        // A pooled view still carries its last node's placement, so all of it is overwritten
        // before the view is shown.
        widget.transform.anchoredPosition = node.anchoredPosition;
        widget.transform.sizeDelta = node.sizeDelta;
        widget.transform.LocalEulerAngles = node.eulerAngle;
        view.Active = true;

        widgetOfNode.Add(node, widget);
        widgets.Add(widget);
        Trace("CreateWidget {0}", widget);
        ObjectCreated?.Invoke(new(node, view));
        return widget;
    }

    void DestroyWidget(Widget widget)
    {
        Trace("DestroyWidget {0}", widget);
        var view = widget.transform.Object;
        view.Active = false;
        PoolOf(widget.node.template).Enqueue(view);

        widgetOfNode.Remove(widget.node);
        widgets.Remove(widget);
        ObjectDestroyed?.Invoke(new(widget.node, view));
    }

    /// <summary>
    /// New widgets join at the end, whatever their index: nodes 7, 8 and then 3 become 3, 7, 8 with
    /// sibling indices 0, 1, 2.
    /// </summary>
    void SortWidgets()
    {
        widgets.Sort(static (a, b) => a.node.index.CompareTo(b.node.index));
        for (int rank = 0; rank < widgets.Count; rank++)
            widgets[rank].transform.SiblingIndex = rank;
    }

    void DestroyViews()
    {
        // Pooled views are only inactive, so they are destroyed along with those in use.
        foreach (var view in widgets.Select(widget => widget.transform.Object).Concat(pool.Values.SelectMany(views => views)))
            view.Destroy();

        widgets.Clear();
        widgetOfNode.Clear();
        pool.Clear();
    }

    Queue<SceneObject> PoolOf(Template template) => pool.TryGetValue(template, out var views) ? views : pool[template] = [];

    /// <summary>A node that has a view.</summary>
    public sealed class Widget(CanvasData.Node node, RectTransform transform)
    {
        public readonly CanvasData.Node node = node;
        public readonly RectTransform transform = transform;

        /// <summary>How many of the visible sections hold the node.</summary>
        public int referencedCount;

        public override string ToString() => $"(Widget: {node.template.Name}, {referencedCount}, {transform.Object})";
    }
}
