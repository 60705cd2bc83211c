/*
 * Tests the binding core beneath the binders: named sources, conversion between property types,
 * binding modes, nested paths, faulty bindings and converters. Most bindings join Model, the
 * source held by Context, to a plain target model, so both ends can be read directly. Updates are
 * checked right after a property is set, without a step in between.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class BindingTests : BindingTest
{
    readonly SampleModel target = new();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_view_model_reaches_its_screen_by_name_in_either_order(bool modelFirst)
    {
        var (text, model) = (new Text(), new SampleModel { Score = 12 });
        if (modelFirst)
            BindUtility.AddSource(model, "Sample");
        Show(new DataContext(), new DataContextRegister { requiredSource = "Sample" }, text,
            new TextBinder { path = "Score", formatString = "[{0}]" });
        // A screen that asks for a name before the model is there is listed as missing, and is
        // bound once the name is added.
        Assert.Equal(modelFirst ? [] : ["Sample"], BindingManager.Instance.MissingSources);
        // When the model came first this repeats an add already made, and the text must come out
        // the same.
        BindUtility.AddSource(model, "Sample");
        Assert.Equal("[12]", text.Content);

        model.Score = 13;
        BindUtility.RemoveSource(model);
        // The removed model is no longer heard, so the text stays at "[13]" until another model
        // takes the name.
        model.Score = 14;
        Assert.Equal("[13]", text.Content);

        BindUtility.AddSource(new SampleModel { Score = 1 }, "Sample");
        Assert.Equal("[1]", text.Content);
    }

    [Fact]
    public void A_taken_name_keeps_its_source_and_a_source_keeps_its_name()
    {
        var manager = BindingManager.Instance;
        manager.AddSource(Model, "A");

        manager.AddSource(target, "A");
        // One source may not hold two names: this throws, while a taken name above only logs a
        // warning and keeps its first source.
        Assert.Throws<ArgumentException>(() => manager.AddSource(Model, "B"));

        ExpectLog("Source A is already added.", LogSeverity.Warning);
        Assert.Same(Model, manager.GetSource("A"));
        Assert.Null(manager.GetSource("B"));
    }

    [Theory]
    [InlineData(BindingMode.OneWay, 1, 2, "3")]
    [InlineData(BindingMode.TwoWay, 1, 3, "3")]
    [InlineData(BindingMode.OneWayToSource, 7, 3, "3")]
    public void Values_are_converted_in_the_mode_s_directions(BindingMode mode, int atFirst, int score, string title)
    {
        (Model.Score, target.Title) = (1, "7");
        Context.AddBinding(new Binding("Score", target, "Title", mode));
        // Score starts at 1 and Title at "7". OneWay and TwoWay copy the source first, giving 1
        // and "1"; OneWayToSource copies the target, giving 7 and "7".
        Assert.Equal((atFirst, $"{atFirst}"), (Model.Score, target.Title));

        Model.Score = 2;
        target.Title = "3";

        // Title was written last, so it is "3" in each mode. Only OneWay keeps that from the
        // source, leaving Score at 2.
        Assert.Equal((score, title), (Model.Score, target.Title));
    }

    [Fact]
    public void A_nested_path_listens_to_the_held_object_until_the_next_bind()
    {
        var first = Model.Child = new();
        Context.AddBinding(new Binding("Child.Score", target, "Score") { Flags = ControlFlags.ResetTargetValue });

        Model.Child = new() { Score = 9 };
        // The binding still listens to the first child, not to the one that replaced it, so 4
        // arrives and 9 does not.
        first.Score = 4;
        Assert.Equal(4, target.Score);

        // Assigning the same source again binds anew, which walks the path afresh and finds the
        // new child.
        Context.Source = Model;
        Assert.Equal(9, target.Score);
        // ResetTargetValue puts the target back to 0 when the source goes.
        Context.Source = null;
        Assert.Equal(0, target.Score);
    }

    [Fact]
    public void Broken_bindings_stay_unbound_and_let_the_others_bind()
    {
        // In order: no target, an empty source path, an unknown target property, an unknown source
        // property, and a path that runs through a null Child.
        Binding[] broken = [new("Score", null, "Score"), new("", target, "Score"), new("Score", target, "Nothing"),
            new("Scroe", target, "Score"), new("Child.Child.Score", target, "Score")];
        Context.AddBinding([.. broken, new Binding("Title", target, "Title")]);

        Context.Source = new SampleModel { Title = "shown" };

        Assert.Equal("shown", target.Title);
        Assert.DoesNotContain(broken, binding => binding.IsBound);
        Assert.Equal(2, BindingFaults.All.Count);
        Assert.Contains(BindingFaults.All, fault => fault.Contains("\"Scroe\""));
        Array.ForEach(["target is null", "sourcePath is null", "Invalid target path Nothing", "bindingSource is null"],
            text => ExpectLog(text));
    }

    [Fact]
    public void Sprite_names_become_sprites_and_a_second_converter_of_a_name_is_refused()
    {
        var (missing, empty) = (Resources.LoadSprite("Icon_Mystery"), Resources.LoadSprite("Icon_Lock"));
        Host(new SpriteNameConverter { missingSprite = missing, emptySprite = empty });
        // The hosted converter already holds this name, so the second one is refused and the cases
        // below still get sprites.
        ValueConverterProvider.Instance.Register(nameof(SpriteNameConverter), new DefaultConverter());
        ExpectLog("Converter is already added");
        var image = new Image();
        Show(image, new ImageBinder { path = "Title", converterName = nameof(SpriteNameConverter) });

        (string?, string?)[] cases = [("Icon_Bow", "Icon_Bow"), ("Icon_Bwo", "Icon_Mystery"), ("", "Icon_Lock"), (null, null)];
        foreach (var (name, shown) in cases)
        {
            Model.Title = name;
            Assert.Equal(shown, image.Sprite?.Name);
        }

        // Only the unknown name counts as a fault; empty and null do not.
        Assert.Contains("Icon_Bwo", Assert.Single(BindingFaults.All));
    }
}
