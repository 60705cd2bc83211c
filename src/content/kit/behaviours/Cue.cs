namespace Vorlane.Tovalin.Content;

/// <summary>Runs an action once, some seconds after each time its piece is shown.</summary>
public sealed class Cue(float seconds, Action action) : Component
{
    float? left;

    protected override void OnEnable() => left = seconds;

    protected override void OnUpdate()
    {
        if (left is null || (left -= Time.UnscaledDelta) > 0)
            return;
        left = null;
        action();
    }
}
