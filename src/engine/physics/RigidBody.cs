namespace Vorlane.Engine;

/// <summary>A body that torque sets spinning and drag slows again. Nothing in the game falls or collides.</summary>
public sealed class RigidBody : Component
{
    /// <summary>The world axis of the spin, as long as its rate in radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>The share of the spin lost in a second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public float MaxAngularSpeed { get; set; } = 7;

    /// <summary>Moved by code alone: it neither spins nor takes torque.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Applies a torque for one step, to a body of unit inertia.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic)
            AngularVelocity = Maths.MoveTowards(default, AngularVelocity + torque * Time.UnscaledDelta, MaxAngularSpeed);
    }

    protected override void OnUpdate()
    {
        if (IsKinematic || AngularVelocity == Vector3.Zero)
            return;

        var turn = Rotation.Around(AngularVelocity, AngularVelocity.Length() * Maths.RadToDeg * Time.Delta);
        Transform.Rotation = Quaternion.Normalize(turn * Transform.Rotation);
        AngularVelocity *= Maths.Clamp01(1 - AngularDrag * Time.Delta);
    }
}
