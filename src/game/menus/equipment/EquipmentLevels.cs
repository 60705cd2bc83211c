namespace Vorlane.Tovalin;

/// <summary>
/// Reads the columns of an equipment row that have an entry for each level. A buff's column, which also holds level 0, is
/// read by <see cref="BuffItem.ValueAt"/>.
/// </summary>
static class EquipmentLevels
{
    /// <summary>Levels count from 1. One beyond the column reads as its nearest entry.</summary>
    public static T AtLevel<T>(this T[] column, int level) where T : struct =>
        column.Length == 0 ? default : column[Math.Clamp(level, 1, column.Length) - 1];
}
