namespace Vorlane;

/// <summary>The rows from <see cref="rowStart"/> to <see cref="rowEnd"/> of a column, both included.</summary>
public abstract class ColumnRows
{
    public int rowStart;
    public int rowEnd;

    internal static TEntry? Find<TEntry>(List<TEntry>? entries, long row) where TEntry : ColumnRows =>
        entries?.Find(entry => entry.rowStart <= row && row <= entry.rowEnd);

    internal static T At<T>(IReadOnlyList<T>? values, int index, T fallback) =>
        values is not null && (uint)index < values.Count ? values[index] : fallback;
}
