/*
 * Checks the tasks that run at start-up: weighted progress, timed screens, the splash and loading
 * a scene in the background. Start spawns the workers with their weights and hosts a controller
 * over them, and time is then stepped to just before and just after each expected change.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class StartupTests : ShellTest
{
    [Fact]
    public void Progress_is_weighted_and_a_worker_without_a_task_is_skipped()
    {
        // The weights add up to 8, including the 4 of the worker without a task. After 1.5 seconds
        // the first is done and the second halfway: 1/8 + 0.5 * 3/8 = 0.3125.
        var runner = Start((new AdTask(), 1), (new DummyTask { stepNumber = 2, duration = 2 }, 3), (new Canvas(), 4));

        StepSeconds(1.5f);
        Assert.Equal(0.125f + 0.5f * 0.375f, runner.Progress);
        StepSeconds(1);

        Assert.Equal((1, true), (runner.Progress, runner.IsDone));
        ExpectLog("Invalid worker", LogSeverity.Warning);
    }

    [Fact]
    public void A_start_up_screen_stays_for_its_time()
    {
        var owner = Host(new ChangeMenuTaskController { actions = [new(1, "B"), new(4, "T")] });
        // There are three tasks for two screens. B holds for its second, but the run is done once
        // T shows, without waiting out T's 4 seconds or a third screen.
        var runner = Start([.. Enumerable.Range(0, 3).Select(_ => (new ChangeMenuTask { owner = owner }, 1f))]);

        StepSeconds(0.9f);
        Assert.Equal("B", Opened);
        StepSeconds(0.2f);
        Assert.Equal(("T", true), (Opened, runner.IsDone));
    }

    [Fact]
    public void The_splash_shows_its_states_in_turn_and_then_loads_the_next_scene()
    {
        Catalog.AddScene("Start", () => []);
        Host(new SplashController { actions = [new(1, "B"), new(0, "Back"), new(2, "T")] });

        // The times add up to 1 + 0 + 2 = 3 seconds. At 2.9 the last state still shows, and at 3.1
        // the next scene is active.
        StepSeconds(0.9f);
        Assert.Equal("B", Opened);
        StepSeconds(2);
        Assert.Equal(("T", "Shell"), (Opened, Scenes.Active?.Name));
        StepSeconds(0.2f);
        Assert.Equal("Start", Scenes.Active?.Name);
    }

    [Fact]
    public void A_scene_can_be_loaded_in_the_background()
    {
        Catalog.AddScene("Next", () => []);
        var task = Host(new SceneLoadingTask { sceneName = "Next" });

        task.StartRoutine(task.LoadScene());
        // The routine has run up to its first wait, so this much progress shows before any frame
        // has passed.
        Assert.Equal(0.1f, task.Progress);
        Step(3);

        Assert.Equal((true, "Next"), (task.IsDone, Scenes.Active?.Name));
    }

    static StartupController Start(params (Component Worker, float Weight)[] tasks) => Host(new StartupController
    {
        configs = [.. tasks.Select(task => new StartupController.TaskConfig(Spawn(task.Worker), task.Weight))],
    });
}
