using System.Runtime.InteropServices;

namespace Vorlane.Engine;

/// <summary>
/// The host's side of the input. Events queue up and each step takes as many as make sense in one frame, so that a click
/// shorter than a step is still a press and then a release.
/// </summary>
public sealed class InputFeed
{
    /// <summary>The finger that the mouse button is.</summary>
    public const int MouseFinger = 0;

    readonly Queue<Event> events = [];
    readonly List<Touch> touches = [];
    int pressedKeys;
    int heldKeys;

    enum Kind
    {
        Down,
        Move,
        Up,
        Cancel,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
        Compose,
    }

    /// <summary>Set by the focused input field, in screen units, so that the host can turn on text input there.</summary>
    public Rect? TextInputArea { get; set; }

    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);
    internal Vector2 PointerPosition { get; private set; } = new(-1, -1);
    internal Vector2 Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal string Composition { get; private set; } = "";

    public void PointerDown(Vector2 position, int finger = MouseFinger) => events.Enqueue(new(Kind.Down, finger, position));

    /// <summary>A drag, or a hover when the finger is not down.</summary>
    public void PointerMove(Vector2 position, int finger = MouseFinger) => events.Enqueue(new(Kind.Move, finger, position));

    public void PointerUp(Vector2 position, int finger = MouseFinger) => events.Enqueue(new(Kind.Up, finger, position));

    public void PointerCancel(Vector2 position, int finger = MouseFinger) => events.Enqueue(new(Kind.Cancel, finger, position));

    public void Scroll(Vector2 notches) => events.Enqueue(new(Kind.Wheel, 0, notches));

    public void KeyDown(Key key) => events.Enqueue(new(Kind.KeyDown, 1 << (int)key));

    public void KeyUp(Key key) => events.Enqueue(new(Kind.KeyUp, 1 << (int)key));

    public void Type(string text) => events.Enqueue(new(Kind.Text, 0, Text: text));

    public void Compose(string text) => events.Enqueue(new(Kind.Compose, 0, Text: text));

    internal bool WasPressed(Key key) => (pressedKeys & 1 << (int)key) != 0;

    internal bool IsHeld(Key key) => ((heldKeys | pressedKeys) & 1 << (int)key) != 0;

    internal void Consume(Key key) => pressedKeys &= ~(1 << (int)key);

    internal void Sample()
    {
        (pressedKeys, Wheel, TypedText) = (0, default, "");
        touches.RemoveAll(static touch => touch.IsLifted);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
        {
            float still = touch.Phase == TouchPhase.Stationary ? touch.DeltaTime : 0;
            touch = touch with { Phase = TouchPhase.Stationary, DeltaPosition = default, DeltaTime = still + Run.StepSeconds };
        }

        while (events.TryPeek(out var next) && TryApply(next))
            events.Dequeue();
    }

    bool TryApply(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Wheel:
                Wheel += next.Position;
                return true;

            // One key or one run of text a frame keeps typing in its order.
            case Kind.KeyDown when pressedKeys == 0 && TypedText is "":
                pressedKeys = next.Code;
                heldKeys |= next.Code;
                return true;
            case Kind.Text when pressedKeys == 0:
                (TypedText, Composition) = (TypedText + next.Text, "");
                return true;
            case Kind.KeyDown or Kind.Text:
                return false;
            case Kind.KeyUp:
                heldKeys &= ~next.Code;
                return true;
            case Kind.Compose:
                Composition = next.Text;
                return true;
            default:
                return TryApplyPointer(next);
        }
    }

    bool TryApplyPointer(Event next)
    {
        int index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != next.Code)
            index--;

        if (index >= 0)
        {
            var touch = touches[index];
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
                return false;

            var phase = next.Kind switch { Kind.Up => TouchPhase.Ended, Kind.Cancel => TouchPhase.Canceled, _ => TouchPhase.Moved };
            touches[index] = new(next.Code, phase, next.Position, touch.DeltaPosition + next.Position - touch.Position, touch.DeltaTime);
        }
        else if (next.Kind == Kind.Down)
        {
            touches.Add(new(next.Code, TouchPhase.Began, next.Position));
        }

        PointerPosition = next.Position;
        return true;
    }

    /// <param name="Code">The finger, or the key's bit.</param>
    readonly record struct Event(Kind Kind, int Code, Vector2 Position = default, string Text = "");
}
