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
    public bool CanSee(Bounds box, Matrix4x4 localToWorld) => SeenFrom(localToWorld).Reaches(box);

    /// <summary>The view's edges in the space of a transform, to test many boxes of one object.</summary>
    public Frustum SeenFrom(in Matrix4x4 localToWorld) => new(Matrix4x4.Transpose(localToWorld * WorldToClip));

    /// <summary>The planes of the left, right, lower, upper and near edges of a view.</summary>
    public readonly struct Frustum
    {
        readonly Vector4 left, right, bottom, top, near;

        // Each row of the transposed transform to clip space gives one clip coordinate; a point is in view while
        // -w <= x, y, z <= w.
        public Frustum(in Matrix4x4 clip)
        {
            var w = clip.GetRow(3);
            (left, right) = (w + clip.GetRow(0), w - clip.GetRow(0));
            (bottom, top) = (w + clip.GetRow(1), w - clip.GetRow(1));
            near = w + clip.GetRow(2);
        }

        public bool Reaches(Bounds box)
        {
            var (center, half) = (new Vector4(box.Center, 1), box.Size / 2);
            return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(near);

            bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) >= 0;
        }
    }
}
