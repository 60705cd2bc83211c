/*
 * Steps animators and self-playing clips through known times and compares the pose, the state or
 * the events with what the clip gives at that time. Most of it rests on the shared clip Grow,
 * whose scale goes from 0 to 2 in one second, and on the two-state animator that Door builds.
 */
namespace Vorlane.Tovalin.Tests;

public class AnimationTests : RunTest
{
    static readonly AnimationClip Grow = new("Grow", Track.Scale("", (0, 0), (1, 2)));

    [Fact]
    public void AnAnimatorFollowsItsParametersAndForgetsThemWhenDeactivated()
    {
        var animator = Host(Door());
        animator.SetBool("Open", true);
        StepSeconds(0.5f);
        Assert.Equal(1, animator.Transform.LocalScale.X, 2);

        // Played backwards for 0.25 s, the clip goes from 0.5 s to 0.25 s, where the scale is 0.5.
        animator.Speed = -1;
        StepSeconds(0.25f);
        Assert.Equal(0.5f, animator.Transform.LocalScale.X, 2);

        animator.Speed = 1;
        animator.SetTrigger("Slam");
        // Open must be cleared too, or Shut would lead straight back to Grow.
        animator.SetBool("Open", false);
        Step(2);
        Assert.Equal(("Closed", false), (animator.CurrentState!.Tag, animator.GetBool("Slam")));

        animator.SetBool("Open", true);
        Step();
        animator.Object.Active = false;
        animator.Object.Active = true;
        // Had Open survived the deactivation, this step would move the animator from Shut to Grow.
        Step();
        Assert.Equal("Shut", animator.CurrentState.Name);
    }

    [Fact]
    public void AnAddedEventFiresOnceAndOnlyOnItsOwnAnimator()
    {
        var (first, second) = (Spawn(Door(), new Listener()), Spawn(Door(), new Listener()));
        // Both animators hold the same Grow instance, so the event must not be stored where the
        // second would find it.
        first.Require<Animator>().AddEvent("Grow", new(0.5f, nameof(Listener.Hear)));
        first.Require<Animator>().Play("Grow");
        second.Require<Animator>().Play("Grow");
        StepSeconds(3);

        Assert.Equal((1, 0), (first.Require<Listener>().Heard, second.Require<Listener>().Heard));
    }

    [Fact]
    public void AClipThatPlaysByItselfIsPosedBeforeItsFirstPicture()
    {
        Catalog.AddScene("Range", () => [new("Grows", new Animation { Clips = [Grow], AutoPlay = Grow.Name })]);
        Scenes.Load("Range");
        Step();
        Assert.Equal(Vector3.Zero, Assert.Single(Scenes.Roots).Transform.LocalScale);
    }

    [Fact]
    public void AFigureReportsEachNamedAnimationOnceItHasPlayed()
    {
        var completed = new List<string>();
        var figure = Host(new SkeletonAnimation { Clips = [Grow] });
        figure.Complete += completed.Add;
        figure.AnimationName = "Grow";
        StepSeconds(0.9f);
        Assert.Empty(completed);

        StepSeconds(2);
        Assert.Equal(["Grow"], completed);
    }

    static Animator Door() => new()
    {
        States = [new(new AnimationClip("Shut"), Tag: "Closed"), Grow],
        Transitions = [new("Shut", "Grow", Condition.Is("Open")), new(null, "Shut", Condition.Trigger("Slam"))],
    };

    sealed class Listener : Component
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }
}
