/*
 * Checks how effects are played, ended and reused by EffectManager, the object pools and the
 * components that stop or replay particles. The tests share one template whose five particles live
 * for 2 seconds, so they step to just before or after a deadline and count what is active.
 * Children of a manager count as well, since they show whether a finished effect was kept and
 * reused.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class EffectPoolTests : RunTest
{
    readonly Template sparks = new("Sparks", () => new("Sparks", new ParticleSystem { Burst = 5, StartLifetime = 2 }));

    static int Playing => Scenes.FindAll<BaseEffect>().Count();

    [Fact]
    public void EffectsOutliveTheirParticlesAndAreThenReused()
    {
        var manager = Host(new EffectManager { objArrowFire = sparks });
        manager.Play(EffectManager.Type.Fire, Vector3.One);
        manager.Play(EffectManager.Type.Fire, Vector3.One);
        // No template is set for this type, so it plays nothing and the count below stays at 2.
        manager.Play(EffectManager.Type.Line, Vector3.One);
        StepSeconds(1.9f);
        Assert.Equal(2, Playing);
        StepSeconds(0.2f);
        Assert.Equal(0, Playing);

        // An effect attached to a transform has no end of its own and plays until Free. It is
        // taken from the two pooled ones, which leaves one child until it comes back.
        var held = manager.Play(EffectManager.Type.Fire, Spawn().Transform);
        StepSeconds(5);
        Assert.Equal((1, 1), (Playing, manager.Transform.ChildCount));
        manager.Free(held);
        Assert.Equal((0, 2), (Playing, manager.Transform.ChildCount));
    }

    [Fact]
    public void ClearingCancelsTheLifeOfAGroupEffect()
    {
        var pool = new ViewPool { template = sparks };
        Spawn(new ViewPoolManager { pools = [pool] }, new SceneObject("Sparks", pool));
        var manager = Host(new EffectManager());
        var data = new EffectData { HitEffName = "Sparks" };
        Step();
        manager.PlayEffect(EffectManager.TargetEffGroupType.Hit, default, data);
        // The data names no effect for Death, so this call adds nothing.
        manager.PlayEffect(EffectManager.TargetEffGroupType.Death, default, data);
        StepSeconds(1.5f);
        manager.Clear();
        Assert.Equal(0, Playing);

        // This reuses the cleared view 1.5 seconds after its first start. Had the old 2-second
        // life survived Clear, it would end the new effect within the next second.
        manager.PlayEffect(EffectManager.TargetEffGroupType.Hit, default, data);
        StepSeconds(1);
        Assert.Equal((1, 1), (Playing, manager.Transform.ChildCount));
    }

    [Fact]
    public void APoolKeepsToItsCapacityAndAFixedOneRunsDry()
    {
        var pool = Host(new ObjectPool());
        var front = Host(new ParticlePool { fxPool = pool });
        // Four instances come from the pool and the last is a stranger to it. On return three are
        // kept; the fourth exceeds the capacity and the stranger is not taken in, so both are
        // destroyed.
        SceneObject[] taken = [.. Enumerable.Range(0, 4).Select(_ => front.CreateFx(sparks)).OfType<SceneObject>(), Spawn()];
        foreach (var instance in taken)
            front.RecycleFx(instance);
        Step();
        Assert.Equal([false, false, false, true, true], taken.Select(instance => instance.IsDestroyed));

        pool.ReleaseInstance(sparks);
        Step(2);
        Assert.Single(taken, instance => !instance.IsDestroyed);

        // Registering with a size of 1 fixes the supply: a second request while the first is out
        // gets null.
        front.RegisterTemplate(sparks, 1);
        Assert.NotNull(front.CreateFx(sparks));
        Assert.Null(front.CreateFx(sparks));
    }

    [Fact]
    public void PlayingCancelsASoftStop()
    {
        var effect = sparks.Instantiate();
        var smooth = effect.Add(new ParticleSmoothStop { fx = effect.Require<ParticleSystem>(), scheduleTime = 1 });
        smooth.Stop();
        smooth.Play();
        // Runs past the 1-second schedule of the cancelled stop, which would have hidden the
        // effect by now.
        StepSeconds(1.5f);
        Assert.True(effect.Active);

        smooth.Stop();
        StepSeconds(1.5f);
        Assert.False(effect.Active);
    }

    [Fact]
    public void ABoundEffectReplaysOnEachTriggerAndHidesWhileTimeStandsStill()
    {
        var model = new { Cheer = new AnimatorTrigger() };
        var fx = sparks.Instantiate().Require<ParticleSystem>();
        Spawn(new DataContext { Source = model },
            new ParticlePlayBinder
            {
                sourcePath = nameof(model.Cheer),
                fx = fx,
                isUseDelayTime = true,
                isScaledTime = true,
                delayTime = 1,
            });
        Step();
        Assert.False(fx.Object.Active);

        for (int i = 0; i < 2; i++)
        {
            model.Cheer.SetTrigger();
            Step(2);
            // Five and not ten on the second round: a trigger restarts the burst and does not add
            // to it.
            Assert.Equal(5, fx.Particles.Length);
        }

        // The delay of 1 second runs out in real time, even with isScaledTime set and the scale at
        // 0.
        Time.Scale = 0;
        StepSeconds(1.1f);
        Assert.False(fx.Object.Active);
    }
}
