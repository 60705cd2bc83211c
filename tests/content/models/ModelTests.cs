/*
 * Tests the geometry of arenas, targets and bows by casting rays and reading transforms, and
 * checks that an arena's scenery can be collected. The constructor registers the target and
 * equipment templates in Catalog, from which Templates and the herd test take them; arenas come
 * from Arenas.All or are a BareArena. The target tests compare the collider that a ray hits first
 * with the part aimed at. The scenery test holds a mesh by a weak reference alone and asks
 * Collected whether it has gone.
 */
using System.Runtime.CompilerServices;
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tests;

public class ModelTests : RunTest
{
    public ModelTests()
    {
        TargetTemplates.Register(Catalog);
        EquipmentTemplates.Register(Catalog);
    }

    public static TheoryData<string> ArenaNames => [.. Arenas.All.Select(arena => arena.Name)];

    // Anything solid there would change the drop of a shot aimed past a target's edge.
    [Theory]
    [MemberData(nameof(ArenaNames))]
    public void NothingButGroundStopsARayDownTheLane(string name)
    {
        Arenas.All.Single(arena => arena.Name == name).Build().Spawn();
        var eye = new Vector3(0, 1.6f, 0);

        for (float x = -6; x <= 6; x += 0.25f)
        {
            // Nine heights, from 1.6 to 5.6. The lowest ray runs level with the eye and the others
            // climb, so flat ground cannot stop them.
            for (float y = 1.6f; y < 6; y += 0.5f)
                Assert.False(Physics.Raycast(new(eye, new Vector3(x, y, 20) - eye), out _), $"blocked towards {x}, {y}");
        }

        // A ray that drops 1.6 over a distance of 70 must meet the ground, which also shows that
        // the arena has colliders to hit.
        Assert.True(Physics.Raycast(new(eye, new Vector3(0, 0, 70) - eye), out var hit));
        Assert.Equal("ground", hit.Collider.Object.Tag);
    }

    // An arena's scenery holds tens of megabytes: one that another arena has followed must not stay.
    [Fact]
    public void AnArenaLetsItsSceneryGoOnceAnotherHasBeenBuilt()
    {
        var (left, next) = (new BareArena("Left"), new BareArena("Next"));
        var watched = Watch(left);
        // Building a second arena is the step that should make the first one's scenery free to go.
        Watch(next);

        // As a change of scene does.
        Lightmap.All = [];

        Assert.True(Collected(watched), "The first arena's scenery is still held.");
        // An arena that has lost its scenery must be able to make it again.
        Assert.NotNull(MeshOf(left.Build()));
    }

    [Fact]
    public void EveryTriangleOfEveryRingScoresThatRing()
    {
        foreach (var template in Templates("Targets/Board").Concat(Templates("Targets/Pair")))
        {
            var target = template.Instantiate(new(0, 0, 50), Quaternion.Identity);
            foreach (var part in target.GetComponentsInChildren<TargetObject>())
            {
                var mesh = Assert.IsType<Mesh>(part.Require<MeshCollider>().Mesh);
                for (int i = 0; i < mesh.TriangleCount; i++)
                {
                    // The ray starts one unit above the origin and runs through the middle of the
                    // triangle. If another ring lay in front, it would be hit first and the check
                    // would fail.
                    var point = part.Transform.TransformPoint(mesh.GetTriangle(i).Centroid);
                    Assert.True(Physics.Raycast(new(Vector3.UnitY, point - Vector3.UnitY), out var hit));
                    Assert.Same(part.Object, hit.Collider.Object);
                }
            }

            // Switched off, or it would stand in the way of the next template at the same place.
            target.Active = false;
        }
    }

