namespace Vorlane.DataBinding;

/// <summary>Shows a long list in a scroll view, with views for only the rows in sight.</summary>
public sealed class ListDynamicBinder : Binder<ScrollRect>, IDynamicViewFactory
{
    public enum ScrollViewType { Horizontal, Vertical }

    readonly List<int> indexList = [];
    readonly List<string> rowNames = [];
    readonly Queue<SceneObject> cachedViewQueue = [];
    ListDynamicBinding? binding;
    ViewPool? viewPool;
    bool dirtyFlag;

    public string? path;

    /// <summary>
    /// A row, anchored to the content's top left corner (bottom left in a horizontal list) and pivoted at its centre.
    /// </summary>
    public required Template itemTemplate;

    /// <summary>A row's height, or a column's width.</summary>
    public float itemSize;

    public ScrollViewType viewType = ScrollViewType.Vertical;
    public bool usePool;

    bool IsVertical => viewType == ScrollViewType.Vertical;

    RectTransform Content => Element.Content ?? throw new InvalidOperationException($"{Element} has no content.");

    public SceneObject CreateViewItem()
    {
        var view = viewPool?.GetViewItem() ?? (cachedViewQueue.TryDequeue(out var cached) ? cached : itemTemplate.Build());
        view.Active = true;
        return Content.Object.Add(view);
    }

    public void ReleaseViewItem(SceneObject view)
    {
        view.Active = false;
        if (viewPool is null)
            cachedViewQueue.Enqueue(view);
        else
            viewPool.ReleaseViewItem(view);
    }

    public List<int> GetDynamicList()
    {
        indexList.Clear();
        if (binding is not { Count: > 0 and var count })
            return indexList;

        var viewport = (Element.Viewport ?? Element.RectTransform).Size;
        var (offset, extent) = IsVertical ? (Content.anchoredPosition.Y, viewport.Y) : (Content.anchoredPosition.X, viewport.X);
        var last = Math.Clamp((int)((offset + extent) / itemSize), 0, count - 1);
        for (var index = Math.Clamp((int)(offset / itemSize), 0, count - 1); index <= last; index++)
            indexList.Add(index);
        return indexList;
    }

    public void RefreshView()
    {
        if (binding is null)
            return;

        var length = binding.Count * itemSize;
        Content.sizeDelta = IsVertical ? new(0, length) : new(length, 0);

        var size = Content.Size;
        foreach (var (view, index) in binding.BindingDictionary.Values)
        {
            var along = (index + 0.5f) * itemSize;
            view.RectTransform.anchoredPosition = IsVertical ? new(size.X / 2, -along) : new(along, size.Y / 2);
            view.RectTransform.sizeDelta = IsVertical ? size with { Y = itemSize } : size with { X = itemSize };
            view.Name = NameOfRow(index);
        }
    }

    // One frame later, when the scroll view has its size.
    protected override void CreateBindings() => CallLater(0, Attach);

    protected override void OnLateUpdate()
    {
        if (!dirtyFlag)
            return;

        dirtyFlag = false;
        binding?.UpdateItems();
        RefreshView();
    }

    // Kept, because the rows are laid out again in every frame of a scroll.
    string NameOfRow(int index)
    {
        while (rowNames.Count <= index)
            rowNames.Add($"{itemTemplate.Name} {rowNames.Count}");
        return rowNames[index];
    }

    void Attach()
    {
        if (usePool)
            viewPool = ViewPoolManager.Instance?.GetPool(itemTemplate);
        Own(() =>
        {
            foreach (var view in cachedViewQueue)
                view.Destroy();
        });
        Add(binding = new ListDynamicBinding(path, this));
        Element.ValueChanged += _ => dirtyFlag = true;
    }
}
