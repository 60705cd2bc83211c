namespace Vorlane.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    Sky,
    Color,

    /// <summary>Keeps the picture so far and draws over all of it.</summary>
    Depth,
    Nothing,
}

/// <summary>
/// Draws the world as seen along its +z, onto the screen or into a texture. Screen points are pixels from the bottom
/// left, viewport points run from 0 to 1, and the z of either is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    static readonly RunLocal<List<Camera>> active = new(() => []);

    /// <summary>The enabled cameras, in the order in which they were enabled.</summary>
    public static IReadOnlyList<Camera> Active => active.Value;

    /// <summary>The first enabled camera whose object has <see cref="MainTag"/>.</summary>
    public static Camera? Main => active.Value.Find(static camera => camera.Object.Tag == MainTag);

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    public int CullingMask { get; set; } = Layers.All;
    public ClearMode ClearMode { get; set; }
    public Color BackgroundColor { get; set; } = Color.Clear;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1500;
    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Light of this camera's own, in place of the scene's <see cref="Sky"/>.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>When set, the finished picture is copied through this material.</summary>
    public Material? ImageEffect { get; set; }

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;
    public float Aspect => PixelWidth / (float)PixelHeight;

    /// <summary>From the world to the camera's own space; the object's scale is ignored.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Half the width and height of what is seen at a distance.</summary>
    public Vector2 HalfSizeAt(float distance) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView / 2 * Maths.DegToRad));

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var half = HalfSizeAt(seen.Z);
        return new(half.Y == 0 ? Vector2.Zero : (seen.XY() / half + Vector2.One) / 2, seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point) =>
        Transform.Position + Transform.Rotation.Apply(new((point.XY() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(PixelWidth, PixelHeight, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(PixelWidth, PixelHeight, 1));

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector3 point)
    {
        var offset = point.XY() / new Vector2(PixelWidth, PixelHeight) * 2 - Vector2.One;
        var direction = Orthographic ? Vector3.UnitZ : new(offset * HalfSizeAt(1), 1);
        return new(ScreenToWorldPoint(point with { Z = NearClip }), Transform.Rotation.Apply(direction));
    }

    protected override void OnEnable() => active.Value.Add(this);

    protected override void OnDisable() => active.Value.Remove(this);
}
