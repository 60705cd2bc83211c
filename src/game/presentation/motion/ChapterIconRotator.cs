namespace Vorlane.Tovalin;

/// <summary>Turns each item about its own axes.</summary>
public sealed class ChapterIconRotator : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotateSpeed;

    public Transform[] rotateItems = [];

    protected override void OnUpdate()
    {
        foreach (var item in rotateItems)
            item.Rotate(rotateSpeed * Time.Delta);
    }
}
