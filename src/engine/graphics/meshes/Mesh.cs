namespace Vorlane.Engine;

/// <summary>Coloured triangles, made by <see cref="MeshBuilder"/>. A mesh never changes, so runs may share it.</summary>
public sealed class Mesh
{
    // Triangles are made shape by shape, so a run of them lies close together and a ray can skip it whole.
    const int RunLength = 32;

    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly Bounds[] runs;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        runs = [.. indices.Chunk(RunLength * 3).Select(run => Bounds.Of(run.Select(i => vertices[i].Position)).Grown(1e-3f))];
        Bounds = Bounds.Of(vertices.Select(vertex => vertex.Position));
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three for each triangle.</summary>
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
