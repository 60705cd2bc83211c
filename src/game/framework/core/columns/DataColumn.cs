namespace Vorlane;

/// <summary>One value for each range of rows; the first range that holds a row wins.</summary>
public class DataColumn<T> : IDataColumn<T> where T : struct
{
    public T? defaultValue;
    public List<Entry>? entryList;

    public T GetValue(long row) => ColumnRows.Find(entryList, row)?.value ?? defaultValue.GetValueOrDefault();

    public class Entry : ColumnRows
    {
        public T value;
    }
}

/// <summary>A <see cref="DataColumn{T}"/> of objects.</summary>
public class ObjectDataColumn<T> : IDataColumn<T?> where T : class
{
    public T? defaultValue;
    public List<Entry>? entryList;

    public T? GetValue(long row) => ColumnRows.Find(entryList, row) is { } entry ? entry.value : defaultValue;

    public class Entry : ColumnRows
    {
        public T? value;
    }
}
