namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// A few rectangles of the screen that together cover all that were added. Each costs a pass over the interface.
/// </summary>
sealed class DamageRegion
{
    const int MostRects = 6;

    // Painting this much area for nothing is cheaper than another pass.
    const float AcceptedWaste = 160 * 160;

    public List<Rect> Rects { get; } = new(MostRects);

    public void Clear() => Rects.Clear();

    public void Add(Rect rect)
    {
        rect = rect.Intersect(new(Vector2.Zero, Screen.Size));
        if (!(Area(rect) > 0))
            return;

        var (partner, leastWaste) = (-1, Rects.Count < MostRects ? AcceptedWaste : float.MaxValue);
        for (int i = 0; i < Rects.Count; i++)
        {
            float waste = Area(Union(rect, Rects[i])) - Area(rect) - Area(Rects[i]);
            if (waste < leastWaste)
                (partner, leastWaste) = (i, waste);
        }

        if (partner < 0)
        {
            Rects.Add(rect);
            return;
        }

        // The union may now be worth merging with a third.
        var union = Union(rect, Rects[partner]);
        Rects.RemoveAt(partner);
        Add(union);
    }

    static float Area(Rect rect) => rect.Width * rect.Height;

    static Rect Union(Rect a, Rect b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
