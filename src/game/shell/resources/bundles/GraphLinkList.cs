using System.Diagnostics.CodeAnalysis;

namespace Vorlane.CommonComponent;

/// <summary>A multimap kept as a forward-star list: values are walked by node id, newest first, until -1.</summary>
public sealed class GraphLinkList<TKey, TValue> where TKey : notnull
{
    const int End = -1;

    // Key to vertex, in order of first use; per vertex its newest node; per node the next older node of its key.
    readonly Dictionary<TKey, int> m_dict;
    readonly List<int> m_head;
    readonly List<int> m_nxt;
    readonly List<TValue> m_value;
    int m_nodeCount;

    /// <param name="vertices">The keys to make room for.</param>
    /// <param name="edges">The values to make room for.</param>
    public GraphLinkList(int vertices = 0, int edges = 0)
    {
        m_dict = new(vertices);
        m_head = [.. Enumerable.Repeat(End, vertices)];
        m_nxt = new(edges);
        m_value = new(edges);
    }

    public void Add(TKey key, TValue value)
    {
        if (!m_dict.TryGetValue(key, out int vertex))
        {
            vertex = m_dict.Count;
            m_dict.Add(key, vertex);
            if (vertex == m_head.Count)
                m_head.Add(End);
        }

        m_nxt.Add(m_head[vertex]);
        m_value.Add(value);
        m_head[vertex] = m_nodeCount++;
    }

    public int GetFirstID(TKey key) => m_dict.TryGetValue(key, out int vertex) ? m_head[vertex] : End;

    public int GetNextID(int id) => IsNode(id) ? m_nxt[id] : End;

    public bool GetValueByID(int id, [MaybeNullWhen(false)] out TValue value)
    {
        value = IsNode(id) ? m_value[id] : default;
        return IsNode(id);
    }

    bool IsNode(int id) => id >= 0 && id < m_nodeCount;
}
