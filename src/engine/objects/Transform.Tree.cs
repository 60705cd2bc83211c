/*
 * Keeps the tree links between transforms, each held on both sides as Parent and an entry in the
 * parent's children list. SetParent makes the moves: it detaches, links, invalidates cached
 * matrices, calls the hooks and restores the world pose if asked, then updates scene membership
 * and activity. TakeOver puts another transform in the same place, and SnapshotChildren lets
 * callers walk the children while callbacks rearrange them.
 */
using System.Buffers;

namespace Vorlane.Engine;

public partial class Transform
{
    readonly List<Transform> children = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The place among the siblings; a value out of range means the first or the last place.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            // This transform is already out of the list, so ChildCount is the last place: with
            // three siblings, int.MaxValue clamps to 2.
            Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.OnChildrenChanged();
        }
    }

    public Transform GetChild(int index) => children[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the other transform itself too.</summary>
    public bool IsUnder(Transform other) => this == other || Parent?.IsUnder(other) == true;

    /// <summary>The child at a path of names such as "Panel/Title", active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            // A child of the right name that lacks the rest of the path is passed over, so a later
            // sibling of the same name can still match.
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Becomes the last child of the parent, or a root. A detached object comes alive under a live parent.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;
        if (parent?.IsUnder(this) == true)
            throw new InvalidOperationException($"{Object} cannot be put under itself.");
        if (Object.IsInScene && parent is { Object.IsInScene: false })
            throw new InvalidOperationException($"{Object} cannot be put under {parent.Object}, which is in no scene.");

        // Read before Detach, since these getters go through the old Parent.
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        InvalidateMatrix();
        OnParentChanged();
        parent?.OnChildrenChanged();

        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            var outer = parent?.WorldScale ?? Vector3.One;
            // World scale (4, 1, 1) under a parent of (2, 1, 1) gives (2, 1, 1). With a zero on
            // any parent axis the local scale stays as it was.
            if (outer.X * outer.Y * outer.Z != 0)
                LocalScale = scale / outer;
        }

        // Comes before RefreshAfterMove, because the activity flag depends on IsInScene, which
        // EnterScene sets.
        if (parent is null && Object.IsInScene)
            Run.Current.World.Roots.Add(Object);
        else if (parent is { Object.IsInScene: true } && !Object.IsInScene)
            Object.EnterScene(Run.Current.World);
        Object.RefreshAfterMove();
    }

    /// <summary>After this transform got another parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>After a child came, went or changed its place.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Detach()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            Parent = null;
            parent.OnChildrenChanged();
        }
        else if (Object.IsInScene)
        {
            // Relies on IsInScene still being set, so Dismantle calls this before MarkDestroyed
            // clears it.
            Run.Current.World.Roots.Remove(Object);
        }
    }

    /// <summary>Steps into the other transform's place in the tree.</summary>
    internal void TakeOver(Transform old)
    {
        Parent = old.Parent;
        Parent?.children[old.SiblingIndex] = this;
        children.AddRange(old.children);
        // InvalidateMatrix stops at a stale transform, and a new one starts stale. Clearing the
        // flag lets the walk reach the children, whose cached matrices came from the old
        // transform.
        stale = false;
        InvalidateMatrix();
        OnParentChanged();
        foreach (var child in children)
        {
            child.Parent = this;
            child.OnParentChanged();
        }
    }

    internal ChildSnapshot SnapshotChildren() => new(children);

    internal readonly ref struct ChildSnapshot
    {
        readonly Transform[] rented;

        public ChildSnapshot(List<Transform> children)
        {
            rented = ArrayPool<Transform>.Shared.Rent(children.Count);
            children.CopyTo(rented);
            // The pool may hand out a longer array, so the span is cut to the real count.
            Span = rented.AsSpan(0, children.Count);
        }

        public ReadOnlySpan<Transform> Span { get; }

        public void Dispose() => ArrayPool<Transform>.Shared.Return(rented, clearArray: true);
    }
}
