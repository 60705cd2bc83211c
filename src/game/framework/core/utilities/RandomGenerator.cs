namespace Vorlane;

/// <summary>A repeatable stream of values drawn in advance: the same seed gives both sides of a battle the same wind.</summary>
public sealed class RandomGenerator
{
    readonly List<float> m_listValues = [];
    int m_nIndex;

    /// <summary>Draws from a source of its own, so the seed says nothing about the run's other draws.</summary>
    public void Init(int seed, int count)
    {
        var source = new Random(seed);
        m_listValues.Clear();
        for (var i = 0; i < count; i++)
            m_listValues.Add((float)source.NextDouble());
    }

    public void Clear()
    {
        m_listValues.Clear();
        m_nIndex = 0;
    }

    /// <summary>The next value in 0..1; the stream repeats after its last.</summary>
    public float GetValue()
    {
        if (m_nIndex >= m_listValues.Count)
            m_nIndex = 0;
        return m_listValues[m_nIndex++];
    }

    public float GetRange(float min, float max) => min + (max - min) * GetValue();

    public int GetRange(int min, int max) => Scale(GetValue(), min, max);

    /// <summary>Uses the value at a position instead of the next one, and does not advance.</summary>
    public int GetRange(int index, int min, int max) => Scale(m_listValues[index % m_listValues.Count], min, max);

    static int Scale(float value, int min, int max) => (int)MathF.Floor(min + (max - min) * value);
}
