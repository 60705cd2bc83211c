namespace Vorlane.Tovalin;

/// <summary>Turns its object at a steady pace: 100 degrees a second for each unit of the vector and of the speed.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    public Vector3 rotateVeture = Vector3.UnitY;
    public float speed = 1;

    Vector3 angle;

    protected override void OnStart() => angle = Transform.EulerAngles;

    protected override void OnUpdate() => Transform.EulerAngles = angle += rotateVeture * (Time.Delta * DegreesPerSecond * speed);
}
