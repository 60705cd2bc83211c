namespace Vorlane.Engine;

/// <summary>What the player does in this frame. The mouse is one finger; Escape is the back key.</summary>
public static class Input
{
    public static ReadOnlySpan<Touch> Touches => Feed.Touches;

    /// <summary>Where the mouse or the latest finger is, pressed or not.</summary>
    public static Vector2 PointerPosition => Feed.PointerPosition;

    /// <summary>The wheel's notches in this frame; positive y is away from the player.</summary>
    public static Vector2 Wheel => Feed.Wheel;

    /// <summary>The characters typed in this frame.</summary>
    public static string TypedText => Feed.TypedText;

    /// <summary>What an input method is still composing.</summary>
    public static string Composition => Feed.Composition;

    /// <summary>The device's tilt. A desktop lies still.</summary>
    public static Vector3 Acceleration => Vector3.Zero;

    static InputFeed Feed => Run.Current.Input;

    /// <summary>The key went down, or repeated, in this frame.</summary>
    public static bool WasPressed(Key key) => Feed.WasPressed(key);

    public static bool IsHeld(Key key) => Feed.IsHeld(key);

    /// <summary>Hides this frame's press from all who ask later, so that one press does one thing.</summary>
    public static void Consume(Key key) => Feed.Consume(key);

    /// <summary>-1, 0 or 1 for "Horizontal" and "Vertical", which are the arrow keys; 0 for any other name.</summary>
    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Axis(Key.Left, Key.Right),
        "Vertical" => Axis(Key.Down, Key.Up),
        _ => 0,
    };

    /// <summary>Whether the key of that name is held.</summary>
    public static bool GetButton(string name) => Enum.TryParse(name, out Key key) && IsHeld(key);

    static float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);
}
