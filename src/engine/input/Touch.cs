namespace Vorlane.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger in one frame. A lifted finger is listed once more, as ended.</summary>
/// <param name="DeltaTime">The time since the finger last changed.</param>
public record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 DeltaPosition = default, float DeltaTime = 0)
{
    public int TapCount { get; set; } = 1;

    public Vector2 RawPosition { get; set; } = Position;

    public readonly bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}

/// <summary>The keys that mean something to the game. Shortcuts arrive by meaning, since they differ between platforms.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
