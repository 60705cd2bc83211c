namespace Vorlane;

/// <summary>A value for every row number (a level, a rank), from a compact description in a table.</summary>
public interface IDataColumn<out T>
{
    /// <summary>A row that the description does not cover gives the column's default, or the type's zero without one.</summary>
    T GetValue(long row);
}
