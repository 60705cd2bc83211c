namespace Vorlane.Engine;

/// <summary>Coloured triangles, made by <see cref="MeshBuilder"/>. A mesh never changes, so runs may share it.</summary>
public sealed class Mesh
{
    // Triangles are made shape by shape, so a run of them lies close together and a ray can skip it whole.
    const int RunLength = 32;

    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Side[] sides;
    readonly Bounds[] runs;

    /// <param name="sides">For each triangle; all are one-sided if it is left out.</param>
    internal Mesh(Vertex[] vertices, int[] indices, Side[]? sides = null)
    {
        this.vertices = vertices;
        this.indices = indices;
        this.sides = sides ?? new Side[indices.Length / 3];
        runs = [.. indices.Chunk(RunLength * 3).Select(run => Bounds.Of(run.Select(i => vertices[i].Position)).Grown(1e-3f))];
        Bounds = Bounds.Of(vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle. A two-sided surface has a triangle for each side, facing each way.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>A mesh that is built when it is first asked for, so that a catalogue of models costs nothing until used.</summary>
    public static Lazy<Mesh> Later(Action<MeshBuilder> shape) => new(() => Build(shape));

    public static Mesh Build(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return builder.ToMesh();
    }

    /// <summary>
    /// The triangles as a renderer draws them: first the one-sided, which it culls from behind, and then one of each pair
    /// of a two-sided surface, the last <c>TwoSided</c>, which it draws from both sides.
    /// </summary>
    public (int[] Indices, int TwoSided) ForDrawing()
    {
        var (once, both) = (new List<int>(indices.Length), new List<int>());
        for (int i = 0; i < TriangleCount; i++)
        {
            if (sides[i] != Side.Back)
                (sides[i] == Side.One ? once : both).AddRange(indices.AsSpan(i * 3, 3));
        }

        return ([.. once, .. both], both.Count / 3);
    }

    /// <summary>
    /// The same mesh without the triangles that <paramref name="keep"/> turns down. Both sides of a two-sided surface stay
    /// while <paramref name="keep"/> takes either, for they are drawn together.
    /// </summary>
    public Mesh Where(Func<Triangle, bool> keep)
    {
        var kept = new List<int>(indices.Length);
        var keptSides = new List<Side>(sides.Length);
        for (int i = 0; i < TriangleCount; i++)
        {
            var face = GetTriangle(i);
            if (keep(face) || sides[i] != Side.One && keep(face with { B = face.C, C = face.B }))
            {
                kept.AddRange(indices.AsSpan(i * 3, 3));
                keptSides.Add(sides[i]);
            }
        }

        // Vertices that no triangle uses any more are dropped, so that the bounds shrink with the mesh.
        var renumbered = new Dictionary<int, int>();
        var used = new List<Vertex>();
        for (int i = 0; i < kept.Count; i++)
        {
            if (!renumbered.TryGetValue(kept[i], out int index))
            {
                renumbered.Add(kept[i], index = used.Count);
                used.Add(vertices[kept[i]]);
            }

            kept[i] = index;
        }

        return new([.. used], [.. kept], [.. keptSides]);
    }

    public Triangle GetTriangle(int index) =>
        new(vertices[indices[index * 3]].Position, vertices[indices[index * 3 + 1]].Position,
            vertices[indices[index * 3 + 2]].Position);

    /// <summary>
    /// Shortens <paramref name="t"/> to the nearest triangle that origin + t × direction meets, if there is one.
    /// </summary>
    internal bool Intersect(Vector3 origin, Vector3 direction, ref float t, ref Vector3 normal)
    {
        bool found = false;
        for (int run = 0; run < runs.Length; run++)
        {
            if (!runs[run].IsCrossed(origin, direction, t, out _))
                continue;

            for (int i = run * RunLength; i < Math.Min(TriangleCount, (run + 1) * RunLength); i++)
            {
                var triangle = GetTriangle(i);
                if (triangle.IsCrossed(origin, direction, out float at) && at <= t)
                    (t, normal, found) = (at, triangle.Perpendicular, true);
            }
        }

        return found;
    }
}

/// <summary>Which side of a surface a triangle shows.</summary>
enum Side : byte
{
    One,

    /// <summary>The front of a two-sided surface.</summary>
    Front,

    /// <summary>The back of a two-sided surface: the front turned round, with the normal reversed.</summary>
    Back,
}
