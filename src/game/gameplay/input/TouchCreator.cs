/*
 * Lets the values of a touch be set one by one; Create puts the current ones into a new Touch,
 * with defaults for those never set.
 */
namespace Vorlane.Tovalin;

/// <summary>Builds a synthetic touch.</summary>
public sealed class TouchCreator
{
    public float deltaTime { get; set; }
    public int tapCount { get; set; }
    public TouchPhase phase { get; set; }
    public Vector2 deltaPosition { get; set; }
    public int fingerId { get; set; }
    public Vector2 position { get; set; }
    public Vector2 rawPosition { get; set; }

    public Touch Create() =>
        new(fingerId, phase, position, deltaPosition, deltaTime) { TapCount = tapCount, RawPosition = rawPosition };
}
