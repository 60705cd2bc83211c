/*
 * Shares the room along one axis among the children and fits each separately across it. Measure
 * and ArrangeAlong both rest on Total, which asks DemandOf about each child, so the group's
 * request to its parent and its own sharing follow the same figures. Along mainAxis the demands
 * add up; across it the largest counts.
 */
namespace Vorlane.Engine;

/// <summary>Lines its children up. They keep their own sizes unless it is told to control or expand them.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    readonly int mainAxis;

    private protected LinearLayoutGroup(int mainAxis) => this.mainAxis = mainAxis;

    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Gives each child the width that it would like, or less when room is short.</summary>
    public bool ControlWidth { get; set => Change(ref field, value); }

    public bool ControlHeight { get; set => Change(ref field, value); }

    /// <summary>Controls the width, and hands what is left over to the children too.</summary>
    public bool ExpandWidth { get; set => Change(ref field, value); }

    public bool ExpandHeight { get; set => Change(ref field, value); }

    internal override Demand Measure(int axis)
    {
        var total = Total(Members(), axis);
        return new(total.Min + Padding.Total[axis], total.Preferred + Padding.Total[axis], total.Flexible);
    }

    internal override void Arrange(int axis)
    {
        if (axis == mainAxis)
        {
            ArrangeAlong(axis);
            return;
        }

        foreach (var child in Members())
        {
            var demand = DemandOf(child, axis);
            // A flexible child fills the room and another gets at most its preferred length, but
            // neither goes below its minimum, even if it then overflows.
            float length = MathF.Max(demand.Min, demand.Flexible > 0 ? Room(axis) : MathF.Min(demand.Preferred, Room(axis)));
            child.Place(axis, AlignedStart(axis, length), length);
        }
    }

    void ArrangeAlong(int axis)
    {
        var members = Members();
        var total = Total(members, axis);
        float spare = Room(axis) - total.Preferred;
        // With a room of 300, 200 preferred and weights of 1 and 3, one weight is worth 25, so the
        // children gain 25 and 75.
        float perWeight = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // When room is short, the children give up the same fraction of the way to their minimum:
        // totals of 100 and 200 in a room of 150 give 0.5. The gaps count in both totals and so
        // stay whole.
        float granted = spare >= 0 ? 1 : Maths.InverseLerp(total.Min, total.Preferred, Room(axis));
        float start = AlignedStart(axis, float.Lerp(total.Min, total.Preferred, granted) + perWeight * total.Flexible);
        foreach (var child in members)
        {
            var demand = DemandOf(child, axis);
            float length = float.Lerp(demand.Min, demand.Preferred, granted) + perWeight * demand.Flexible;
            child.Place(axis, start, length);
            start += length + Spacing;
        }
    }

    Demand Total(List<RectTransform> members, int axis)
    {
        // Without the floor, an empty group would ask for a negative gap.
        float gaps = axis == mainAxis ? Spacing * Math.Max(0, members.Count - 1) : 0;
        var total = new Vector3(gaps, gaps, 0);
        foreach (var child in members)
        {
            var (min, preferred, flexible) = DemandOf(child, axis);
            var demand = new Vector3(min, preferred, flexible);
            total = axis == mainAxis ? total + demand : Vector3.Max(total, demand);
        }

        return new(total.X, total.Y, total.Z);
    }

    Demand DemandOf(RectTransform child, int axis)
    {
        var (control, expand) = axis == 0 ? (ControlWidth, ExpandWidth) : (ControlHeight, ExpandHeight);
        if (!control && !expand)
        {
            // Equal minimum and preferred lengths with no weight keep the child at its own size,
            // whatever the room.
            float length = Layout.OwnLength(child, axis);
            return new(length, length, 0);
        }

        var demand = Layout.Measure(child, axis);
        // A weight of 0 becomes 1, so such children share evenly; other weights stand.
        return expand && demand.Flexible == 0 ? demand with { Flexible = 1 } : demand;
    }
}

public sealed class HorizontalLayoutGroup() : LinearLayoutGroup(0);

public sealed class VerticalLayoutGroup() : LinearLayoutGroup(1);
