namespace Vorlane.Tovalin;

/// <summary>Reads the touches, and announces when another finger has become the first. Positions are screen units.</summary>
public static class InputHelper
{
    const int NoFinger = -1;

    static readonly RunLocal<int> firstFinger = new(() => NoFinger);
    static readonly RunLocal<List<Touch>> stored = new(() => []);

    /// <summary>A finger came down in this frame.</summary>
    public static bool IsPressed => AnyIn(Store(), TouchPhase.Began);

    /// <summary>A finger is down.</summary>
    public static bool IsPress => !Store().IsEmpty;

    public static bool IsUped => AnyIn(GetTouches(), TouchPhase.Ended);

    public static bool IsPressedBackButton => Input.WasPressed(Key.Escape);

    /// <summary>The first finger as the latest <see cref="IsPress"/> or <see cref="IsPressed"/> saw it.</summary>
    public static Vector3 TouchPos => stored.Value is [var first, ..] ? new(first.Position, 0) : Vector3.Zero;

    public static Vector3 TouchPos01 => GetTouch01(TouchPos);

    public static Vector3[] TouchPosArray => [.. stored.Value.Select(touch => new Vector3(touch.Position, 0))];

    public static Vector3 MousePos => new(Input.PointerPosition, 0);

    public static Vector3 MousePos01 => GetTouch01(MousePos);

    public static Vector3 tilt => Input.Acceleration;

    public static float TouchDeltaTime => IsPress ? stored.Value[0].DeltaTime : Time.Delta;

    /// <summary>The frame's time over the time since the first finger last changed.</summary>
    public static float TouchDeltaRev => Time.Delta / TouchDeltaTime is var ratio && float.IsFinite(ratio) ? ratio : 1;

    public static Vector3 GetTouch01(Vector3 position) => position / new Vector3(Screen.Size, 1);

    public static ReadOnlySpan<Touch> GetTouches()
    {
        var touches = Input.Touches;
        if (touches.IsEmpty)
        {
            firstFinger.Value = NoFinger;
        }
        else if (touches[0].FingerId != firstFinger.Value)
        {
            firstFinger.Value = touches[0].FingerId;
            EventManager.Instance?.TriggerEvent(new TouchFingerChangeEvent { pos = new(touches[0].Position, 0) });
        }

        return touches;
    }

    static ReadOnlySpan<Touch> Store()
    {
        var touches = GetTouches();
        stored.Value.Clear();
        stored.Value.AddRange(touches);
        return touches;
    }

    static bool AnyIn(ReadOnlySpan<Touch> touches, TouchPhase phase)
    {
        foreach (var touch in touches)
        {
            if (touch.Phase == phase)
                return true;
        }

        return false;
    }
}
