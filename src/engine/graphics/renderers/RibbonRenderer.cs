namespace Vorlane.Engine;

/// <summary>A soft-edged band through a row of points, always turned to the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;
    public bool Additive { get; set; }

    public abstract int PointCount { get; }

    /// <summary>A point in world space, and how far it lies from the start (0) to the end (1).</summary>
    public abstract (Vector3 Position, float Along) GetPoint(int index);
}
