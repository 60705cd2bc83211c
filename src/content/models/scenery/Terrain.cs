/*
 * Turns the grid of a Relief into ground meshes once, in the constructor, and wraps them in scene
 * objects in Build. Both facets of a cell go, by the cell's middle, to the mesh of the first
 * picture that covers it, or else to a mesh shared by cells of like bearing. Covered facets get
 * their colour from GroundPainter's pictures, shown as lightmaps; the rest carry the soil's colour
 * in their vertices.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The ground's meshes: painted with lightmaps in the field, finest at the archer's feet, and faceted beyond.</summary>
sealed class Terrain
{
    // A cell of the ground takes the first picture that covers it.
    static readonly (Rect Area, int PixelsPerMetre)[] pictures =
        [(new(-8, 0, 16, 16), 48), (new(-8, 16, 16, 64), 36), (Relief.Field, 6)];

    readonly (Rect Area, Texture Picture, Mesh Mesh)[] painted;
    readonly Mesh[] outlying;

    public Terrain(Relief relief, Func<float, float, Color> soil, GroundPainter painter)
    {
        MeshBuilder[] patches = [.. pictures.Select(_ => new MeshBuilder())];
        Dictionary<int, MeshBuilder> sectors = [];
        for (int column = 0; column < Relief.Xs.Count - 1; column++)
        {
            for (int row = 0; row < Relief.Zs.Count - 1; row++)
            {
                // Split from first corner to last, as Relief.HeightAt reckons; split the other
                // way, props would float or sink on uneven ground.
                var (first, last) = (relief.Corner(column, row), relief.Corner(column + 1, row + 1));
                var middle = new Vector2(first.X + last.X, first.Z + last.Z) / 2;
                AddFacet(new(first, relief.Corner(column, row + 1), last), middle);
                AddFacet(new(first, last, relief.Corner(column + 1, row)), middle);
            }
        }

        painted = [.. pictures.Select((it, i) => (it.Area, painter.Picture(it.Area, it.PixelsPerMetre), patches[i].ToMesh()))];
        outlying = [.. sectors.Values.Select(sector => sector.ToMesh())];

        void AddFacet(Triangle facet, Vector2 middle)
        {
            // Picture edges lie on grid lines, so the middle speaks for the whole cell.
            int patch = Array.FindIndex(pictures, picture => picture.Area.Contains(middle));
            // Division drops the fraction: wedges -1, 0 and 1 share bearing 0, while 2 and 3 share
            // bearing 1.
            int bearing = Landscape.SectorOf(middle) / 2;
            var mesh = patch >= 0 ? patches[patch] : sectors[bearing] = sectors.GetValueOrDefault(bearing) ?? new();
            mesh.Add(Corner(facet.A), Corner(facet.B), Corner(facet.C));

            // A lightmap doubles the colour under it, so over mid grey it shows exactly as painted.
            Vertex Corner(Vector3 at) =>
                new(at, facet.Perpendicular.Normalized(), patch >= 0 ? Color.Grey : soil(at.X, at.Z), 0, 0);
        }
    }

    public SceneObject Build()
    {
        var ground = new SceneObject("Ground") { outlying.Select(mesh => new SceneObject("Outlying", new MeshRenderer(mesh))) };
        foreach (var (area, picture, mesh) in painted)
        {
            // The list outlives this terrain, so a second Build reuses its entries.
            if (!Lightmap.All.Any(known => known.Color == picture))
                Lightmap.All = [.. Lightmap.All, new(picture)];
            // Maps the area to 0..1: for x from -8 to 8, the scale is 1/16 and the offset 0.5.
            var scale = Vector2.One / area.Size;
            ground.Add(new SceneObject("Painted", new MeshRenderer(mesh)
            {
                LightmapIndex = Lightmap.All.ToList().FindIndex(known => known.Color == picture),
                LightmapScaleOffset = new(scale.X, scale.Y, -area.X * scale.X, -area.Y * scale.Y),
            }));
        }

        return ground;
    }
}
