/*
 * Checks in what order and in which step the engine calls components, loads scenes, runs routines
 * and delayed calls, and carries state from one run to the next. Most tests give Probe components
 * the list in calls, advance the run with Step, and compare the text that Calls returns. Since
 * Calls also empties the list, each comparison covers only what happened after the previous one,
 * and some tests call it just to discard the entries of the setup.
 */
namespace Vorlane.Tovalin.Tests;

public class LifecycleTests : RunTest
{
    readonly List<string> calls = [];

    [Fact]
    public void AReloadDestroysTheOldSceneFirstAndCreatesEverythingBeforeAnyStart()
    {
        Catalog.AddScene("Range", () => [Probed("a", Probed("b")), Probed("c")], index: 1);
        Scenes.Load("Range");
        Step();
        Assert.Equal("a.create a.enable b.create b.enable c.create c.enable a.start b.start c.start", Calls());

        // The load takes effect inside the next step, after the old scene has had its updates.
        // That is also why the first step above shows starts but no updates.
        Scenes.Load(1);
        Step();
        Assert.StartsWith(
            "a.update b.update c.update a.disable b.disable c.disable a.destroy b.destroy c.destroy a.create", Calls());
    }

    [Fact]
    public void AnInactiveObjectGetsNothingUntilActivatedAndThenKeepsItsAuthoredPlace()
    {
        var hidden = Probed("hidden");
        hidden.Active = false;
        Spawn(hidden, Probed("shown"));
        Step();
        Assert.DoesNotContain("hidden", Calls());

        hidden.Active = true;
        Step();
        // The object is created only now, after its sibling, yet its update comes first because
        // its place in the order is the one it was spawned with.
        Assert.Equal("hidden.create hidden.enable hidden.start hidden.update shown.update", Calls());
    }

    [Fact]
    public void WhatIsMadeInMidFrameStartsInThatFrameAndAFaultDoesNotEndIt()
    {
        Host(new Probe(calls) { Update = () => throw new InvalidOperationException("broken") });
        // This probe comes after the one that throws, so "late" appears only if the step carries
        // on. It is started in the same step but gets no update there, which EndsWith would
        // reveal.
        Host(new Probe(calls) { Update = () => Probed("late").Spawn() });
        Step();

        Assert.EndsWith("late.create late.enable late.start", Calls());
        ExpectLog("broken");
    }

    [Fact]
    public void AChildThatItsParentHidesWhileBeingDisabledIsDisabledToo()
    {
        var child = Probed("child");
        // The parent's probe writes to a list of its own, so only the child's calls are compared.
        // Its hook makes the child inactive before the child's own turn to be disabled, and the
        // child must still hear of it exactly once.
        var parent = Spawn(new Probe([]) { Disabled = () => child.Active = false }, child);
        Step();
        Calls();

        parent.Active = false;
        Step();
        Assert.Equal("child.disable", Calls());
    }

    [Fact]
    public void AChildThatItsParentMovesAwayWhileBeingCreatedIsCreatedToo()
    {
        var child = Probed("child");
        // The hook runs while Spawn is still creating the parent, and takes the child out of the
        // hierarchy being walked. No step follows, so creation and enabling must be finished when
        // Spawn returns.
        Spawn(new Probe([]) { Created = _ => child.Transform.SetParent(null) }, child);
        Assert.Equal("child.create child.enable", Calls());
    }

    [Fact]
    public void ADestroyedComponentHearsOfItOnceAndThenNothing()
    {
        var host = Spawn();
        // Destroying the component destroys its host from within OnDestroy, and the host must not
        // report the same component a second time.
        var probe = host.Add(new Probe(calls) { Destroyed = host.DestroyNow });
        Step();
        Calls();

        probe.Destroy();
        Step();
        // A call scheduled on a destroyed component must be dropped, so "later" may not show up in
        // the next two steps.
        probe.CallLater(0, () => calls.Add("later"));
        Step(2);
        Assert.Equal("Test.update Test.disable Test.destroy", Calls());
    }

