namespace Vorlane.Tovalin.Content;

/// <summary>Runs an action late in each frame.</summary>
public sealed class EachFrame(Action action) : Component
{
    protected override void OnLateUpdate() => action();
}
