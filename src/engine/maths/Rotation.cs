namespace Vorlane.Engine;

/// <summary>
/// Rotations in our space: left-handed, x right, y up, z forward. Euler angles are degrees applied z, x, y, and a
/// positive x looks down. <c>a * b</c> turns by b first.
/// </summary>
public static class Rotation
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.DegToRad);

    /// <summary>The rotation that turns +z to <paramref name="forward"/> and keeps +y as near to up as it can.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <inheritdoc cref="Look(Vector3)"/>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation from one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.Normalized() == Vector3.Zero)
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        return Around(axis, Maths.Angle(from, to));
    }

    /// <summary>The Euler angles, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion q)
    {
        float sinPitch = 2 * (q.W * q.X - q.Y * q.Z);

        // Looking straight up or down, yaw and roll are one turn: it is all given to the yaw.
        var radians = MathF.Abs(sinPitch) > 0.999999f
            ? new Vector3(MathF.CopySign(MathF.PI / 2, sinPitch), 2 * MathF.Atan2(q.Y, q.W), 0)
            : new Vector3(
                MathF.Asin(sinPitch),
                MathF.Atan2(2 * (q.W * q.Y + q.X * q.Z), 1 - 2 * (q.X * q.X + q.Y * q.Y)),
                MathF.Atan2(2 * (q.W * q.Z + q.X * q.Y), 1 - 2 * (q.X * q.X + q.Z * q.Z)));
        return new(Wrap(radians.X), Wrap(radians.Y), Wrap(radians.Z));

        static float Wrap(float angle) => angle < -1e-6f ? angle * Maths.RadToDeg + 360 : MathF.Max(0, angle * Maths.RadToDeg);
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
