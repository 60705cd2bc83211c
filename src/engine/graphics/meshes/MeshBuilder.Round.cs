namespace Vorlane.Engine;

// Shapes swept from a grid of points. Those that stand do so on the y axis.
public sealed partial class MeshBuilder
{
    /// <summary>A sheet through point(column, row). Seen from the front, columns run right and rows run up.</summary>
    public void Surface(int columns, int rows, Func<int, int, Vector3> point, Paint paint)
    {
        var grid = new (Vector3, float)[columns + 1, rows + 1];
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                grid[column, row] = (point(column, row), row / (float)rows);
                if (row == 0 || column == 0)
                    continue;

                Face(grid[column - 1, row - 1], grid[column - 1, row], grid[column, row]);
                Face(grid[column - 1, row - 1], grid[column, row], grid[column, row - 1]);
            }
        }

        Finish(paint);
    }

    /// <summary>
    /// Turns a profile of (radius, height), listed from the foot up, around the y axis. <paramref name="rough"/> pushes
    /// each point in or out by up to that share of its radius.
    /// </summary>
    public void Lathe(Vector3 foot, IReadOnlyList<Vector2> profile, int sides, Paint paint, float rough = 0)
    {
        using var placement = At(foot);
        Surface(sides, profile.Count - 1, (side, row) =>
        {
            float dent = rough * Noise.Hash(Origin + new Vector3(side % sides, row, 0));
            var around = Circle(side % sides / (float)sides) * profile[row].X * (1 + dent);
            return new(around.X, profile[row].Y, -around.Y);
        }, paint);
    }

    /// <summary>Closed at both ends.</summary>
    public void Cylinder(Vector3 foot, float radius, float height, int sides, Paint paint) =>
        Lathe(foot, [new(0, 0), new(radius, 0), new(radius, height), new(0, height)], sides, paint);

    /// <summary>Open underneath.</summary>
    public void Cone(Vector3 foot, float radius, float height, int sides, Paint paint, float rough = 0) =>
        Lathe(foot, [new(radius, 0), new(0, height)], sides, paint, rough);

    public void Sphere(Vector3 center, float radius, int sides, Paint paint, float rough = 0) =>
        Sphere(center, new Vector3(radius), sides, paint, rough);

    public void Sphere(Vector3 center, Vector3 radii, int sides, Paint paint, float rough = 0)
    {
        int rows = (sides + 1) / 2;
        var profile = Enumerable.Range(0, rows + 1).Select(row => Circle(0.5f - 0.5f * row / rows));
        using (At(center, default, radii))
            Lathe(default, [.. profile], sides, paint, rough);
    }

    /// <summary>A straight open tube.</summary>
    public void Rod(Vector3 from, Vector3 to, Interval radius, int sides, Paint paint) =>
        Tube([from, to], t => new(radius.At(t)), sides, paint);

    /// <summary>
    /// An open tube along a path. <paramref name="radii"/> gives its half width and depth from 0 to 1 along it.
    /// </summary>
    public void Tube(IReadOnlyList<Vector3> path, Func<float, Vector2> radii, int sides, Paint paint)
    {
        // Each joint inherits the turn of the one before, so the tube never twists.
        int last = path.Count - 1;
        var turns = new Quaternion[path.Count];
        var turn = Quaternion.Identity;
        for (int i = 0; i <= last; i++)
        {
            var direction = path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)];
            turns[i] = turn = Rotation.Between(turn.Apply(Vector3.UnitY), direction) * turn;
        }

        Surface(sides, last, (side, joint) =>
        {
            var around = Circle((side % sides + 0.5f) / sides) * radii(joint / (float)last);
            return path[joint] + turns[joint].Apply(new(around.X, 0, -around.Y));
        }, paint);
    }

    /// <summary>A hoop around the origin, facing -z.</summary>
    public void Torus(float radius, float thickness, int sides, int tubeSides, Paint paint) =>
        Surface(sides, tubeSides, (side, row) =>
        {
            var section = Circle(row % tubeSides / (float)tubeSides) * thickness;
            return new(Circle(side % sides / (float)sides) * (radius + section.X), -section.Y);
        }, paint);

    /// <summary>The point of the unit circle that lies a share of a turn clockwise from the top.</summary>
    public static Vector2 Circle(float turn) => new(float.SinPi(2 * turn), float.CosPi(2 * turn));
}
