namespace Vorlane.Tovalin;

/// <summary>Where a view stood before it was lifted onto the tutorial layer.</summary>
sealed class Placement(Transform view, Transform parent)
{
    readonly int siblingIndex = view.SiblingIndex;
    readonly Vector3 localPosition = view.LocalPosition;
    readonly Vector3 localScale = view.LocalScale;
    readonly (SceneObject Node, int Layer)[] layers = [.. view.Object.SelfAndDescendants().Select(node => (node, node.Layer))];

    public Transform View => view;

    public Transform Parent => parent;

    /// <summary>Where the view would stand now, had it stayed.</summary>
    public Vector3 Position => parent.TransformPoint(localPosition);

    public void Restore()
    {
        // The tutorial layer outlives the scene, so a view whose screen is gone has to be sent after it.
        if (!parent.IsAlive())
        {
            view.Object.Destroy();
            return;
        }

        view.SetParent(parent, keepWorldPose: false);
        view.SiblingIndex = siblingIndex;
        (view.LocalPosition, view.LocalScale, view.LocalRotation) = (localPosition, localScale, Quaternion.Identity);
        foreach (var (node, layer) in layers)
            node.Layer = layer;
    }
}
