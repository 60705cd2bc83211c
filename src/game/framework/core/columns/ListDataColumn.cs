namespace Vorlane;

/// <summary>One value for each row from <see cref="rowStart"/> on.</summary>
public class ListDataColumn<T> : IDataColumn<T> where T : struct
{
    public T? defaultValue;
    public int rowStart;
    public List<T>? valueList;

    public T GetValue(long row) => ColumnRows.At(valueList, (int)row - rowStart, defaultValue.GetValueOrDefault());
}

/// <summary>A <see cref="ListDataColumn{T}"/> of objects.</summary>
public class ObjectListDataColumn<T> : IDataColumn<T?> where T : class
{
    public T? defaultValue;
    public int rowStart;
    public List<T>? valueList;

    public T? GetValue(long row) => ColumnRows.At<T?>(valueList, (int)row - rowStart, defaultValue);
}
