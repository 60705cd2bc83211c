/*
 * Lets binders and callers find a pool by template or by name. OnCreate registers the manager as
 * the scene's instance and fills both dictionaries from pools; the lookups then share Find, which
 * logs a warning and returns null for an unknown key.
 */
namespace Vorlane.DataBinding;

/// <summary>The scene's view pools, by template and by the name of their objects.</summary>
public sealed class ViewPoolManager : Component
{
    readonly Dictionary<Template, ViewPool> poolDictionary = [];
    readonly Dictionary<string, ViewPool> poolNameDictionary = [];

    public ViewPool[] pools = [];

    public static ViewPoolManager? Instance => SceneInstance<ViewPoolManager>.FindOrLog();

    public ViewPool? GetPool(Template template) => Find(poolDictionary, template);

    public ViewPool? GetPool(string name) => Find(poolNameDictionary, name);

    public SceneObject? GetViewItem(string name) => GetPool(name)?.GetViewItem();

    public void RelaseViewItem(string name, SceneObject view) => GetPool(name)?.ReleaseViewItem(view);

    protected override void OnCreate()
    {
        SceneInstance<ViewPoolManager>.Registered = this;
        foreach (var pool in pools)
        {
            // The template is only tested here, before the name is added, so a repeated template
            // leaves both dictionaries without the new pool and the Add below cannot meet a
            // duplicate.
            if (poolDictionary.ContainsKey(pool.template) || !poolNameDictionary.TryAdd(pool.Name, pool))
                throw new ArgumentException($"The pool {pool.Name} repeats a name or a template.");
            poolDictionary.Add(pool.template, pool);
        }
    }

    protected override void OnDisable() => SceneInstance<ViewPoolManager>.Unregister(this);

    static ViewPool? Find<TKey>(Dictionary<TKey, ViewPool> pools, TKey key) where TKey : notnull
    {
        if (!pools.TryGetValue(key, out var pool))
            Log.Warning($"{key} is not registered as a view pool");
        return pool;
    }
}