    [Fact]
    public void WhatDestroysItselfAsItsSceneIsCreatedNeverStarts()
    {
        Catalog.AddScene("Range", () => [new("copy", new Probe(calls) { Created = probe => probe.Object.Destroy() })]);
        Scenes.Load("Range");
        Step();
        // The destruction asked for in OnCreate does not cut creation short: the object is still
        // enabled, then disabled and destroyed in the same step, without a start.
        Assert.Equal("copy.create copy.enable copy.disable copy.destroy", Calls());
    }

    [Fact]
    public void AHeldLoadWaitsAndKeptObjectsSurviveItButTheOldSceneLightDoesNot()
    {
        var light = new Lightmap(new BakedTexture(2, 2, () => new byte[16]));
        Catalog.AddScene("Next", () => []);
        var (kept, dropped) = (Spawn(), Spawn());
        kept.KeepAcrossScenes();
        Lightmap.All = [light];
        var load = Scenes.LoadAsync("Next")!;
        // While activation is held back, progress stays at ReadyProgress and the old scene stays
        // alive, however many steps pass. Once it is allowed, a single step completes the switch.
        load.AllowActivation = false;
        Step(5);
        Assert.Equal((SceneLoad.ReadyProgress, true, 1), (load.Progress, dropped.IsAlive(), Lightmap.All.Count));

        load.AllowActivation = true;
        Step();
        Assert.Equal((true, true, false, 0), (load.IsDone, kept.IsAlive(), dropped.IsAlive(), Lightmap.All.Count));
    }

    [Fact]
    public void AScenePreparesOffTheCallersThreadAndAFailureThereIsLogged()
    {
        using var prepared = new ManualResetEventSlim();
        // It begins as the caller's own thread, so the later check fails unless the callback has
        // run on a different one. The callback stores its thread before it sets the event, so the
        // value is there when the wait ends.
        int preparer = Environment.CurrentManagedThreadId;
        Catalog.AddScene("Ready", () => [], prepare: () =>
        {
            preparer = Environment.CurrentManagedThreadId;
            prepared.Set();
        });
        Catalog.AddScene("Broken", () => [], prepare: () => throw new InvalidOperationException("The land slid away."));
        Catalog.AddScene("Plain", () => []);

        foreach (string scene in (string[])["Ready", "Broken", "Plain"])
            Scenes.Prepare(scene);

        Assert.True(prepared.Wait(TimeSpan.FromSeconds(10)));
        Assert.NotEqual(Environment.CurrentManagedThreadId, preparer);
        // The failure is logged from another thread at no fixed moment, so the test polls for it
        // instead of looking once.
        Assert.True(SpinWait.SpinUntil(() => Logged.Any(entry => entry.ToString().Contains("slid")), TimeSpan.FromSeconds(10)));
        ExpectLog("The land slid away.");
    }

