namespace Vorlane.Tovalin.Content;

/// <summary>Beside an animator, lets its clips run code at a point in time.</summary>
public sealed class Cue : Component
{
    public static AnimationEvent At(float time, Action action) => new(time, nameof(Run), action);

    public void Run(Action action) => action();
}
