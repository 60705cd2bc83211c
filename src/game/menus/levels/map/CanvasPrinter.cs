namespace Vorlane.Tovalin;

/// <summary>Beside a scroll view: keeps a view for each node of the sections under the viewport, and for no other.</summary>
public sealed partial class CanvasPrinter : Component
{
    List<CanvasData.Section> visibleSections = [], newVisibleSections = [];
    Vector2 resetPosition;
    bool started, dirty;

    public required CanvasData data;

    /// <summary>Receives the views; the scroll view's content unless it is set.</summary>
    public Transform? parent;

    public bool enableDebug;

    public delegate void ObjectDelegate(ObjectEventArgs args);

    /// <summary>Raised once a view has been placed.</summary>
    public event ObjectDelegate? ObjectCreated;

    /// <summary>Raised once a view has gone back to its pool.</summary>
    public event ObjectDelegate? ObjectDestroyed;

    public ScrollRect ScrollView => field ??= Require<ScrollRect>();

    /// <summary>Refreshes the views late in the frame.</summary>
    public void Rebuild() => dirty = true;

    /// <summary>Sets where the content lies when the printer starts.</summary>
    public void ResetContentPos(Vector2 anchorPos) => resetPosition = anchorPos;

    // Hiding the screen stops a routine, so a start that was cut short is made again.
    protected override void OnEnable()
    {
        if (!started)
            StartRoutine(Start());
    }

    protected override void OnLateUpdate()
    {
        if (!started || !dirty)
            return;

        dirty = false;
        Refresh();
    }

    protected override void OnDestroy()
    {
        if (started)
            ScrollView.ValueChanged -= OnScrolled;
        DestroyViews();
    }

    IEnumerator<Wait> Start()
    {
        yield return Wait.Frame;
        var content = ScrollView.Content;
        parent ??= content;
        content.sizeDelta = new(data.width, data.height);
        content.anchoredPosition = resetPosition;
        ScrollView.ValueChanged += OnScrolled;
        started = dirty = true;
    }

    void OnScrolled(Vector2 position) => Rebuild();

    void Refresh()
    {
        if (data.sectionList.Count == 0)
            return;

        float left = -ScrollView.Content.anchoredPosition.X;
        newVisibleSections.Clear();
        for (int i = SectionAt(left), last = SectionAt(left + ScrollView.View.Size.X); i <= last; i++)
            newVisibleSections.Add(data.sectionList[i]);

        // Both lists are unbroken runs of sections, so their starts and lengths tell them apart.
        if (newVisibleSections.Count == visibleSections.Count && newVisibleSections[0] == visibleSections[0])
            return;

        // Adding comes first, so that a node shared by a coming and a going section keeps its view.
        foreach (var section in newVisibleSections.Except(visibleSections))
            AddSection(section);
        foreach (var section in visibleSections.Except(newVisibleSections))
            RemoveSection(section);

        SortWidgets();
        (visibleSections, newVisibleSections) = (newVisibleSections, visibleSections);
    }

    int SectionAt(float x) => Math.Clamp((int)(x / data.sectionWidth), 0, data.sectionList.Count - 1);

    void AddSection(CanvasData.Section section)
    {
        Trace("Add section: {0}", section);
        foreach (var node in section.children)
        {
            if (widgetOfNode.TryGetValue(node, out var widget))
                Trace("Widget is already created. {0}", widget);
            else
                widget = CreateWidget(node);
            widget.referencedCount++;
        }
    }

    void RemoveSection(CanvasData.Section section)
    {
        Trace("Remove section: {0}", section);
        foreach (var node in section.children)
        {
            var widget = widgetOfNode[node];
            if (--widget.referencedCount == 0)
                DestroyWidget(widget);
        }
    }

    void Trace(string format, object subject)
    {
        if (enableDebug)
            Log.Info(string.Format(format, subject));
    }

    public readonly record struct ObjectEventArgs(CanvasData.Node node, SceneObject instance);
}
