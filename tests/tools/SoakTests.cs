/*
 * Checks the soak from two sides: short runs must pass and repeat themselves, and a run with a
 * planted fault must fail with a message that names it. The table of faults drives the second
 * side. Each key is both the test case and the words expected in the report, and its action does
 * the damage when the main menu loads.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class SoakTests
{
    /// <summary>
    /// Keeps menu view models referenced after their scenes have gone, which is the leak that the
    /// "past scenes" fault plants.
    /// </summary>
    static readonly RunLocal<List<object?>> hoard = new(() => []);

    /// <summary>Faults to plant at each load of the main menu, by the words that must report them.</summary>
    static readonly Dictionary<string, Action> faults = new()
    {
        ["InvalidOperationException: planted"] = () => Tween.Delay(1, () => throw new InvalidOperationException("planted")),
        ["Error: planted"] = () => Log.Error("planted"),
        ["The lobby could not be reached"] = () => Kit.Canvas("Glass", 5000, Kit.Group("Pane", new HitArea())).Spawn(),
        ["Player.BestScore is 7 in the mirror and 0"] = () => PlayerCharacter.Instance.PlayerMsg.BestScore = 7,
        ["EquipmentItems[Bow_Ash] is absent in the mirror"] = () => BagManager.Instance.InventoryMsg.EquipmentItems.Clear(),
        ["TopBar.Gold is -1"] = () => new SceneObject("Thief") { new Thief() }.Spawn(),
        ["The player has -1 gold"] = () => DatabaseService.Instance.FindPlayer().Gold = -1,
        ["\"kept object Litter\" grows"] = () => Reloading(() => new SceneObject("Litter").Spawn().KeepAcrossScenes()),
        ["\"subscription of Vorlane.Tovalin.Tests.SoakTests"] =
            () => Reloading(() => ClientService.Instance.ReplyModifyMoneyEvent += _ => { }),
        ["\"past scenes held by"] = () => Reloading(() => hoard.Value.Add(MainMenuViewModel.Instance)),
    };

    public static TheoryData<string> Reports => [.. faults.Keys];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AShortSoakPasses(int seed)
    {
        var visits = Play(SoakStart.For(seed).Options with { Seed = seed }, minutes: 4);

        // A soak that did nothing could pass as well, so the counts prove that it reached the
        // lobby and tapped more than 20 times.
        Assert.True(visits.Of("Feats", "walk to the lobby") > 0);
        Assert.True(visits.Of("Moves", "tap") > 20);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameGame()
    {
        var options = SoakStart.For(5).Options with { Seed = 5 };

        // Each call fills a Visits of its own, so the texts compared come from two separate runs.
        Assert.Equal($"{Play(options, minutes: 1)}", $"{Play(options, minutes: 1)}");
    }

    [Theory]
    [MemberData(nameof(Reports))]
    public void APlantedFaultIsReportedWithTheLastMoves(string report)
    {
        var options = new DriverOptions().PastTutorial();
        // Added with +, so whatever PastTutorial put in Prepare still runs, and runs first.
        options = options with { Prepare = options.Prepare + (_ => Scenes.Loaded += Plant) };

        string message = Assert.Throws<DriverException>(() => Play(options, minutes: 0.2f)).Message;

        Assert.Contains(report, message);
        // The test sets no seed, so 1 is the one that the options came with.
        Assert.Contains("The last moves of seed 1:", message);

        void Plant(SceneDefinition scene)
        {
            // Plants again at each load of the menu, which lets a leak add up from one visit to
            // the next.
            if (scene.Name == MainMenuScene.Name)
                faults[report]();
        }
    }

    static Visits Play(DriverOptions options, float minutes)
    {
        var visits = new Visits();
        using var soak = new Soak(options, visits);
        soak.Play(minutes);
        return visits;
    }

    /// <summary>
    /// Leaks once and then loads the menu again. Plant runs on that load too, so leak and reload
    /// repeat and the count climbs, as a report of growth needs.
    /// </summary>
    static void Reloading(Action leak)
    {
        leak();
        Tween.Delay(0.2f, () => Scenes.Load(MainMenuScene.Name));
    }

    sealed class Thief : Component
    {
        /// <summary>
        /// Writes at each late update, so a correct value set by the menu in between does not hide
        /// the fault. While there is no menu it does nothing.
        /// </summary>
        protected override void OnLateUpdate() => MainMenuViewModel.Instance?.Gold = -1;
    }
}
