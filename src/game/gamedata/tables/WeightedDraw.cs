namespace Vorlane.Tovalin;

/// <summary>The draw by weight that all tables of chances share.</summary>
public static class WeightedDraw
{
    /// <summary>
    /// Picks a row with the chance of its share of the weights, which must not be negative. The first row owns the top of
    /// the roll's range, and is picked when all weights are 0. No rows give none.
    /// </summary>
    public static T? PickWeighted<T>(this Random random, IReadOnlyCollection<T> rows, Func<T, int> weightOf) where T : class
    {
        int remaining = rows.Sum(weightOf);
        int roll = random.Next(0, remaining);
        foreach (var row in rows)
        {
            remaining -= weightOf(row);
            if (remaining <= roll)
                return row;
        }
        return null;
    }
}
