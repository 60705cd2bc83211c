/*
 * Builds small meshes and checks their geometry by numbers: signed volumes for closed shapes,
 * triangle counts and index order for two-sided surfaces, and what is left after filtering. No
 * engine run is needed, since the meshes are only built and read.
 */
namespace Vorlane.Tovalin.Tests;

public class MeshBuilderTests
{
    static readonly Paint paint = Color.White;

    /// <summary>
    /// Keyed by name because an attribute can carry a string but not a delegate; a new shape needs
    /// an entry here and an InlineData row with its volume.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> shapes = new()
    {
        ["box"] = mesh => mesh.Box(default, new(1, 2, 3), paint),
        ["cylinder"] = mesh => mesh.Cylinder(default, 1, 2, 96, paint),
        ["sphere"] = mesh => mesh.Sphere(default, 1, 96, paint.Smooth),
        ["torus"] = mesh => mesh.Torus(2, 0.5f, 96, 96, paint),
        ["spindle"] = mesh => mesh.Tube([new(1, 0, 0), default, new(-1, 0, 0)], t => new(t == 0.5f ? 1 : 0), 96, paint),
        ["concave slab"] = mesh => mesh.Extrude([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 2, paint),
    };

    // The signed volume comes out right only if the shape is closed and every face looks outwards.
    [Theory]
    [InlineData("box", 6)]
    [InlineData("cylinder", 6.283)]
    [InlineData("sphere", 4.189)]
    [InlineData("torus", 9.87)]
    [InlineData("spindle", 2.094)]
    [InlineData("concave slab", 6)]
    public void ShapesAreClosedAndFaceOutwardsMirroredToo(string shape, double volume)
    {
        // Mirrored adds the shape and its reflection, hence twice the volume below. A reflection
        // whose winding was not turned round would count as negative and cancel the first copy.
        var mesh = Mesh.Build(builder => builder.Mirrored(new(-1, 1, 1), () => shapes[shape](builder)));

        var triangles = Enumerable.Range(0, mesh.TriangleCount).Select(mesh.GetTriangle);
        // The perpendicular is as long as twice the triangle's area, so each term is the signed
        // volume of the tetrahedron between the triangle and the origin. The tolerance covers the
        // round shapes, whose 96 segments fall slightly short of the true volume.
        Assert.Equal(2 * volume, triangles.Sum(triangle => Vector3.Dot(triangle.A, triangle.Perpendicular) / 6), 0.05);
    }

    [Fact]
    public void ATwoSidedSurfaceHasBothFacesButIsDrawnOnce()
    {
        var mesh = Mesh.Build(builder =>
        {
            builder.Quad(new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), paint.TwoSided);
            builder.Box(new(3, 0, 0), Vector3.One, paint);
        });

        var (indices, twoSided) = mesh.ForDrawing();

        Assert.Equal(2 + 2 + 12, mesh.TriangleCount);
        Assert.Equal(2, twoSided);
        Assert.Equal(12 + 2, indices.Length / 3);
        // The quad was added first, yet its two triangles come last in the drawing order. Its
        // corners end at X = 1 and the box starts at 2.5, so X tells them apart.
        Assert.All(indices[^6..], index => Assert.True(mesh.Vertices[index].Position.X <= 1));
    }

    [Fact]
    public void AMeshLeftWithoutSomeTrianglesDropsTheirCornersAndKeepsItsTwoSidedPairs()
    {
        var mesh = Mesh.Build(builder =>
        {
            builder.Box(new(5, 0, 0), Vector3.One, paint);
            builder.Quad(new(0, 0, 0), new(0, 1, 0), new(1, 1, 0), new(1, 0, 0), paint.TwoSided);
        });

        var near = mesh.Where(triangle => triangle.Centroid.X < 2);

        Assert.Equal(4, near.TriangleCount);
        // Corners of the dropped box would have stretched the bounds to X = 5.5.
        Assert.Equal(new Bounds(Vector3.Zero, new(1, 1, 0)), near.Bounds);
        Assert.Equal(2, near.ForDrawing().TwoSided);
        Assert.Equal(0, mesh.Where(_ => false).TriangleCount);

        // A surface seen from one side only is still drawn from that side.
        var backOnly = mesh.Where(triangle => triangle.Perpendicular.Z > 0);
        // Two of the box's triangles pass this filter as well, but just the quad's remaining two
        // count as two-sided.
        Assert.Equal(2, backOnly.ForDrawing().TwoSided);
    }
}
