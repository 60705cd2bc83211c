/*
 * Checks how the stack of screen states decides which panel shows, and how boxes, panel animations
 * and the back key act on it. Tests push, pop or replace states and compare the stack, written
 * bottom to top, with the panels that are open.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class ScreenStackTests : ShellTest
{
    /// <summary>
    /// The memento that is read back lists the top first, so it is reversed here. Lists handed in
    /// by the tests start at the bottom.
    /// </summary>
    string Stack => string.Join(' ', Enumerable.Reverse(Screens.GetStateMemento().stateList));

    /// <summary>
    /// Pushing a state from lower down moves it up: A, B, Back, then A gives "B Back A". Replacing
    /// the top does not, so "=A" makes A B A and the pop leaves A B. A temporary state gives way to
    /// the next push, unknown names are ignored, and the last state cannot be popped.
    /// </summary>
    [Theory]
    [InlineData("B Back", "A B Back")]
    [InlineData("T B", "A B")]
    [InlineData("B Back A", "B Back A")]
    [InlineData("B B pop pop", "A")]
    [InlineData("T Unknown", "A T")]
    [InlineData("B Back =A pop", "A B")]
    [InlineData("=Unknown", "A")]
    public void The_top_of_the_stack_decides_what_shows(string steps, string stack)
    {
        foreach (string step in steps.Split(' '))
        {
            if (step == "pop")
                Screens.PopState();
            else if (step is ['=', .. var name])
                Screens.ChangeState(name);
            else
                Screens.PushState(step);
        }

        Assert.Equal((stack, stack.Split(' ')[^1]), (Stack, Opened));
    }

    [Fact]
    public void Popping_takes_the_last_of_two_equal_entries()
    {
        // Taking out the lower B instead would leave "A A B".
        Screens.SetStateStackMemento(new() { stateList = ["A", "B", "A", "B"] });

        Screens.PopState();

        Assert.Equal("A B A", Stack);
    }

    [Fact]
    public void Pushing_the_top_state_enters_it_again()
    {
        string heard = "";
        Screens.RegisterStateEvent("A", () => heard += "enter ", () => heard += "exit ");

        Screens.PushState("A");

        Assert.Equal("exit enter ", heard);
    }

    [Fact]
    public void A_closing_panel_takes_no_clicks_and_goes_when_its_animation_ends_unless_reopened()
    {
        var panel = Screens.panels[0];
        Step(20);
        Screens.ClosePanel("A");
        Assert.Equal((true, false), (panel.Active, panel.Require<CanvasGroup>().BlocksRaycasts));
        // Reopening one frame into the closing animation must cancel it, or the panel would vanish
        // during the next 60 frames.
        Step();
        Screens.OpenPanel("A");
        Step(60);
        Assert.Equal((true, true), (panel.Active, panel.Require<CanvasGroup>().BlocksRaycasts));

        Screens.ClosePanel("A");
        Step(20);
        Assert.False(panel.Active);
    }

    [Fact]
    public void A_kept_stack_and_its_box_come_back_once()
    {
        var kept = GlobalManager.Instance.StateMementtoSave;
        kept.SetData(new() { stateList = ["A", "Back", "B"], messageBox = "X" });

        Host(new ScreenManagerInitState());
        Step();

        Assert.Equal(("A Back B", "B X"), (Stack, Opened));
        // The kept stack is emptied once used, so a later start does not restore it again.
        Assert.Empty(kept.stateList);
    }

    [Fact]
    public void The_back_key_takes_one_step_at_a_time()
    {
        Screens.PushState("Back");
        Boxes.Open("X");
        Boxes.Open("Z");
        // Z was built without a menu item and holds the key, so nothing changes. With Z gone, one
        // press closes X, the next pops Back, and the last leaves A.
        Assert.Equal("Back X Z", AfterBackKey());

        Boxes.Close("Z");
        Assert.Equal(["Back", "A", "A"], [AfterBackKey(), AfterBackKey(), AfterBackKey()]);

        string AfterBackKey()
        {
            Screens.OnExecutePhysicExit();
            return Opened;
        }
    }
}
