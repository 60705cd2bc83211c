/*
 * Drives an input field, a dropdown, a slider and an immediate-mode window with simulated clicks,
 * keys and drags, then reads back their values and what they draw. Pointer positions count from
 * the bottom left of the screen, and Click also takes a text to find its target by.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void AFieldEditsWithinItsLimitAndValidator()
    {
        List<string> ended = [];
        var field = new InputField
        {
            Label = new(),
            CharacterLimit = 6,
            ValidateInput = (_, _, added) => added == ' ' ? '\0' : added,
            EditEnded = ended.Add,
        };
        Show(At(0, 0, 300, 50, field, At(0, 0, 300, 50, field.Label)));
        // Nothing has the focus yet, so these letters must not reach the field.
        Type("unheard");
        Click(290, 25);
        Type("a b😀");
        // The emoji is two chars but one Backspace removes it whole. The space was refused by the
        // validator, so the caret ends up between a and b.
        Hit(Key.Backspace, Key.Left);
        Clipboard.Text = "<b>\n12345";
        Hit(Key.Paste);
        // Two of the six characters are taken, so the paste is cut to four after losing its line
        // break. The pasted tag is shown as text and not read as markup.
        Assert.Equal("a<b>1b", field.Label.PlainText);

        Hit(Key.SelectAll, Key.Cut);
        Run.Input.Compose("gong");
        Step();
        // Text still being composed is shown in the label but is not part of the field's value.
        Assert.Equal(("a<b>1b", "", "gong"), (Clipboard.Text, field.Text, field.Label.Content));
        Assert.NotNull(Run.Input.TextInputArea);

        Type("弓");
        Hit(Key.Escape);
        Assert.Equal(["弓"], ended);
        // The field uses up the Escape that ends the edit, so the same key does not also reach the
        // rest of the game.
        Assert.False(Input.WasPressed(Key.Escape));
        Assert.Null(Run.Input.TextInputArea);
    }

    [Fact]
    public void ADropdownOpensOverEverythingAndClosesOnAChoiceOrOutside()
    {
        var dropdown = new Dropdown { Options = ["Ash", "Yew"], Caption = new() };
        Show(At(0, 0, 300, 50, dropdown, dropdown.Caption));
        Click("Ash");
        Click(600, 900);
        Assert.False(dropdown.IsOpen);

        Click("Ash");
        Click("Yew");
        Assert.Equal((1, "Yew", false), (dropdown.value, dropdown.Caption.Content, dropdown.IsOpen));
    }

    [Fact]
    public void ASliderFollowsTheDragToItsEndsAndReportsOnlyChanges()
    {
        List<float> values = [];
        var fill = RectTransform.Fill();
        Show(At(100, 0, 200, 40, new Slider { maxValue = 4, WholeNumbers = true, FillRect = fill, ValueChanged = values.Add },
            new SceneObject("Fill", fill)));
        Press(145, 20);
        // 45 of 200 units along a range of 4 is 0.9, rounded to 1, a quarter of the width. At 160
        // it is 1.2, again 1, so no second report follows.
        Assert.Equal(50, fill.Size.X);

        MoveTo(160, 20);
        MoveTo(700, 500);
        Assert.Equal([1, 4], values);
    }

    [Fact]
    public void ADebugWindowTakesClicksTypingAndDrags()
    {
        var tool = Host(new Tool());
        Step();
        Click("old");
        Hit(Key.End);
        Type("er");
        Click("Count");
        // The extra frames run OnGui again and must not count the same click twice.
        Step(3);
        Assert.Equal(("older", 1), (tool.Note, tool.Count));

        Press(250, Screen.Height - 20);
        MoveTo(280, Screen.Height - 120);
        // The window's Y counts down from the top while the pointer's counts up, so a drag of 30
        // right and 100 down takes (10, 10) to (40, 110).
        Assert.Equal(new Vector2(40, 110), tool.Window.Min);

        tool.Enabled = false;
        Assert.Empty(Ui.VisibleGraphics());
    }

    sealed class Tool : GuiComponent
    {
        public Rect Window { get; private set; } = new(10, 10, 500, 200);
        public string Note { get; private set; } = "old";
        public int Count { get; private set; }

        protected override void OnGui(Gui gui)
        {
            // The returned rectangle is handed in again on the next pass; without storing it a
            // drag would not last.
            Window = gui.BeginWindow(1, Window, "Tool");
            gui.Label("Note", 100);
            Note = gui.TextField(Note);
            gui.Row();
            if (gui.Button("Count"))
                Count++;
        }
    }
}
