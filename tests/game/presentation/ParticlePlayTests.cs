/*
 * Checks the helpers that start and stop particle effects, the component that removes an effect
 * after a time, and a flying item that returns to its owner. The tests of the helpers share one
 * particle system and a counter on the same object, spawned by the constructor. The remaining
 * tests spawn their own objects and use small recording classes for the pool and the owner, so
 * that a handover can be seen in a list.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class ParticlePlayTests : RunTest
{
    /// <summary>
    /// PlayOnEnable is off, so particles appear only when a helper starts the system, and a burst
    /// of 5 gives a number to look for.
    /// </summary>
    readonly ParticleSystem sparks = new() { Burst = 5, StartLifetime = 2, PlayOnEnable = false };
    readonly InitCounter counter = new();

    public ParticlePlayTests() => Spawn(sparks, counter);

    [Fact]
    public void AShowingEffectIsToldToStartOverAndOnlyTheSystemFormEmptiesIt()
    {
        sparks.Object.Active = false;
        ParticlePlayer.PlayFx(sparks);
        Step();
        // The object was hidden, so showing it is enough and Init is not called.
        Assert.Equal((0, 5), (counter.Inits, sparks.Particles.Length));

        sparks.Stop();
        ParticlePlayer.PlayFx(sparks.Object);
        // No step has passed, so the five are the old particles: the object form calls Init but
        // leaves them alive.
        Assert.Equal((1, 5), (counter.Inits, sparks.Particles.Length));

        ParticlePlayer.PlayFx(sparks);
        // The system form empties the effect at once, and the new burst comes only with the next
        // step.
        Assert.Equal((2, 0), (counter.Inits, sparks.Particles.Length));
        Step();
        Assert.Equal(5, sparks.Particles.Length);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryStopHidesAndEmptiesTheEffect(int family)
    {
        ParticleHelper.PlayFx(sparks.Object);
        Step();
        Action stop = family switch
        {
            0 => () => ParticleHelper.StopFx(sparks),
            1 => () => ParticlePlayer.StopFx(sparks.Object),
            _ => () => ParticleSystemPlayHelper.PlayFx(sparks, false),
        };

        stop();
        Assert.Equal((false, false, 0), (sparks.Object.Active, sparks.IsEmitting, sparks.Particles.Length));
        // A null object and an object without a particle system must both pass without an
        // exception, which is the whole check here.
        ParticlePlayer.StopFx((SceneObject?)null);
        ParticleHelper.PlayFx(new SceneObject("No system").Spawn());
    }

    [Fact]
    public void ADestroyerHandsItsObjectBackWhenItsTimeIsUpAndAWaitRestarts()
    {
        var pool = new Pool();
        var destroyer = new ParticleDestroyer { duration = 1, Pool = pool };
        var spark = Spawn(destroyer);

        destroyer.InitInstance();
        StepSeconds(0.5f);
        // Starting again at 0.5 s discards the time already waited. Without that the end would
        // come at 1 s, before the check at 0.5 + 0.9 = 1.4 s; counted from the restart, 0.9 s is
        // too early and 1.1 s is enough.
        destroyer.InitInstance();
        StepSeconds(0.9f);
        Assert.Empty(pool.Returned);
        StepSeconds(0.2f);
        Assert.Equal(spark, Assert.Single(pool.Returned));

        destroyer.Pool = null;
        destroyer.Kill();
        Step();
        Assert.True(spark.IsDestroyed);
    }

    [Fact]
    public void AHidingDestroyerStartsOnEveryEnableAndParksWhereItIsTold()
    {
        var park = Spawn().Transform;
        var destroyer = new ParticleDestroyer { duration = 1, onlyDisable = true, realTime = true, parentNode = park };
        var spark = Spawn(destroyer);

        // With scaled time standing still, only a wait in real time can end. No InitInstance is
        // called either, so enabling alone starts the wait.
        Time.Scale = 0;
        StepSeconds(1.1f);
        Assert.Equal((false, park), (spark.Active, spark.Transform.Parent));

        spark.Active = true;
        destroyer.Kill();
        Assert.False(spark.Active);
    }

    [Fact]
    public void AnOwnedFlightEndsInItsOwnersHands()
    {
        var owner = new Owner();
        bool done = false;
        var flier = Host(new ViewFlyItem { duration = 0.5f });

        flier.StartFlying(owner, Vector3.Zero, new(4, 0, 0), () => done = true);
        StepSeconds(0.6f);

        Assert.Equal((true, flier.Object), (done, Assert.Single(owner.Returned)));
        Assert.Equal(new Vector3(4, 0, 0), flier.Transform.Position);
        // The owner decides what becomes of the object, so the flight must neither hide nor
        // destroy it.
        Assert.True(flier.Object.Active && !flier.Object.IsDestroyed);
    }

    sealed class InitCounter : Component
    {
        public int Inits { get; private set; }

        /// <summary>
        /// Init overrides nothing and its class is private, so callers outside can find it only by
        /// name; renaming it would leave the count at 0.
        /// </summary>
        public void Init() => Inits++;
    }

    sealed class Pool : IObjectPool
    {
        public List<SceneObject> Returned { get; } = [];

        public void SetFreeObject(SceneObject instance) => Returned.Add(instance);

        /// <summary>
        /// Null means that the pool has nothing to lend; only the returns matter here.
        /// </summary>
        public SceneObject? GetFreeObject(SceneObject instance) => null;
    }

    sealed class Owner : IInstanceContainer
    {
        public List<SceneObject> Returned { get; } = [];

        public void Recycle(SceneObject instance) => Returned.Add(instance);
    }
}
