/*
 * Steps particle systems and trails for known times and derives the expected counts and places
 * from rate, speed and duration at 60 frames a second.
 */
namespace Vorlane.Tovalin.Tests;

public class ParticleTests : RunTest
{
    [Fact]
    public void StopLetsParticlesRunOutAndClearRemovesThemInChildrenToo()
    {
        var child = new ParticleSystem { Burst = 5, PlayOnEnable = false };
        var system = new ParticleSystem { Rate = 30, Looping = true, PlayOnEnable = false };
        Spawn(system, new SceneObject("Child", child));

        system.Play();
        StepSeconds(0.5f);
        system.Stop();
        StepSeconds(0.25f);
        // Half a second at 30 a second gives 15, and the child's burst of 5 shows that Play
        // reached it too. A quarter of a second after Stop they are still alive.
        Assert.Equal((15, 5), (system.Particles.Length, child.Particles.Length));

        StepSeconds(1);
        Assert.False(system.IsPlaying);

        system.Play();
        Step(10);
        system.Clear();
        Assert.Equal((0, 0), (system.Particles.Length, child.Particles.Length));
    }

    [Fact]
    public void ASimulatedSystemMovesOnlyByHand()
    {
        var system = Host(new ParticleSystem { Burst = 1, StartSpeed = 2, Spread = 0 });

        system.Simulate(0.25f);
        Step(10);

        // 0.25 s at speed 2 is 0.5; the ten frames would have added about 0.33 had they moved the
        // particle as well.
        Assert.Equal(0.5f, system.Particles[0].Position.Y, 1e-3);
    }

    [Fact]
    public void ATrailReachesBackOnlyAsLongAsItLasts()
    {
        var trail = Host(new TrailRenderer { Duration = 0.5f });
        for (int i = 0; i < 60; i++)
        {
            trail.Transform.Position += Vector3.UnitZ;
            Step();
        }

        // The head is at 60 after 60 frames and the last point is the oldest. Half a second is 30
        // frames, so the tail is near 30, give or take one step.
        Assert.Equal(30, trail.GetPoint(trail.PointCount - 1).Position.Z, 1.01);
    }
}