    [Fact]
    public void RoutinesWaitInTheirOwnTimeAndStopWithTheirObjectWhileDelayedCallsGoOn()
    {
        var host = Spawn().Transform;
        Time.Scale = 0.5f;
        // The routine runs up to its first wait inside StartRoutine, so "first" is there before
        // any step.
        host.StartRoutine(Body());
        host.CallLater(2, () => calls.Add("later"));
        Assert.Equal("first", Calls());

        StepSeconds(3);
        // There are 60 steps to a real second. The real wait ends at frame 60; one game second at
        // half scale takes 120 more, which gives frame 180.
        Assert.Equal("real@60 game@180", Calls());

        // Body is now past Inner but still waiting for a frame, so "never" must not appear. The
        // delayed call is due after two game seconds, four real ones, and arrives although the
        // object is inactive.
        host.Object.Active = false;
        StepSeconds(3);
        Assert.Equal("later", Calls());

        IEnumerator<Wait> Body()
        {
            calls.Add("first");
            yield return Wait.RealSeconds(1);
            calls.Add($"real@{Time.FrameCount}");
            yield return Wait.For(Inner());
            yield return Wait.Frame;
            calls.Add("never");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            calls.Add($"game@{Time.FrameCount}");
        }
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndAPositivePitchLooksDown()
    {
        var parent = Spawn(new Transform { LocalPosition = new(1, 2, 3), LocalEulerAngles = new(30, 90, 0), LocalScale = new(2) });
        var child = Spawn(new Transform { LocalPosition = new(5, 0, 0), LocalEulerAngles = new(10, 200, 40) }).Transform;
        child.SetParent(parent.Transform);

        Assert.True(Vector3.Distance(new(5, 0, 0), child.Position) < 1e-4f);
        Assert.True(Vector3.Distance(new(10, 200, 40), child.EulerAngles) < 1e-2f);
        // With a yaw of 90 and a pitch of 30 degrees, forward is (cos 30, -sin 30, 0): level along
        // X and tilted down.
        Assert.True(Vector3.Distance(new(0.866f, -0.5f, 0), parent.Transform.Forward) < 1e-3f);
    }

    [Fact]
    public void AClickShorterThanAStepIsAPressAndThenARelease()
    {
        // Both events arrive before the first step, but each phase must get a step of its own, or
        // game code that looks once a step would miss the press.
        Run.Input.PointerDown(new(5, 5));
        Run.Input.PointerUp(new(5, 5));
        Step();
        Assert.Equal(TouchPhase.Began, Input.Touches[0].Phase);
        Step();
        Assert.Equal(TouchPhase.Ended, Input.Touches[0].Phase);
        Step();
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void ASecondRunKeepsOnlyTheStoredSettingsAndADamagedFileGivesDefaults()
    {
        var local = new RunLocal<int> { Value = 3 };
        StoredSettings.SetInt("Volume", 7);
        string device = Application.DeviceId;
        Restart();
        // The run-local value falls back to 0, while the setting and the device id come back from
        // the file in the data folder.
        Assert.Equal((0, 7, device), (local.Value, StoredSettings.GetInt("Volume"), Application.DeviceId));

        File.WriteAllText(Path.Combine(DataFolder, StoredSettings.FileName), "{\"Vol");
        Restart();
        Assert.Equal(5, StoredSettings.GetInt("Volume", 5));
    }

    [Fact]
    public void TheDeviceIdIsNotTheSeedsToGiveAndAStoredOneIsKept()
    {
        float firstDraw = Rng.Value;
        Restart();
        string device = Application.DeviceId;
        Assert.Matches("^[0-9a-f]{16}$", device);
        // The id was read before this draw, so equal draws show that it takes nothing from the
        // seeded sequence. A new id after the file is deleted shows that it does not follow from
        // the seed either.
        Assert.Equal(firstDraw, Rng.Value);

        File.Delete(Path.Combine(DataFolder, StoredSettings.FileName));
        Restart();
        Assert.NotEqual(device, Application.DeviceId);

        File.WriteAllText(Path.Combine(DataFolder, StoredSettings.FileName), "{\"Vorlane.DeviceId\":\"0123456789abcdef\"}");
        Restart();
        Assert.Equal("0123456789abcdef", Application.DeviceId);
    }

    [Fact]
    public void AnIdleStepAllocatesNothing()
    {
        Spawn().Transform.CallRepeating(0, 0.1f, () => { });
        // These steps let the repeating call get going first. At 0.1 s it falls due about every
        // sixth step, so the measured hundred include it.
        Step(10);
        Assert.Equal(0, Allocations.Steady(() => Step(100)));
    }

    SceneObject Probed(string name, SceneObject? child = null) => new(name, new Probe(calls), child);

    string Calls()
    {
        string text = string.Join(' ', calls);
        calls.Clear();
        return text;
    }

    /// <summary>
    /// Writes an entry for each lifecycle call before it runs the hook, so the entry is there even
    /// when the hook throws or destroys the object.
    /// </summary>
    sealed class Probe(List<string> calls) : Component
    {
        public Action<Probe>? Created { get; init; }
        public Action? Update { get; init; }
        public Action? Disabled { get; init; }
        public Action? Destroyed { get; init; }

        protected override void OnCreate()
        {
            calls.Add($"{Name}.create");
            Created?.Invoke(this);
        }

        protected override void OnEnable() => calls.Add($"{Name}.enable");

        protected override void OnStart() => calls.Add($"{Name}.start");

        protected override void OnUpdate()
        {
            calls.Add($"{Name}.update");
            Update?.Invoke();
        }

        protected override void OnDisable()
        {
            calls.Add($"{Name}.disable");
            Disabled?.Invoke();
        }

        protected override void OnDestroy()
        {
            calls.Add($"{Name}.destroy");
            Destroyed?.Invoke();
        }
    }
}
