namespace Vorlane.DataBinding;

/// <summary>Keeps released copies of one template, inactive under its own object, for reuse.</summary>
public sealed class ViewPool : Component
{
    readonly Queue<SceneObject> freeObjects = [];

    public required Template template;
    public int preloadCount;

    /// <summary>The most free views kept; further ones are destroyed.</summary>
    public int poolCapacity;

    public SceneObject GetViewItem()
    {
        if (!freeObjects.TryDequeue(out var view))
            return template.Instantiate();

        view.Active = true;
        return view;
    }

    public void ReleaseViewItem(SceneObject view)
    {
        if (freeObjects.Count >= poolCapacity || !Object.IsAlive())
            view.Destroy();
        else
            Keep(view);
    }

    public void ResetName(SceneObject view) => view.Name = $"{template.Name}(Cached)";

    protected override void OnCreate()
    {
        for (var i = 0; i < preloadCount; i++)
            Keep(template.Build());
    }

    void Keep(SceneObject view)
    {
        view.Active = false;
        freeObjects.Enqueue(Object.Add(view));
    }
}
