namespace Vorlane.Engine;

/// <summary>A band through given points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; init; } = [];

    /// <summary>Otherwise the points are in the object's own space.</summary>
    public bool WorldSpace { get; set; }

    public override int PointCount => Points.Count;

    public override (Vector3 Position, float Along) GetPoint(int index) =>
        (WorldSpace ? Points[index] : Transform.TransformPoint(Points[index]), index / MathF.Max(1, Points.Count - 1));
}
