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
            _ = copy.Transform is RectTransform ? canvas.Add(copy) : copy.Spawn();
            game.Wait(0.25f);
            lint.Check(copy);
            copy.Destroy();
            game.Step();
        }

        AssertClean();
    }

    [Fact]
    public void Every_model_and_scene_that_the_tables_name_exists()
    {
        using var game = Driver.AtMainMenu();
        var gear = DataManager.Instance.Load<EquipmentContainer>("Common/EquipmentData")?.EquipmentItems ?? [];
        var sessions = DataManager.Instance.Load<SessionItemContainer>("Common/SessionData")?.sessionDataItems ?? [];
        string[] named =
        [
            .. gear.SelectMany(piece => new[] { piece.template, piece.uiTemplate }),
            .. sessions.Select(session => session.template),
            .. GameDataSet.Instance.levelDataDictionary.Values.Select(level => level.targetTemplate),
        ];

        Assert.NotEmpty(named);
        Assert.Empty(named.Except(game.Run.Options.Content.Templates.Keys));
        Assert.Empty(sessions.Select(session => session.scene)
            .Concat(GameDataSet.Instance.levelDataDictionary.Values.Select(level => level.SceneName))
            .Except(game.Run.Options.Content.Scenes.Select(scene => scene.Name)));
    }

    [Fact]
    public void The_lint_sees_into_closed_boxes_and_empty_lists()
    {
        using var game = Driver.AtMainMenu();
        var box = Kit.Screen("Box", ToastController.BindingName,
            Kit.Button(Tone.Gold, "Plya").Sounding("Clikc").OnTap("NoCommand"),
            Kit.Row(0).Repeats(nameof(ToastController.ItemList), () => Kit.Label(Source.Bound("ItemTxet"))),
            Kit.Group("Part").Reads("Nobody"));

        lint.Check(box.Hidden().Spawn());

        Assert.Equal(
            ["binding source Nobody", "property ToastController.NoCommand", "property ToastItemModel.ItemTxet", "sound Clikc",
                "text Plya"],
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
