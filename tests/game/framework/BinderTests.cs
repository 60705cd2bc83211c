/*
 * Tests the binders that tie controls, animators and selectors to a view model. Most tests set up
 * Model, call Show to place a control with its binder under the bound screen, then change one side
 * and check the other. Clearing Context.Source stands for the end of a binding, after which
 * changes and clicks must no longer pass through.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class BinderTests : BindingTest
{
    [Fact]
    public void A_button_follows_its_command_and_leaves_no_binding_behind()
    {
        var (button, runs, switches) = (new Button(), 0, 0);
        Model.Command = new RelayCommand(() => runs++, () => Model.Flag);
        // Flag is still false, so the button binds as not interactable: that is the first switch,
        // and the click below runs nothing.
        var element = Show(button, new ButtonBinder { path = "Command", interactableEvent = () => switches++ });
        button.Clicked?.Invoke();
        Assert.Equal((false, 0, 1), (button.Interactable, runs, switches));

        Model.Flag = true;
        Step(3);
        button.Clicked?.Invoke();
        // Without a source the third click must not run the command, so runs stays 1. The button
        // keeps its last interactable state, and no third switch is raised.
        Context.Source = null;
        button.Clicked?.Invoke();
        Assert.Equal((true, 1, 2), (button.Interactable, runs, switches));

        element.DestroyNow();
        Assert.Empty(Context.BindingList);
        Assert.Null(button.Clicked);
    }

    [Fact]
    public void Pointer_commands_run_once_however_often_the_button_was_hidden()
    {
        var runs = 0;
        Model.Command = new RelayCommand(() => runs++);
        var element = Show(new Button(), new ButtonBinderEx { exitClickPath = "Command" });
        // A binder that added its handler again on each showing would run the command twice below.
        element.Active = false;
        element.Active = true;

        var listener = EventTriggerListener.Get(element);
        listener.onEnter?.Invoke(element);
        listener.onExit?.Invoke(element);

        Assert.Equal(1, runs);
    }

    [Fact]
    public void Controls_write_back_what_the_player_changes()
    {
        (Model.Score, Model.Fraction) = (50, 30);
        // Score serves as the slider's maximum of 50, which is why writing 99 below gives a
        // Fraction of 50.
        var (toggle, slider, input) = (new Toggle(), new Slider(), new InputField());
        Show(toggle, new ToggleBinder { path = "Flag" });
        Show(slider, new SliderBinder { valuePath = "Fraction", maxValuePath = "Score" });
        Show(input, new InputFieldBinder
        {
            textPath = "Title",
            validateInputPath = "DigitsOnly",
            updateSourceTrigger = InputFieldBinder.UpdateSourceTrigger.EditEnd,
        });
        Assert.Equal(30, slider.value);

        (toggle.isOn, slider.value, input.Text) = (true, 99, "4x2");
        // Title is still null because the EditEnd trigger holds the text back until editing ends.
        Assert.Equal((true, 50, null), (Model.Flag, Model.Fraction, Model.Title));

        // DigitsOnly answers '\0' for the "x", so "4x2" reaches the model as "42".
        input.EditEnded?.Invoke(input.Text);
        Assert.Equal("42", Model.Title);
    }

    [Theory]
    [InlineData(0, false, 20)]
    [InlineData(0.5f, false, 110)]
    [InlineData(1.5f, false, 200)]
    [InlineData(0.25f, true, 155)]
    public void A_mask_takes_its_size_from_the_first_write(float fraction, bool revert, float width)
    {
        // The offset of 20 is the width at zero and the rest of the 200 scales with the fraction:
        // 0.5 gives 20 + 0.5 * 180 = 110. The fraction is capped at 1, so 1.5 gives 200. With
        // revert, 0.25 counts as 0.75 and gives 155.
        Model.Fraction = fraction;

        var mask =
            Show(new MaskFillBinder { fillAmountSourcePath = "Fraction", isHorizontal = true, offset = 20, revert = revert });

        Assert.Equal(new(width, 350), mask.RectTransform.Size);
    }

    [Fact]
    public void A_binder_without_its_element_or_a_data_context_says_so()
    {
        Show(new ColorBinder { path = "Title" });
        // Spawn, unlike Show, does not put the object under Context, so this binder finds no data
        // context. The one above has a context but no graphic to colour.
        Spawn(new Text(), new TextBinder { path = "Title" });
        Step();

        ExpectLog("Require UI.Graphic Component");
        ExpectLog("Failed to find DataContext");
        Assert.Empty(Context.BindingList);
    }

    [Theory]
    [InlineData(IntSelector.TestFunction.GreaterEqual, 3, "BC")]
    [InlineData(IntSelector.TestFunction.Greater, 3, "C")]
    [InlineData(IntSelector.TestFunction.Less, 3, "A")]
    [InlineData(IntSelector.TestFunction.LessEqual, 3, "AB")]
    [InlineData(IntSelector.TestFunction.NotEqual, 3, "AC")]
    [InlineData(IntSelector.TestFunction.Equal, 4, "")]
    public void A_number_selects_with_the_entry_as_the_left_operand(IntSelector.TestFunction test, int value, string shown)
    {
        SceneObject a = new("A"), b = new("B"), c = new("C");
        // The test reads "entry, operator, value": with GreaterEqual and 3, the entries 3 and 5
        // pass and show B and C. Swapping the operands would show A and B.
        var element =
            Show(a, b, c, new IntSelector { path = "Score", testFunction = test, configs = [new(1, a), new(3, b), new(5, c)] });

        Model.Score = value;

        Assert.Equal(shown, ActiveChildren(element));
    }

    [Fact]
    public void A_text_selects_among_more_targets_than_one_word_of_bits_holds()
    {
        var shared = new SceneObject("S");
        SceneObject[] own = [.. Enumerable.Range(0, 40).Select(index => new SceneObject($"{index}"))];
        // Forty own targets and the shared one make 41, more than the 32 bits of an int. The
        // shared target belongs to every entry.
        var configs = Array.ConvertAll(own, one => new StringSelector.Config(one.Name, one, shared));
        var element = Show([shared, .. own, new StringSelector { path = "Title", configs = configs }]);
        Assert.Equal("", ActiveChildren(element));

        Model.Title = "2";
        // Moving from "2" to "35" must hide target 2 but leave S active, since both entries name
        // it.
        Model.Title = "35";

        Assert.Equal("S35", ActiveChildren(element));
    }

    [Fact]
    public void A_style_applies_what_it_can_and_a_getter_lends_its_component()
    {
        var text = new Text();
        var hello = new UnionObject { valueType = UnionObject.ValueType.String, stringValue = "hello" };
        // The setter for the unknown property comes first, so the test also proves that its
        // failure does not stop the next one.
        Show(text, new ComponentGetter { path = "Part", target = text }, new CustomizedSetter
        {
            path = "Title",
            target = text,
            configs = [new("greeting", new(new StyleSetter("Nothing", hello), new StyleSetter("Content", hello)))],
        });

        Model.Title = "greeting";

        ExpectLog("Invalid propery Nothing, targetType=Text");
        Assert.Equal("hello", text.Content);
        Assert.Same(text, Model.Part);
        // The getter writes its target into the model while bound and takes it back to null when
        // the source goes.
        Context.Source = null;
        Assert.Null(Model.Part);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_trigger_fired_while_hidden_is_good_for_one_frame(int framesHidden, bool fires)
    {
        var animator = new Animator();
        var element = Show(animator,
            new AnimatorBinder { path = "Trigger", parameterType = AnimatorBinder.ParameterType.Trigger, parameterName = "Pop" });
        element.Active = false;

        // The animator is hidden now, so the trigger has to wait. Shown again after one step it
        // still fires; after two steps it has lapsed.
        Model.Trigger.SetTrigger();
        Step(framesHidden);
        element.Active = true;

        Assert.Equal(fires, animator.GetBool("Pop"));
    }

    [Fact]
    public void A_clip_runs_a_command_at_a_moment_kept_from_its_ends()
    {
        var runs = 0;
        Model.Command = new RelayCommand(() => runs++);
        // A time of 5 lies beyond the 3 second clip, so the moment is moved inside it. The checks
        // place it between 1.8 and 2.2 seconds after Show, about a second before the end.
        Show(new Animator { States = [new AnimationClip("Walk") { Length = 3 }] },
            new AnimatorEventBinderEx { name = "Walk", time = 5, commandPath = "Command" });

        StepSeconds(1.8f);
        Assert.Equal(0, runs);
        StepSeconds(0.4f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_dropdown_has_its_options_before_its_value_and_writes_the_choice_back()
    {
        var dropdown = new Dropdown();
        Model.Score = 2;
        Show(dropdown, new DropdownBinder { valuePath = "Score", stringOptionsPath = "Names" });
        // Score 2 selects the last of the three Names, so the options have to be filled in before
        // the value is applied.
        Assert.Equal((3, 2), (dropdown.Options.Count, dropdown.value));

        dropdown.value = 1;

        Assert.Equal(1, Model.Score);
    }

    [Fact]
    public void One_property_turns_the_page_and_another_follows_it()
    {
        var pager = new HorizontalScrollSnap();
        var pages = new SceneObject("Pages", new RectTransform(), new SceneObject("A"), new SceneObject("B"));
        Model.Child = new();
        // The two paths work in opposite directions: changeSourcePath turns the page, and
        // sourcePath receives the page reached.
        Show(new ScrollRect { Content = pages.RectTransform }, pager, pages,
            new HorizontalScrollSnapBinder { sourcePath = "Child.Score", changeSourcePath = "Score" });

        Model.Score = 1;
        StepSeconds(2);
        Assert.Equal((1, 1), (pager.CurrentPage, Model.Child.Score));

        // Writing to the property that only follows must not turn the page back.
        Model.Child.Score = 0;
        StepSeconds(2);
        Assert.Equal(1, pager.CurrentPage);
    }

    [Fact]
    public void A_figure_plays_the_named_clip_and_reports_its_end_only_while_bound()
    {
        List<string> ended = [];
        Model.Ended = ended.Add;
        var figure = new SkeletonAnimation { Clips = [new AnimationClip("Open") { Length = 1 }] };
        Show(figure, new SkeletonAnimationBinder { animationName = "Title", completeCB = "Ended" });

        Model.Title = "Open";
        StepSeconds(1.5f);
        // The clip lasts one second, so its end has been reported by now. The second run, started
        // by hand without a source, must add nothing to the list.
        Context.Source = null;
        figure.AnimationName = "Open";
        StepSeconds(1.5f);

        Assert.Equal(["Open"], ended);
    }

    [Fact]
    public void A_press_runs_the_command_before_the_finger_lifts_and_not_again()
    {
        var runs = 0;
        Model.Command = new RelayCommand(() => runs++);
        var element = Show(new Image(), new CustomButton(), new ButtonBinder { path = "Command", pressInput = true });

        // With pressInput the command belongs to the press. The lift that follows would complete
        // an ordinary click, and must not run it again.
        Run.Input.PointerDown(element.RectTransform.WorldRect.Center);
        Step();
        Assert.Equal(1, runs);

        Run.Input.PointerUp(Input.PointerPosition);
        Step();
        Assert.Equal(1, runs);
    }

    /// <summary>
    /// Joins the names in child order, so expected strings such as "S35" depend on the order in
    /// which the children were added.
    /// </summary>
    static string ActiveChildren(SceneObject parent) =>
        string.Concat(parent.Where(child => child.Active).Select(child => child.Name));
}
