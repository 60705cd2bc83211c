/*
 * Runs ContentLint over the scenes, the templates and one box full of deliberate mistakes, and
 * compares the names in the data tables with the scenes and templates of the game's content. The
 * lint tests start a run through Driver, put the objects into the scene, walk the tree and then
 * look at the collected faults. xUnit makes a new instance of the class for each test case, so the
 * faults in lint do not pass from one case to the next.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

/// <summary>A misspelt name is silent at run time. A missing sprite or a logged error ends the drive by itself.</summary>
public sealed class ContentLintTests
{
    readonly ContentLint lint = new();

    public static TheoryData<string> SceneNames => [.. GameContent.Create().Scenes.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_scene_loads_and_names_only_what_exists(string name)
    {
        using var game = Open(name);
        game.Step(5);

        foreach (var root in Scenes.Roots)
            lint.Check(root);

        AssertClean();
    }

    [Fact]
    public void Every_template_comes_alive_and_names_only_what_exists()
    {
        using var game = Driver.AtMainMenu();
        var canvas = new SceneObject("Canvas", new Canvas()).Spawn();
        var templates = game.Run.Options.Content.Templates.Values;

        Assert.NotEmpty(templates);
        foreach (var template in templates)
        {
            var copy = template.Build();
            // A piece with a RectTransform goes under the canvas, and anything else stands in the
            // scene by itself. Either way the copy is in the scene, so missing binding sources and
            // fly targets count as well.
            _ = copy.Transform is RectTransform ? canvas.Add(copy) : copy.Spawn();
            game.Wait(0.25f);
            lint.Check(copy);
            // The copy goes and a frame passes before the next one is built, so that templates do
            // not meet in the scene.
            copy.Destroy();
            game.Step();
        }

        AssertClean();
    }

    [Fact]
    public void Every_scene_and_template_that_the_tables_name_exists()
    {
        using var game = Driver.AtMainMenu();
        var (data, content) = (GameDataSet.Instance, game.Run.Options.Content);
        var levels = data.levelDataDictionary.Values;
        // A type without items may give null, which counts as an empty list.
        var matches = data.sessionDictionary.Keys.SelectMany(type => data.GetSessionDataItems(type) ?? []);
        var gear = Enum.GetValues<Enum_EquipType>().SelectMany(slot => data.GetEquipmentItemDatas(slot) ?? []);

        Templates(gear.Select(piece => piece.template));
        Templates(gear.Select(piece => piece.uiTemplate));
        Templates(data.characterItemDataDictionary.Values.Select(avatar => avatar.AssetName));
        Templates(data.tailItemDataDictionary.Values.Select(trail => trail.AssetName));
        Templates(data.roadItemDataDictionary.Values.Select(road => road.AssetName));
        Templates(data.sessionDictionary.Values.Select(arena => arena.template));
        Templates(matches.Select(match => match.template));
        Templates(levels.Select(level => level.targetTemplate));
        AllIn(content.Scenes.Select(scene => scene.Name), matches.Select(match => match.scene));
        AllIn(content.Scenes.Select(scene => scene.Name), levels.Select(level => level.SceneName));

        void Templates(IEnumerable<string> paths) => AllIn(content.Templates.Keys, paths);

        static void AllIn(IEnumerable<string> known, IEnumerable<string> named)
        {
            // An empty table would otherwise pass, since nothing minus the known names is still
            // nothing.
            Assert.NotEmpty(named);
            Assert.Empty(named.Except(known));
        }
    }

    [Fact]
    public void The_lint_sees_into_closed_boxes_and_empty_lists()
    {
        using var game = Driver.AtMainMenu();
        // Holds six wrong names: a label, a tap sound, a command, a property in a row, a gun sound
        // and a binding source. The list has no items, so the row can be reached through its
        // template alone.
        var box = Kit.Screen("Box", ToastController.BindingName,
            Kit.Button(Tone.Gold, "Plya").Sounding("Clikc").OnTap("NoCommand"),
            Kit.Row(0).Repeats(nameof(ToastController.ItemList), () => Kit.Label(Source.Bound("ItemTxet"))),
            Kit.Group("Part", new GunSound { sound = "Twnag" }).Reads("Nobody"));

        // Spawned, because a missing binding source is a fault just for nodes in the scene, and
        // hidden, to stand for a closed box.
        lint.Check(box.Hidden().Spawn());

        // The faults come out sorted, so the expected names are written in that order.
        Assert.Equal(
            ["binding source Nobody", "property ToastController.NoCommand", "property ToastItemModel.ItemTxet", "sound Clikc",
                "sound Twnag", "text Plya"],
            lint.Faults.Select(fault => fault["There is no ".Length..fault.IndexOf(',')]));
    }

    /// <summary>The scenes before the login open in a new run; the others are reached from the menu, as in the game.</summary>
    static Driver Open(string name)
    {
        if (name is SplashScene.Name or StartScene.Name)
            return new(new() { Scene = name });

        var game = Driver.AtMainMenu();
        Scenes.Load(name);
        game.WaitForScene(name);
        return game;
    }

    void AssertClean() => Assert.True(lint.Faults.Count == 0, string.Join('\n', lint.Faults));
}
