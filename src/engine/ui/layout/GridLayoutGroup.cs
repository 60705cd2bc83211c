/*
 * Settles the number of columns first and derives the rows from it, so the width must be set
 * before the height is measured, as Layout does.
 */
namespace Vorlane.Engine;

/// <summary>Puts its children into equal cells, row by row.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 means as many as fit.</summary>
    public int Columns { get; set => Change(ref field, value); }

    /// <summary>
    /// One Spacing is added because the last cell has none after it: a room of 320 with cells of
    /// 100 and gaps of 10 gives 330 / 110 = 3.
    /// </summary>
    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Room(0) + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    internal override Demand Measure(int axis)
    {
        float length = Extent(axis, Members().Count) + Padding.Total[axis];
        return new(length, length, 0);
    }

    internal override void Arrange(int axis)
    {
        var members = Members();
        float start = AlignedStart(axis, Extent(axis, members.Count));
        for (int i = 0; i < members.Count; i++)
        {
            int cell = axis == 0 ? i % ColumnCount : i / ColumnCount;
            members[i].Place(axis, start + cell * (CellSize + Spacing)[axis], CellSize[axis]);
        }
    }

    float Extent(int axis, int count)
    {
        // Rows round up: 7 children in 3 columns take 3.
        int cells = axis == 0 ? Math.Min(count, ColumnCount) : (count + ColumnCount - 1) / ColumnCount;
        return cells == 0 ? 0 : cells * (CellSize + Spacing)[axis] - Spacing[axis];
    }
}
