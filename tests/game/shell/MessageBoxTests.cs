/*
 * Exercises the message boxes and toasts over the test scene's screens: queue order, callbacks,
 * the stack of open boxes and expiry times. Boxes opened directly show at once, while pending ones
 * wait for a frame and for the current box to close. Toasts share that queue and stack, so several
 * tests mix the two and read the outcome from the open panels.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class MessageBoxTests : ShellTest
{
    const string ToastBox = ToastViewModel.BindingName;

    readonly List<MessageBoxResult> answers = [];

    static ToastViewModel Toast => Get<ToastViewModel>();

    [Fact]
    public void Queued_boxes_open_one_at_a_time_by_priority()
    {
        // The lowest number goes first, whatever the order of the calls: 0, 2, 5 gives Y, Z, X.
        Boxes.PendingOpen("X", null, 5);
        Boxes.PendingOpen("Y", null, 0);
        Boxes.PendingOpen("Z", null, 2);

        foreach (string name in (string[])["Y", "Z", "X"])
        {
            Step(3);
            Assert.Equal($"A {name}", Opened);
            Boxes.CloseCurrentMessagebox(true);
        }
    }

    [Fact]
    public void A_callback_is_answered_once()
    {
        bool allowed = false;
        Boxes.Open("X", new() { resultCallback = answers.Add, VerifyConfirm = () => allowed, titleText = "Title" });
        var box = Assert.IsType<MessageBoxViewModel>(Boxes.GetMessageBoxItem("X")?.viewModel);
        Assert.Equal(("Title", false), (box.TitleText, box.YesCommand.CanExecute()));

        // No answers X, and the later Close must not add a second answer. Y is closed without a
        // choice, which counts as Cancel, and closing it again adds nothing.
        box.NoCommand.Execute();
        Boxes.Close("X");
        Boxes.Open("Y", new() { resultCallback = answers.Add });
        Boxes.Close("Y");
        Boxes.Close("Y");

        Assert.Equal([MessageBoxResult.No, MessageBoxResult.Cancel], answers);
    }

    [Fact]
    public void The_confirm_box_closes_itself_under_a_toast_and_cannot_buy_twice()
    {
        var confirm = Get<SelectedMessageModel>();
        confirm.Show("Buy?", "Yes", "No", isShowPurchase: true, (result, _) => answers.Add(result));
        Toast.ShowText("Hello");
        Step();

        // The confirm box lies below the toast here, so it must be able to leave the stack from
        // underneath. The second call finds it already answered.
        confirm.YesCommand.Execute();
        confirm.YesCommand.Execute();

        Assert.Equal([MessageBoxResult.Yes], answers);
        Assert.Equal($"A {ToastBox}", Opened);
    }

    [Fact]
    public void Boxes_closed_out_of_order_or_by_a_change_of_screen_are_forgotten()
    {
        Boxes.Open("X");
        Boxes.Open("Y");
        Boxes.Open("X");
        // X was opened twice, yet one Close removes it entirely and leaves Y.
        Boxes.Close("X");
        Assert.Equal(["Y"], Boxes.MsgboxNameStack);
        Boxes.Open("X");
        Boxes.Close("Y");
        ExpectLog("The message box is not on the top of the stack :Y", LogSeverity.Warning);
        Boxes.Close("X");

        Toast.ShowText("First");
        Step();
        // A change of screen clears the open toast, and the next one must still open on the new
        // screen.
        Screens.PushState("B");
        Assert.Equal((MessageBoxExitResult.NoMessageBox, ""), (Boxes.PhysicExitCurrentMessageBox(), Boxes.CurrentOpenMSG));

        Toast.ShowText("Second");
        Step();
        Assert.Equal($"B {ToastBox}", Opened);
    }

    [Fact]
    public void A_new_text_restarts_the_toast_s_real_time()
    {
        Time.Scale = 0;
        Toast.ShowText("First");
        StepSeconds(1.5f);
        Toast.ShowText("Second");
        // That is 3.4 seconds after the first text but 1.9 after the second. Another 0.2 passes
        // the two-second life of the second. Game time stands still throughout.
        StepSeconds(1.9f);
        Assert.Equal([ToastBox], Boxes.MsgboxNameStack);

        StepSeconds(0.2f);
        Assert.Equal("A", Opened);
    }

    [Fact]
    public void A_toast_that_expires_in_the_queue_never_opens()
    {
        Boxes.PendingOpen("X", null);
        Step();
        Toast.ShowText("Late");
        // X blocks the queue for longer than the toast lives, so closing X must leave nothing to
        // open.
        StepSeconds(2.1f);
        Assert.Equal("X", Boxes.CurrentOpenMSG);

        Boxes.ClosePending("X");
        Step(2);

        Assert.Equal("A", Opened);
    }

    [Fact]
    public void Listed_toasts_each_keep_their_own_time()
    {
        var toasts = Get<ToastController>();
        Array.ForEach(["One", "", "Two"], toasts.Show);
        StepSeconds(1);
        toasts.Show("Three");
        Assert.Equal(3, toasts.ItemList.Count);

        // One and Two are now 2.1 seconds old and gone, while Three is 1.1 seconds old. The empty
        // text was never listed.
        StepSeconds(1.1f);

        Assert.Equal("Three", Assert.Single(toasts.ItemList).ItemText);
    }
}
