namespace Vorlane.Engine;

/// <summary>The geometry of the flat interface.</summary>
public static class Planar
{
    /// <summary>A pose as seen from straight ahead: a card turned about its y axis gets narrower.</summary>
    public static Matrix3x2 Flatten(in Matrix4x4 pose) => new(pose.M11, pose.M12, pose.M21, pose.M22, pose.M41, pose.M42);

    /// <summary>The local point that a pose puts at <paramref name="point"/>; not a number when the pose has no area.</summary>
    public static Vector2 Unproject(Vector2 point, in Matrix3x2 pose)
    {
        Matrix3x2.Invert(pose, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public static Rect Bounds(Rect rect, in Matrix3x2 pose)
    {
        var size = Vector2.Abs(new Vector2(pose.M11, pose.M12) * rect.Width)
            + Vector2.Abs(new Vector2(pose.M21, pose.M22) * rect.Height);
        return new(Vector2.Transform(rect.Center, pose) - size / 2, size);
    }

    public static bool Contains(Rect rect, float cornerRadius, Vector2 point)
    {
        float radius = MathF.Min(cornerRadius, MathF.Min(rect.Width, rect.Height) / 2);
        var core = rect.Inset(radius);
        return rect.Contains(point) && Vector2.Distance(point, Vector2.Max(core.Min, Vector2.Min(point, core.Max))) <= radius;
    }
}
