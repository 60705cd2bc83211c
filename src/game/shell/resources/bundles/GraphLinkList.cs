using System.Diagnostics.CodeAnalysis;

namespace Vorlane.CommonComponent;

/// <summary>A multimap kept as a forward-star list: values are walked by node id, newest first, until -1.</summary>
public sealed class GraphLinkList<TKey, TValue>(int vertices = 0, int edges = 0) where TKey : notnull
{
    const int End = -1;

    readonly Dictionary<TKey, int> heads = new(vertices);
    readonly List<(TValue Value, int Next)> nodes = new(edges);

    public void Add(TKey key, TValue value)
    {
        nodes.Add((value, GetFirstID(key)));
        heads[key] = nodes.Count - 1;
    }

    public int GetFirstID(TKey key) => heads.GetValueOrDefault(key, End);

    public int GetNextID(int id) => IsNode(id) ? nodes[id].Next : End;

    public bool GetValueByID(int id, [MaybeNullWhen(false)] out TValue value)
    {
        value = IsNode(id) ? nodes[id].Value : default;
        return IsNode(id);
    }

    bool IsNode(int id) => id >= 0 && id < nodes.Count;
}
