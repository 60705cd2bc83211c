/*
 * Casts rays along Z at colliders set at known distances, and lets a body spin under torque. The
 * ray tests compare distance, order and normal with values worked out from the placement.
 */
namespace Vorlane.Tovalin.Tests;

public class PhysicsTests : RunTest
{
    static readonly Ray downRange = new(Vector3.Zero, Vector3.UnitZ);

    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("mesh")]
    public void AHitIsInWorldSpaceWhateverTheColliderIsTurnedAndScaledTo(string shape)
    {
        Collider collider = shape switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            _ => new MeshCollider { Mesh = Mesh.Build(mesh => mesh.Box(default, Vector3.One, Color.White)) },
        };
        // The turn lays the side that is 4 long along the ray, so the shape reaches 2 towards the
        // origin and its near face is at 8. Across the ray it is still 0.5 to each side, which is
        // why the ray at X = 0.6 misses.
        Spawn(new Transform { LocalPosition = new(0, 0, 10), LocalEulerAngles = new(0, 90, 0), LocalScale = new(4, 1, 1) },
            collider);

        Assert.True(Physics.Raycast(downRange, out var hit));
        Assert.Equal(8, hit.Distance, 1e-3);
        Assert.Equal(8, hit.Point.Z, 1e-3);
        Assert.Equal(-1, hit.Normal.Z, 1e-3);
        Assert.False(Physics.Raycast(downRange, out _, maxDistance: 7.9f));
        Assert.False(Physics.Raycast(new(default, -Vector3.UnitZ), out _));
        Assert.False(Physics.Raycast(new(new(0.6f, 0, 0), Vector3.UnitZ), out _));
    }

    [Fact]
    public void RaysPassOverWhatIsDisabledMaskedOrAnExcludedTrigger()
    {
        var far = BoxAt(30);
        var near = BoxAt(20);
        var trigger = BoxAt(10);
        trigger.IsTrigger = true;
        // The ray starts inside this box, and it is not among the hits.
        BoxAt(0);
        BoxAt(4).Enabled = false;
        BoxAt(6).Object.Layer = Layers.IgnoreRaycast;

        // The boxes were made in the order far, near, trigger, so this also checks that hits are
        // sorted by distance.
        Assert.Equal([trigger, near, far], Physics.RaycastAll(downRange).Select(hit => hit.Collider));
        Physics.QueriesHitTriggers = false;
        Assert.True(Physics.Raycast(downRange, out var first));
        Assert.Same(near, first.Collider);
    }

    [Fact]
    public void NoRaySlipsBetweenTheTrianglesOfADisc()
    {
        var disc = Mesh.Build(mesh => mesh.Ring(0, 1, 48, Color.White));
        Spawn(new Transform { LocalPosition = new(0, 0, 70) }, new MeshCollider { Mesh = disc });

        // The rays go where triangles meet: i / 48f turns to one of the 48 spokes, and the
        // whole-number i / 48 picks the radius 0, 0.3, 0.6 or 0.9. Radius 0 is the centre, which
        // all the triangles share.
        Assert.All(Enumerable.Range(0, 48 * 4), i =>
            Assert.True(Physics.Raycast(new(default, new(MeshBuilder.Circle(i / 48f) * (i / 48) * 0.3f, 70)), out _)));
    }

    [Fact]
    public void TorqueSpinsABodyUntilItIsKinematic()
    {
        var body = Host(new RigidBody { AngularDrag = 0 });
        body.AddTorque(new(0, 60, 0));
        StepSeconds(1);
        body.IsKinematic = true;
        StepSeconds(1);

        // A torque of 60 for one step of 1/60 s gives 1 radian a second, so the first second turns
        // the body by one radian. Had it gone on while kinematic, the angle would be twice that.
        Assert.Equal(Maths.RadToDeg, body.Transform.EulerAngles.Y, 0.1);
    }

    static BoxCollider BoxAt(float z) => Host(new BoxCollider { Center = new(0, 0, z) });
}
