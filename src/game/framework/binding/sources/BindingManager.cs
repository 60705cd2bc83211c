namespace Vorlane.DataBinding;

/// <summary>Joins view models to the screens that ask for them by name, whichever comes first. It outlives scenes.</summary>
public sealed class BindingManager
{
    static readonly RunLocal<BindingManager> instance = new(() => new());

    readonly Dictionary<string, List<IDataContext>> dataContextDictionary = [];
    readonly Dictionary<IDataContext, string> dataContextNameDictionary = [];
    readonly Dictionary<string, object> sourceDictionary = [];
    readonly Dictionary<object, string> sourceNameDictionary = new(ReferenceEqualityComparer.Instance);

    public static BindingManager Instance => instance.Value;

    /// <summary>The names that screens are waiting for in vain.</summary>
    public IEnumerable<string> MissingSources => dataContextDictionary.Keys.Except(sourceDictionary.Keys);

    public object? GetSource(string name) => sourceDictionary.GetValueOrDefault(Required(name, "name is null"));

    public void AddSource(object source, string name)
    {
        Required(name, "name is null");
        Required(source, "source is null");
        if (sourceDictionary.ContainsKey(name))
        {
            Log.Warning($"Source {name} is already added.");
            return;
        }

        // First, because it refuses an object that already has another name.
        sourceNameDictionary.Add(source, name);
        sourceDictionary.Add(name, source);
        Bind(name, source);
    }

    /// <summary>The screens stay registered, and bind to the next source of that name.</summary>
    public void RemoveSource(object source)
    {
        if (!sourceNameDictionary.Remove(Required(source, "source"), out var name))
            return;

        sourceDictionary.Remove(name);
        Bind(name, null);
    }

    public void RefreshSource(object source)
    {
        if (sourceNameDictionary.TryGetValue(Required(source, "source"), out var name))
            Bind(name, source);
    }

    public void AddDataContext(IDataContext dataContext, string sourceName)
    {
        Required(dataContext, "dataContext is null");
        Required(sourceName, "sourceName is null");
        if (!dataContextNameDictionary.TryAdd(dataContext, sourceName))
        {
            Log.Error($"DataContext {dataContext} is already registered.");
            return;
        }

        dataContextDictionary.TryAdd(sourceName, []);
        dataContextDictionary[sourceName].Add(dataContext);
        if (GetSource(sourceName) is { } source)
            dataContext.Source = source;
    }

    public void RemoveDataContext(IDataContext? dataContext)
    {
        if (dataContext is null)
            return;

        if (!dataContextNameDictionary.Remove(dataContext, out var name))
        {
            Log.Error($"DataContext {dataContext} is unregistered.");
            return;
        }

        var waiting = dataContextDictionary[name];
        waiting.Remove(dataContext);
        if (waiting.Count == 0)
            dataContextDictionary.Remove(name);
        dataContext.Source = null;
    }

    public void Clear()
    {
        foreach (var name in dataContextDictionary.Keys.ToArray())
            Bind(name, null);
        dataContextDictionary.Clear();
        dataContextNameDictionary.Clear();
        sourceDictionary.Clear();
        sourceNameDictionary.Clear();
    }

    static T Required<T>(T? argument, string message) => argument ?? throw new ArgumentException(message);

    void Bind(string name, object? source)
    {
        // A copy: binding may show a part of the screen that registers a data context of its own.
        foreach (var dataContext in dataContextDictionary.GetValueOrDefault(name)?.ToArray() ?? [])
            dataContext.Source = source;
    }
}