    [Theory]
    [InlineData("Rabbits")]
    [InlineData("Deer")]
    [InlineData("Boars")]
    [InlineData("Wolves")]
    public void NoAnimalEverHidesAnothersHead(string herd)
    {
        var target = Catalog.Templates[$"Targets/{herd}"].Instantiate(new(0, 0, 20), Quaternion.Identity);
        target.GetComponentInChildren<TargetContainer>()?.PlayAnimPath();
        // The parts that score 12 are taken as the heads, and a herd must have five.
        var heads = target.GetComponentsInChildren<TargetObject>().FindAll(part => part.score == 12);
        var eye = new Vector3(0, 1.6f, 0);

        Assert.Equal(5, heads.Count);
        // Twenty looks, 0.3 seconds apart, cover six seconds of the movement.
        for (int moment = 0; moment < 20; moment++)
        {
            StepSeconds(0.3f);
            foreach (var head in heads)
            {
                var middle = head.Transform.TransformPoint(Assert.IsType<Mesh>(head.Require<MeshCollider>().Mesh).Bounds.Center);
                Assert.True(Physics.Raycast(new(eye, middle - eye), out var hit));
                Assert.Same(head.Object, hit.Collider.Object);
            }
        }
    }

    [Fact]
    public void EveryBowDrawsItsStringAndBringsEverySightToTheSamePlace()
    {
        // Pairs bows and sights by their order in the catalog, the first with the first and so on.
        foreach (var (bow, sight) in Templates("Equipment/Bow_").Zip(Templates("Equipment/Sight_")))
        {
            var held = bow.Instantiate();
            // The sight hangs on the bow's nextEquipment, and the sight's own nextEquipment marks
            // the bead. The offsets of both together must lead to BowModel.Bead.
            var beadMount = sight.Instantiate(held.Require<EquipmentNode>().nextEquipment).Require<EquipmentNode>().nextEquipment;
            var rest = Assert.IsType<SceneObject>(held.FindDeep(BowModel.ArrowRest)).Transform;
            float before = rest.Position.Z;

            held.Require<Animation>().Play("pull");
            StepSeconds(0.5f);

            Assert.Equal(0, Vector3.Distance(BowModel.Bead, Assert.IsType<Transform>(beadMount).Position), 1e-4);
            // Half a second into the pull, the arrow rest must have moved back by more than 0.3.
            Assert.True(rest.Position.Z < before - 0.3f);
        }
    }

    // Whether one collection frees what has just become garbage depends on what the rest of the process is doing at
    // that moment, and tests on other threads build arenas and collect too. Scenery that is truly kept stays through
    // every try.
    static bool Collected<T>(WeakReference<T> watched) where T : class
    {
        // Twenty waits of 25 ms, about half a second besides the collections, pass before the
        // object counts as kept.
        for (int attempt = 0; attempt < 20; attempt++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            if (!watched.TryGetTarget(out _))
                return true;
            Thread.Sleep(25);
        }

        return false;
    }

    /// <summary>
    /// Not inlined, so that no local or register of the calling test still refers to the mesh and
    /// keeps it alive through the collections.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Mesh> Watch(Arena arena) => new(MeshOf(arena.Build())!);

    static Mesh? MeshOf(SceneObject built) => built.GetComponentsInChildren<MeshRenderer>().First().Mesh;

    Template[] Templates(string prefix)
    {
        Template[] found = [.. Catalog.Templates.Where(entry => entry.Key.StartsWith(prefix)).Select(entry => entry.Value)];
        // A prefix that matches nothing would let the loops over the result pass without a single
        // check.
        Assert.NotEmpty(found);
        return found;
    }

    /// <summary>
    /// Flat ground without dressing or animals, which leaves just what Arena builds by itself.
    /// </summary>
    sealed class BareArena(string name) : Arena(name)
    {
        protected override Atmosphere Atmosphere { get; } = new();

        protected override float Height(float x, float z) => 0;

        protected override Color Soil(float x, float z) => Color.Grey;

        protected override void Dress(Landscape land)
        {
        }

        protected override IEnumerable<SceneObject> Life() => [];
    }
}
