namespace Vorlane.Engine;

public sealed partial class SceneObject
{
    bool dying;

    // The flag has changed, and the components have not been told yet.
    bool unsettled;

    /// <summary>Destroys the object and its children before returning.</summary>
    public void DestroyNow()
    {
        if (dying)
            return;

        Deactivate();
        Dismantle();
    }

    /// <summary>The first half of a destruction: everything is disabled while all of it can still be reached.</summary>
    internal void Deactivate()
    {
        dying = true;
        RefreshActivity();
    }

    internal void Dismantle()
    {
        if (IsDestroyed)
            return;

        DestroyComponents();
        Transform.Detach();
        MarkDestroyed();
    }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    /// <summary>Makes the tree part of the game, in authored order, without any callback yet.</summary>
    internal void EnterScene(World world)
    {
        IsInScene = true;
        foreach (var component in components)
            component.Order = world.NextOrder();
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.EnterScene(world);
    }

    internal void RefreshActivity()
    {
        if (UpdateFlags())
            RefreshComponents();
    }

    // A callback may move an object out of the tree that is being walked before the object's turn has come.
    internal void RefreshAfterMove()
    {
        if (UpdateFlags() || (unsettled && Parent is not { unsettled: true }))
            RefreshComponents();
    }

    // The flags of the whole tree change before any callback runs, so that a callback finds its children active.
    internal bool UpdateFlags()
    {
        bool now = IsInScene && active && !dying && (Parent?.IsActiveInTree ?? true);
        if (now == IsActiveInTree)
            return false;

        (IsActiveInTree, unsettled) = (now, true);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.UpdateFlags();
        return true;
    }

    internal void RefreshComponents()
    {
        unsettled = false;
        for (int i = 0; i < components.Count; i++)
            components[i].Refresh();

        // A callback may move children about, so the walk is over a snapshot.
        using var children = Transform.SnapshotChildren();
        foreach (var child in children.Span)
        {
            if (child.Object.unsettled)
                child.Object.RefreshComponents();
        }
    }

    void DestroyComponents()
    {
        dying = true;
        for (int i = 0; i < components.Count; i++)
            components[i].DestroyNow();

        using var children = Transform.SnapshotChildren();
        foreach (var child in children.Span)
        {
            if (child.Parent == Transform)
                child.Object.DestroyComponents();
        }
    }

    void MarkDestroyed()
    {
        (IsDestroyed, IsInScene) = (true, false);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Object.MarkDestroyed();
    }
}
