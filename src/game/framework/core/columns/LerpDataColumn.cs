namespace Vorlane;

/// <summary>Values interpolated over ranges of rows. A range of one row gives its start value.</summary>
public abstract class LerpDataColumn<T> : IDataColumn<T> where T : struct
{
    public T? defaultValue;
    public List<Entry>? entryList;

    public T GetValue(long row)
    {
        if (ColumnRows.Find(entryList, row) is not { } entry)
            return defaultValue.GetValueOrDefault();

        var t = (float)(row - entry.rowStart) / Math.Max(1, entry.rowEnd - entry.rowStart);
        return GetInterpolatedValue(entry.startValue, entry.endValue, t);
    }

    protected abstract T GetInterpolatedValue(T start, T end, float t);

    public class Entry : ColumnRows
    {
        public T startValue;
        public T endValue;
    }
}

public class FloatDataColumn : LerpDataColumn<float>
{
    protected override float GetInterpolatedValue(float start, float end, float t) => end * t + (1 - t) * start;
}

/// <summary>Rounds to the nearest integer, a half to the even one.</summary>
public class IntDataColumn : LerpDataColumn<int>
{
    protected override int GetInterpolatedValue(int start, int end, float t) => (int)MathF.Round(end * t + start * (1 - t));
}
