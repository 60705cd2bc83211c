/*
 * Drives a HierarchicalStateMachine that starts in A and has a composite C, which itself starts in
 * X. The leaf states and the StateChanged handler write to one shared trail, so its order shows
 * how exits, entries and reports interleave.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class StateMachineTests : RunTest
{
    readonly HierarchicalStateMachine machine = new(enableDebug: false, owner: null);
    readonly List<string> trail = [];

    public StateMachineTests()
    {
        var composite = new CompositeState<List<string>>(trail, machine, "C");
        composite.Init([Leaf("X"), Leaf("Y")], "X");
        // Subscribed before Init, so entering A is reported too, as >A with an empty previous
        // name.
        machine.StateChanged += (previous, current) => trail.Add($"{previous}>{current}");
        machine.Init([Leaf("A"), Leaf("B"), composite], "A");
    }

    [Theory]
    [InlineData(false, "B")]
    [InlineData(true, "C")]
    public void A_request_may_protect_itself_until_the_next_update(bool overwrite, string winner)
    {
        // With false, B holds against the later request for C; with true, C replaces it. Either
        // way the switch waits for Update.
        machine.ChangeState("B", overwrite);
        machine.ChangeState("C");
        Assert.True(machine.In("A"));

        machine.Update();

        Assert.Equal((winner, "A"), (machine.CurrentStateName, machine.PreviousStateName));
    }

    [Fact]
    public void Changes_are_reported_with_sub_states_and_without_absent_states()
    {
        Array.ForEach(["C", "C::Y", "C::Y::Z", "Nowhere"], machine.ForceChangeState);

        // C has no entry of its own, as it is no Tracing state.
        Assert.Equal("+A >A -A +X A>C::X -X +Y C::Y>C::Y C::Y>C::Y -Y C>", string.Join(' ', trail));
        ExpectLog("Invalid state name: C::Y::Z");
        ExpectLog("Invalid state name: Nowhere");
    }

    Tracing Leaf(string name) => new(trail, machine, name);

    sealed class Tracing(List<string> trail, HierarchicalStateMachine machine, string name)
        : State<List<string>>(trail, machine, name)
    {
        public override void OnEnter() => owner.Add($"+{Name}");

        public override void OnExit() => owner.Add($"-{Name}");
    }
}
