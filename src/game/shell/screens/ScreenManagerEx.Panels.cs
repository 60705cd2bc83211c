namespace Vorlane.Tovalin;

public sealed partial class ScreenManagerEx
{
    /// <summary>The bool parameter of a panel's animator.</summary>
    public const string OpenParameter = "Open";

    /// <summary>The tag of the animator state in which a closing panel is deactivated.</summary>
    public const string ClosedTag = "Closed";

    readonly Dictionary<string, SceneObject> panelNameDictionary = [];
    readonly Dictionary<SceneObject, PanelItem> panelItemDictionary = [];

    /// <summary>The open panels, back to front, as last rebuilt.</summary>
    readonly List<PanelItem> openList = [];

    /// <summary>Every panel that the manager controls, boxes included. They are siblings with unique names.</summary>
    public SceneObject[] panels = [];

    /// <summary>The seconds that a closing panel may animate before it is deactivated regardless.</summary>
    public float maxWaitTime = 10;

    public int panelOrderStep = 10;

    public void OpenPanel(string name) => Switch(FindPanel(name), open: true);

    public void ClosePanel(string name) => Switch(FindPanel(name), open: false);

    public void TogglePanel(string name)
    {
        var item = FindPanel(name);
        Switch(item, open: item?.panel.Active == false);
    }

    /// <summary>False from the call that closes the panel, while its animation may still play.</summary>
    public bool IsPanelOpened(string name) => FindPanel(name)?.opened ?? false;

    PanelItem? FindPanel(string name)
    {
        if (!panelNameDictionary.TryGetValue(name, out var panel))
            Log.Error($"Invalid panel name {name}");
        return panel is null ? null : ItemOf(panel);
    }

    PanelItem? ItemOf(SceneObject panel)
    {
        if (!panelItemDictionary.TryGetValue(panel, out var item))
            Log.Error($"Invalid panel item {panel}");
        return item;
    }

    void AddPanel(SceneObject panel)
    {
        panelNameDictionary.Add(panel.Name, panel);
        panelItemDictionary.Add(panel, new PanelItem(panel));
        panel.Active = false;
    }

    List<PanelItem> RebuildOpenList()
    {
        openList.Clear();
        openList.AddRange(panelItemDictionary.Values.Where(item => item.opened).OrderBy(item => item.siblingIndex));
        return openList;
    }

    void Switch(PanelItem? item, bool open)
    {
        if (item is null)
            return;

        if (open)
            Open(item);
        else
            Close(item);
        ApplySortingOrders();
    }

    void ShowOnly(List<SceneObject> wanted)
    {
        var unwanted = RebuildOpenList().FindAll(item => !wanted.Contains(item.panel));
        foreach (var panel in wanted)
        {
            if (ItemOf(panel) is { opened: false } item)
                Open(item);
        }

        foreach (var item in unwanted)
        {
            Close(item);
            PanelDismissed?.Invoke(item.panel.Name);
        }

        foreach (var panel in wanted)
            panel.Transform.SetAsLastSibling();
        ApplySortingOrders();
    }

    void Open(PanelItem item)
    {
        Trace($"Open panel: {item.panel.Name}");
        item.opened = true;
        item.panel.Active = true;
        item.panel.Transform.SetAsLastSibling();
        item.panel.GetComponent<CanvasGroup>()?.BlocksRaycasts = true;
        item.Animator?.Evaluate(0);
        item.Animator?.SetBool(OpenParameter, true);
    }

    void Close(PanelItem item)
    {
        Trace($"Close panel: {item.panel.Name}");
        item.opened = false;

        // The second half of a double click must not press a button of a panel that is fading out.
        item.panel.GetComponent<CanvasGroup>()?.BlocksRaycasts = false;
        if (item.Animator is { } animator && item.panel.IsActiveInTree)
        {
            animator.SetBool(OpenParameter, false);
            StartRoutine(DeactivateWhenClosed(item, animator));
        }
        else
        {
            item.panel.Active = false;
        }
    }

    IEnumerator<Wait> DeactivateWhenClosed(PanelItem item, Animator animator)
    {
        var timer = new Timer(maxWaitTime);
        for (var closed = false; !item.opened;)
        {
            timer.Update();
            if (closed || timer.IsEnd)
            {
                Trace($"DisablePanel {item.panel}");
                item.panel.Active = false;
                yield break;
            }

            closed = animator.CurrentState?.Tag == ClosedTag;
            yield return Wait.EndOfFrame;
        }

        Trace($"Cancel disable panel {item.panel}, panel opened.");
    }

    void ApplySortingOrders()
    {
        foreach (var (index, group) in RebuildOpenList().Select(item => item.sortingGroup).OfType<CanvasSortingGroup>().Index())
            group.ApplySortingOrder(index * panelOrderStep);
    }
}
