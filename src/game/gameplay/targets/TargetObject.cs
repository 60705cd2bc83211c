namespace Vorlane.Tovalin;

/// <summary>
/// One scoring part of a target: a ring of a board, or a part of an animal. 10 is a bullseye, more a head shot.
/// </summary>
public sealed class TargetObject : Component
{
    public const string RingTag = CommonDefines.TARGET_COL_TAG;
    public const string AnimalTag = "Animal";

    const float FallSeconds = 0.5f;
    const float RestingOffset = 0.02f;

    public int score;

    /// <summary>The local Euler angles of an animal that has fallen.</summary>
    public Vector3 deadRotate = new(90, 0, 0);

    public bool Dead { get; private set; }

    /// <summary>The sum of the scores of the parts directly under the root.</summary>
    public static int SumOfChildren(Transform? root) =>
        root?.Children.Sum(child => child.GetComponent<TargetObject>()?.score ?? 0) ?? 0;

    public int GetScore() => score;

    /// <summary>Makes the animal that this part belongs to fall, stand still and take no more arrows.</summary>
    public void AnimalDead()
    {
        if (Object.Tag != AnimalTag || score <= 0 || Transform.Parent is not { } animal)
            return;

        animal.TweenLocalRotation(deadRotate, FallSeconds);
        animal.TweenLocalPosition(animal.LocalPosition with { Y = RestingOffset, Z = RestingOffset }, FallSeconds);
        foreach (var collider in animal.GetComponentsInChildren<Collider>())
            collider.Enabled = false;
        Dead = true;
        GetComponentInParent<TargetContainer>()?.RemoveAnimPath(this);
    }

    protected override void OnCreate()
    {
        if (Object.Tag == RingTag && SceneInstance<TargetManager>.Find()?.material is { } blink)
            GetComponent<MeshRenderer>()?.Material = blink;
    }
}
