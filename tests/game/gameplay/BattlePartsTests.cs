/*
 * Tests the components of a battle one at a time: each is hosted in the run, fed input or calls,
 * and advanced with Step or StepSeconds before its state is checked. The timer and input tests
 * write their callbacks to the calls list, so one comparison covers both what was called and in
 * which order. An EventManager is hosted before any of them.
 */
namespace Vorlane.Tovalin.Tests;

public class BattlePartsTests : RunTest
{
    readonly List<string> calls = [];

    public BattlePartsTests() => Host(new EventManager());

    [Fact]
    public void ASlowMotionLastsItsRealTimeAndDoesNotOutliveItsScene()
    {
        var clock = Host(new TovalinTimer());
        clock.OnStartTimeScale(0.05f, 1.5f, is_enough_far: true);
        StepSeconds(1.4f);
        // Game time runs at the slowed rate: 1.4 real seconds at 0.05 make 0.07. The next step
        // passes 1.5 real seconds, and the scale must be back at 1.
        Assert.Equal(0.07f, clock.GetGameTime(), 2);
        StepSeconds(0.2f);
        Assert.Equal(1, Time.Scale);

        clock.OnStartTimeScale(0.02f, 1.5f, is_enough_far: true);
        // Time.Scale is static and would stay slow for whatever follows, so destroying the clock
        // halfway must restore it.
        clock.Object.DestroyNow();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void DueCallbacksRunInOrderAndSeeThoseAddedMeanwhile()
    {
        var clock = Host(new TovalinTimer());
        // This callback adds another with no delay while the due ones are running. Note 2 was
        // already waiting and comes first, 3 follows within the same 0.6 seconds, and 4 is not due
        // until 9.
        clock.AddTimerEvent(_ => clock.AddTimerEvent(Note, 0, 3), 0.5f, 0);
        clock.AddTimerEvent(Note, 0.5f, 2);
        clock.AddTimerEvent(Note, 9, 4);
        StepSeconds(0.6f);

        Assert.Equal(["2", "3"], calls);

        void Note(int number) => calls.Add($"{number}");
    }

    [Fact]
    public void ADragEndsAtItsLastPositionAndNeverBeginsOnTheInterface()
    {
        // The button covers 0 to 100 on both axes, so a press at x 50 lands on it and one at 200
        // does not.
        Spawn(new RectTransform(), new Canvas(), new SceneObject("Button", RectTransform.At(Anchor.BottomLeft, 0, 0, 100, 100), new HitArea()));
        var input = Host(new InputManager());
        input.SetEvent(at => calls.Add($"start {at.X}"), null, at => calls.Add($"end {at.X}"));
        Step();

        DragFrom(50);
        Assert.Empty(calls);
        DragFrom(200);
        Assert.Equal(["start 200", "end 300"], calls);

        void DragFrom(float x)
        {
            Run.Input.PointerDown(new(x, 50));
            Run.Input.PointerMove(new(300, 50));
            Step(3);
            Run.Input.PointerUp(new(300, 50));
            Step(3);
        }
    }

    [Fact]
    public void AThirdQuickTapStartsOverAndASwipeIsNoTap()
    {
        var touch = Host(new TouchInput { AcceptInput = true });
        touch.OnDoubleTap += () => calls.Add("double");
        touch.OnDelayedSingleTap += () => calls.Add("single");
        touch.OnSwipe += direction => calls.Add($"{direction}");
        // Three taps in place, then a release 200 to the left. One double in the result means that
        // the third tap did not pair with the second, and the swipe adds no tap.
        foreach (float moved in (float[])[0, 0, 0, -200])
        {
            Run.Input.PointerDown(new(300, 300));
            Run.Input.PointerUp(new(300 + moved, 300));
            Step(4);
        }

        Assert.Equal(["single", "double", "Left"], calls);
    }

    [Theory]
    [InlineData(false, Orvel_EAfterLoop.Continue, 2, 10, false)]
    [InlineData(true, Orvel_EAfterLoop.Stop, 4 / 3f, 10, false)]
    [InlineData(true, Orvel_EAfterLoop.Continue, 4 / 3f, 10, true)]
    public void APathSharesItsTimeAmongItsSegments(bool looped, Orvel_EAfterLoop afterLoop, float seconds, float x, bool goesOn)
    {
        // The points lie at x 0, 10 and 20. Over 4 seconds an open path has two segments of 2
        // seconds; a looped one adds the way back, so each takes 4/3. Either way the first segment
        // ends at 10.
        List<Orvel_Point> points = [.. Enumerable.Range(0, 3).Select(i => new Orvel_Point(new(10 * i, 0, 0), Quaternion.Identity))];
        var path = Host(new Orvel_CameraPath { points = points, looped = looped, afterLoop = afterLoop });
        path.PlayPath(4);
        path.PausePath();
        // This second passes while paused and must not count towards the position.
        StepSeconds(1);
        path.ResumePath();
        StepSeconds(seconds);
        Assert.Equal(x, path.Transform.Position.X, 0.1f);

        // Now more than 4 seconds have been played, so only the looped path with Continue is still
        // running.
        StepSeconds(3);
        Assert.Equal(goesOn, path.IsPlaying());
    }

    [Fact]
    public void ScoreLabelsAreLimitedAndReused()
    {
        var labels = Host(new ScoreAddController());
        labels.AddScoreItem(0);
        for (int i = 0; i < 11; i++)
            labels.AddScoreItem(5);
        // Twelve labels were asked for, and the list stops at ten.
        Assert.Equal(10, labels.ScoreAddItemlist.Count);

        var first = labels.ScoreAddItemlist[0];
        StepSeconds(2.1f);
        labels.EnableMissItem();
        // After 2.1 seconds the old labels have left the list, and the miss label is the first
        // object used again.
        Assert.Same(first, Assert.Single(labels.ScoreAddItemlist));
    }

    [Fact]
    public void AGoalIsDoneOnlyTogetherWithTheOneItDependsOn()
    {
        var panel = Host(new TaskViewModel());
        // Less is strict, so a progress of 10 against a target of 10 is not done.
        var quick = new GameTaskModel(new() { Type = KPIType.TimeTicks, Function = KPICompleteFunction.Less }, 10) { CurrentDoneProgress = 10 };
        var points = new GameTaskModel(new() { Type = KPIType.Score, Function = KPICompleteFunction.GreaterEqual }, 20);
        points.dependencyTarget = quick;
        panel.AddModelToDictionary(points);
        Host(new InGameData());

        InGameData.CalculateScore(20);
        // The score meets its own target of 20, but the goal it depends on still fails.
        Assert.False(points.IsDone);

        quick.CurrentDoneProgress = 9.5f;
        InGameData.CalculateScore(5);
        panel.UpdateDataWithMax(3, KPIType.Score);
        // Scores add up to 25, and the lower maximum of 3 must not replace that. With 9.5 below
        // 10, both goals now hold.
        Assert.Equal((true, "<color=#00ff36ff>25/20</color>"), (points.IsDone, points.ProgressDesc));
    }
}
