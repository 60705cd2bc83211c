namespace Vorlane.Tovalin.Content;

/// <summary>Shows a notice while a list has no rows.</summary>
public sealed class EmptyNotice : Component
{
    public required Transform Items { get; init; }

    public required SceneObject Notice { get; init; }

    protected override void OnLateUpdate()
    {
        bool empty = true;
        for (int i = 0; empty && i < Items.ChildCount; i++)
            empty = !Items.GetChild(i).Object.Active;
        Notice.Active = empty;
    }
}
