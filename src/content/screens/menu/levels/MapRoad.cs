namespace Vorlane.Tovalin.Content;

/// <summary>The road through all the lands, in the map's own space: from its top left corner, with y up.</summary>
public sealed class MapRoad
{
    const int StepsPerBend = 120;

    readonly List<Vector2> points = [];
    readonly List<int> stopPoints = [];

    public MapRoad()
    {
        Add(Land.Entrance);
        foreach (var land in Land.All)
        {
            foreach (var stop in land.Stops)
            {
                stopPoints.Add(points.Count);
                Add(stop);
            }

            Add(land.Exit);
            Width += land.Width;
        }

        void Add(Vector2 inLand) => points.Add(new(Width + inLand.X, -inLand.Y));
    }

    public float Width { get; }

    /// <param name="stop">Counted from 0.</param>
    public Vector2 PlaceOf(int stop) => points[stopPoints[stop]];

    /// <summary>Evenly spaced places on the way to a stop from the one before, each with its heading in degrees.</summary>
    public IEnumerable<(Vector2 Place, float Heading)> WayTo(int stop, float spacing)
    {
        int first = stop == 0 ? 0 : stopPoints[stop - 1];
        var last = points[first];
        float walked = 0;
        for (int step = first * StepsPerBend + 1; step < stopPoints[stop] * StepsPerBend; step++)
        {
            var place = Along(step / StepsPerBend, step % StepsPerBend / (float)StepsPerBend);
            var stride = place - last;
            (last, walked) = (place, walked + stride.Length());
            if (walked < spacing)
                continue;

            walked -= spacing;
            yield return (place, float.RadiansToDegrees(MathF.Atan2(stride.Y, stride.X)));
        }
    }

    // The curve of the painted road: from one point to the next, leaving each parallel to the line between its neighbours.
    Vector2 Along(int from, float t)
    {
        Vector2 start = points[from], end = points[from + 1];
        var leaving = start + (end - points[Math.Max(0, from - 1)]) / 4;
        var arriving = end - (points[Math.Min(points.Count - 1, from + 2)] - start) / 4;
        float rest = 1 - t;
        return rest * rest * rest * start + 3 * rest * t * (rest * leaving + t * arriving) + t * t * t * end;
    }
}
