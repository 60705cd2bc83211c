namespace Vorlane.Engine;

/// <summary>A named function that builds an object tree. Pools tell templates apart by identity.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <inheritdoc cref="SceneObject.InstanceId"/>
    public int InstanceId { get; } = InstanceIds.Next();

    /// <summary>A detached copy, whose fields can be set before any callback runs.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Template = this;
        return built;
    }

    /// <summary>A live copy under the parent, or as a root, with the template's pose as its local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) => parent is null ? Build().Spawn() : parent.Object.Add(Build());

    /// <summary>A live copy at a place in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var built = Build();
        built.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        built.Transform.LocalRotation = parent is null ? rotation : Quaternion.Inverse(parent.Rotation) * rotation;
        return parent is null ? built.Spawn() : parent.Object.Add(built);
    }

    public override string ToString() => name;
}
