namespace Vorlane.Engine;

/// <summary>Gathers shapes into one mesh. Shapes are given in the current frame, which <see cref="At"/> moves.</summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<Side> sides = [];

    // The shape being made, three corners to a face; Height runs from 0 at its foot to 1 at its top.
    readonly List<(Vector3 Position, float Height)> corners = [];
    Matrix4x4 frame = Matrix4x4.Identity;

    /// <summary>Where the frame now stands in the mesh: a seed that makes each copy of a shape differ.</summary>
    public Vector3 Origin => frame.Translation;

    /// <summary>Moves, turns and scales the frame until the result is disposed. A negative scale mirrors.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var placement = new Placement(this, frame);
        frame = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotation.Euler(euler))
            * Matrix4x4.CreateTranslation(position) * frame;
        return placement;
    }

    /// <summary>Makes a shape twice: as it is, and scaled by <paramref name="mirror"/>, such as (-1, 1, 1).</summary>
    public void Mirrored(Vector3 mirror, Action shape)
    {
        shape();
        using (At(default, default, mirror))
            shape();
    }

    /// <summary>A triangle whose corners, clockwise from the front, are given in full and not moved by the frame.</summary>
    public void Add(Vertex a, Vertex b, Vertex c)
    {
        indices.AddRange(vertices.Count, vertices.Count + 1, vertices.Count + 2);
        vertices.AddRange(a, b, c);
        sides.Add(Side.One);
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices], [.. sides]);

    void Face((Vector3 Position, float Height) a, (Vector3 Position, float Height) b, (Vector3 Position, float Height) c)
    {
        (a.Position, b.Position, c.Position) =
            (Vector3.Transform(a.Position, frame), Vector3.Transform(b.Position, frame), Vector3.Transform(c.Position, frame));

        // The tip of a cone and the poles of a sphere give faces without area.
        if (Weld(a.Position) == Weld(b.Position) || Weld(b.Position) == Weld(c.Position) || Weld(c.Position) == Weld(a.Position))
            return;

        bool mirrored = frame.GetDeterminant() < 0;
        corners.AddRange(a, mirrored ? c : b, mirrored ? b : c);
    }

    void Finish(Paint paint)
    {
        Emit(paint, paint.IsTwoSided ? Side.Front : Side.One);
        if (paint.IsTwoSided)
        {
            corners.Reverse();
            Emit(paint, Side.Back);
        }

        corners.Clear();
    }

    void Emit(Paint paint, Side side)
    {
        int first = vertices.Count;
        sides.AddRange(Enumerable.Repeat(side, corners.Count / 3));
        Dictionary<Vector3, int>? welded = paint.IsSmooth ? [] : null;
        for (int i = 0; i < corners.Count; i += 3)
        {
            var face = new Triangle(corners[i].Position, corners[i + 1].Position, corners[i + 2].Position);
            float shade = 1 + paint.Mottle * Noise.Hash(face.Centroid);
            for (int corner = i; corner < i + 3; corner++)
            {
                var (position, height) = corners[corner];
                if (welded is not null && welded.TryGetValue(Weld(position), out int shared))
                {
                    vertices[shared] = vertices[shared] with { Normal = vertices[shared].Normal + face.Perpendicular };
                    indices.Add(shared);
                    continue;
                }

                welded?.Add(Weld(position), vertices.Count);
                indices.Add(vertices.Count);
                var color = Color.Lerp(paint.Low, paint.High, height).Shaded(shade);
                vertices.Add(new(position, face.Perpendicular, color, paint.Glow, paint.Sway * height));
            }
        }

        for (int i = first; i < vertices.Count; i++)
            vertices[i] = vertices[i] with { Normal = (vertices[i].Normal * 1e6f).Normalized() };
    }

    /// <summary>Equal for points that differ only by rounding, such as the two ends of a full turn.</summary>
    static Vector3 Weld(Vector3 point) => Vector3.Round(point * 5003) + Vector3.Zero;

    /// <summary>Puts the builder's frame back when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 previous) : IDisposable
    {
        public void Dispose() => builder.frame = previous;
    }
}
