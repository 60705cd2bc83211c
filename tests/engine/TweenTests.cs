/*
 * Checks tweens and sequences by stepping the engine for a set time, then comparing the tweened
 * values and the callbacks that ran. A second is 60 frames here, so the frame number a callback
 * writes into the shared calls list also tells its time. The test class is built anew for each
 * test, so that list starts empty.
 */
namespace Vorlane.Tovalin.Tests;

public class TweenTests : RunTest
{
    readonly List<string> calls = [];

    [Fact]
    public void ASequenceStartsEachPartFromWhereTheLastLeftItAndGoesOnWhileHidden()
    {
        var target = Spawn().Transform;
        new Sequence()
            .AppendInterval(0.5f)
            .Append(target.TweenLocalPosition(new(2, 0, 0), 1).Eased(Ease.Linear))
            .Join(target.TweenScale(new(3), 0.5f))
            .AppendCallback(() => calls.Add($"between@{Time.FrameCount}"))
            .Append(target.TweenLocalPosition(new(2, 4, 0), 1).Eased(Ease.Linear))
            .OnComplete(() => calls.Add($"done@{Time.FrameCount}"));
        target.Object.Active = false;

        StepSeconds(2);
        // The wait takes 0.5 s and the move to x = 2 takes 1 s, which leaves 0.5 s of the second
        // move: y is halfway to 4.
        Assert.True(Vector3.Distance(new(2, 2, 0), target.LocalPosition) < 1e-3f);
        Assert.Equal(new Vector3(3), target.LocalScale);
        StepSeconds(2);
        Assert.Equal(["between@90", "done@150"], calls);
    }

    [Fact]
    public void LoopsYoyoPauseAndRestart()
    {
        float value = 0;
        var yoyo = Tween.Value(0, 10, 1, v => value = v).Eased(Ease.Linear).Looped(yoyo: true);
        var ticks = Tween.Delay(0.5f, () => calls.Add("tick")).Looped();
        StepSeconds(1.75f);
        // One second up to 10 and 0.75 s back down give 2.5; the delay has fired at 0.5, 1 and 1.5
        // s.
        Assert.Equal(2.5f, value, 2);

        yoyo.TogglePause();
        ticks.Kill();
        StepSeconds(1);
        Assert.Equal(2.5f, value, 2);
        Assert.Equal(3, calls.Count);

        ticks.Restart();
        StepSeconds(0.5f);
        Assert.Equal(4, calls.Count);
    }

    [Fact]
    public void ASequenceMayRestartItselfOrEndInAnEndlessTween()
    {
        var again = new Sequence().AppendInterval(1);
        // Both callbacks refer to the variable itself, so they can't be part of the statement that
        // declares it.
        again.AppendCallback(() => calls.Add($"again@{Time.FrameCount}")).AppendCallback(again.Restart);
        float value = 0;
        new Sequence().AppendInterval(2).Append(Tween.Value(0, 10, 1, v => value = v).Eased(Ease.Linear).Looped());

        StepSeconds(3.5f);
        Assert.Equal(["again@60", "again@120", "again@180"], calls);
        // The endless tween starts at 2 s, so at 3.5 s it is halfway through its second pass.
        Assert.Equal(5, value, 2);
    }

    [Fact]
    public void ARotationTakesTheShortWayAndASpinEveryDegree()
    {
        var (turned, spun) = (Spawn(new Transform { LocalEulerAngles = new(0, 350, 0) }).Transform, Spawn().Transform);
        turned.TweenLocalRotation(new(0, 30, 0), 1).Eased(Ease.Linear);
        spun.TweenSpin(new(0, 0, 900), 1).Eased(Curve.Linear);
        StepSeconds(0.5f);

        // From 350 the short way to 30 is 40 degrees upwards, so halfway is 370, read as 10. The
        // spin's half is 450, a full turn and 90.
        Assert.Equal(10, turned.LocalEulerAngles.Y, 1);
        Assert.Equal(90, spun.LocalEulerAngles.Z, 1);
    }

    [Fact]
    public void OnlyATweenWithALivingOwnerOutlivesTheScene()
    {
        Catalog.AddScene("Next", () => []);
        var kept = Spawn();
        kept.KeepAcrossScenes();
        Tween.Delay(1, () => calls.Add("kept")).OwnedBy(kept.Transform);
        Tween.Delay(1, () => calls.Add("destroyed")).OwnedBy(Spawn().Transform);
        Tween.Delay(1, () => calls.Add("unowned"));
        // The load comes before the delays are due, so a tween dropped with the scene has not
        // called yet.
        Scenes.Load("Next");
        StepSeconds(2);

        Assert.Equal(["kept"], calls);
    }
}
