namespace Vorlane.Tovalin.Desktop;

/// <summary>What the passes need of one camera, worked out once for a frame.</summary>
readonly struct CameraView
{
    public CameraView(Camera camera, float aspect)
    {
        Position = camera.Transform.Position;
        (Right, Up, Forward) = (camera.Transform.Right, camera.Transform.Up, camera.Transform.Forward);
        Atmosphere = camera.Atmosphere ?? Sky.Current;
        HalfSize = new Vector2(aspect, 1) * camera.HalfSizeAt(1).Y;

        var (near, far) = (camera.NearClip, camera.FarClip);
        var projection = Matrix4x4.CreateScale(1 / HalfSize.X, 1 / HalfSize.Y, 1);
        if (camera.Orthographic)
        {
            (projection.M33, projection.M43) = (2 / (far - near), (near + far) / (near - far));
        }
        else
        {
            (projection.M33, projection.M43) = ((far + near) / (far - near), 2 * far * near / (near - far));
            (projection.M34, projection.M44) = (1, 0);
        }

        WorldToClip = camera.View * projection;
    }

    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public Atmosphere Atmosphere { get; }
    public Matrix4x4 WorldToClip { get; }

    /// <summary>Half of what is seen one unit ahead.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>False when the box lies wholly beside, above, below or behind the view.</summary>
    public bool CanSee(Bounds box, Matrix4x4 localToWorld)
    {
        // Each row of the transpose gives one clip coordinate; a point is in view while -w <= x, y, z <= w.
        var clip = Matrix4x4.Transpose(localToWorld * WorldToClip);
        var w = clip.GetRow(3);
        return Reaches(w + clip.GetRow(0)) && Reaches(w - clip.GetRow(0))
            && Reaches(w + clip.GetRow(1)) && Reaches(w - clip.GetRow(1)) && Reaches(w + clip.GetRow(2));

        bool Reaches(Vector4 plane) =>
            Vector4.Dot(plane, new(box.Center, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size / 2) >= 0;
    }
}
