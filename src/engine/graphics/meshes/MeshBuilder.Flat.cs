namespace Vorlane.Engine;

// Shapes with flat faces. Outlines lie in the xy plane and face -z, towards the archer.
public sealed partial class MeshBuilder
{
    /// <summary>Clockwise from the front; <paramref name="top"/> takes the paint's high colour.</summary>
    public void Triangle(Vector3 left, Vector3 top, Vector3 right, Paint paint)
    {
        Face((left, 0), (top, 1), (right, 0));
        Finish(paint);
    }

    public void Quad(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Paint paint)
    {
        Face((bottomLeft, 0), (topLeft, 1), (topRight, 1));
        Face((bottomLeft, 0), (topRight, 1), (bottomRight, 0));
        Finish(paint);
    }

    public void Box(Vector3 center, Vector3 size, Paint paint)
    {
        using (At(center, default, size / 2))
            Extrude([new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)], 2, paint);
    }

    /// <summary>A flat ring around the origin, painted from the inside out; an inner radius of 0 makes a disc.</summary>
    public void Ring(float inner, float outer, int sides, Paint paint) =>
        Surface(sides, 1, (around, outward) => new(Circle(around / (float)sides) * (outward == 0 ? inner : outer), 0), paint);

    /// <summary>Fills an outline that runs either way round and does not cross itself.</summary>
    public void Polygon(IReadOnlyList<Vector2> outline, Paint paint) => Extrude(outline, 0, paint);

    /// <summary>A slab of the outline, centred on z = 0. Its edge may have a paint of its own.</summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float depth, Paint paint, Paint? edge = null)
    {
        var points = Outline.Clockwise(outline);
        float bottom = points.Min(point => point.Y);
        float top = points.Max(point => point.Y);
        foreach (var (a, b, c) in Outline.Triangulate(points))
        {
            Face(Front(a), Front(b), Front(c));
            if (depth > 0)
                Face(Back(a), Back(c), Back(b));
        }

        Finish(paint);
        for (int i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            Face(Front(from), Back(from), Back(to));
            Face(Front(from), Back(to), Front(to));
        }

        Finish(edge ?? paint);

        (Vector3, float) Front(Vector2 point) => (new(point, -depth / 2), Maths.InverseLerp(bottom, top, point.Y));
        (Vector3, float) Back(Vector2 point) => (new(point, depth / 2), Maths.InverseLerp(bottom, top, point.Y));
    }
}
