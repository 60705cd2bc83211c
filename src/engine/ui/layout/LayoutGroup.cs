namespace Vorlane.Engine;

/// <summary>Places its object's active children.</summary>
public abstract class LayoutGroup : LayoutPart
{
    readonly List<RectTransform> members = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children go when they leave room.</summary>
    public Anchor ChildAlignment { get; set => Change(ref field, value); }

    internal abstract Demand Measure(int axis);

    internal abstract void Arrange(int axis);

    private protected override void Register(bool enabled) => RectTransform.Group = enabled ? this : null;

    private protected List<RectTransform> Members()
    {
        members.Clear();
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.GetChild(i) is RectTransform { Object.IsActiveInTree: true } child
                && child.Element?.IgnoreLayout != true)
                members.Add(child);
        }

        return members;
    }

    /// <summary>The length inside the padding.</summary>
    private protected float Room(int axis) => RectTransform.Size[axis] - Padding.Total[axis];

    /// <summary>Where something of that length starts, from the left or the top.</summary>
    private protected float AlignedStart(int axis, float length) => axis == 0
        ? Padding.Left + (Room(0) - length) * ChildAlignment.Fraction().X
        : Padding.Top + (Room(1) - length) * (1 - ChildAlignment.Fraction().Y);
}
