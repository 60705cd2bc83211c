/*
 * Turns held axes, buttons and recognised gestures into VirtualButton flags, which IsButtonDown
 * checks for new presses. OnUpdate rebuilds the held buttons from inputConfigs, while gestures
 * arrive through the events of touchInput and gather in swipes. Both kinds keep the flags of the
 * frame before, and a press is a flag that is set now but was not set then. Ask for a gesture
 * before OnLateUpdate, which empties swipes.
 */
namespace Vorlane.Tovalin;

/// <summary>Maps axes, buttons and gestures to virtual buttons.</summary>
public sealed class GameInput : Component
{
    public InputConfig[] inputConfigs = [];
    public TouchInput touchInput = null!;

    VirtualButton buttons;
    VirtualButton lastButtons;
    VirtualButton swipes;
    VirtualButton lastSwipes;

    [Flags]
    public enum VirtualButton { None = 0, Left = 1, Right = 2, Up = 4, Down = 8, Bomb = 16, Skill = 32, SingleTap = 64 }

    public enum AxisInput { None, Negative, Positive, Button }

    public enum SwipeInput { None, SwipeUp, SwipeDown, SwipeLeft, SwipeRight, SingleTap, DoubleTap }

    public static GameInput? Instance => SceneInstance<GameInput>.FindOrLog();

    public bool EnableInput { get; set; }

    /// <summary>
    /// While EnableInput is off nothing is recorded, yet OnUpdate still empties buttons, so a
    /// button already held when input comes back counts as a new press.
    /// </summary>
    public void SetButton(VirtualButton button, bool pressed, ref VirtualButton state)
    {
        if (EnableInput)
            state = pressed ? state | button : state & ~button;
    }

    /// <summary>The button went down in this frame.</summary>
    public bool IsButtonDown(VirtualButton button) =>
        EnableInput && (((buttons & ~lastButtons) | (swipes & ~lastSwipes)) & button) != 0;

    protected override void OnCreate()
    {
        SceneInstance<GameInput>.Registered = this;
        this.Listen(touchInput);
        touchInput.OnSwipe += direction => OnGesture(GestureOf(direction));
        touchInput.OnDoubleTap += () => OnGesture(SwipeInput.DoubleTap);
        touchInput.OnSingleTap += () => OnGesture(SwipeInput.SingleTap);
    }

    protected override void OnUpdate()
    {
        (lastButtons, buttons) = (buttons, VirtualButton.None);
        foreach (var config in inputConfigs)
        {
            // Only presses are written, so when two configs share a button, the released one can't
            // cancel the held one.
            if (config.IsHeld)
                SetButton(config.input, true, ref buttons);
        }
    }

    /// <summary>
    /// A gesture lasts one frame. The same one in two successive frames counts once, because
    /// lastSwipes masks the second.
    /// </summary>
    protected override void OnLateUpdate() => (lastSwipes, swipes) = (swipes, VirtualButton.None);

    protected override void OnDisable() => SceneInstance<GameInput>.Unregister(this);

    static SwipeInput GestureOf(TouchInput.SwipeDirection direction)
    {
        if (!Enum.IsDefined(direction))
            Log.Error($"Unhandled swipe direction {direction}");

        return direction switch
        {
            TouchInput.SwipeDirection.Up => SwipeInput.SwipeUp,
            TouchInput.SwipeDirection.Down => SwipeInput.SwipeDown,
            TouchInput.SwipeDirection.Left => SwipeInput.SwipeLeft,
            TouchInput.SwipeDirection.Right => SwipeInput.SwipeRight,
            _ => SwipeInput.None,
        };
    }

    void OnGesture(SwipeInput gesture)
    {
        foreach (var config in inputConfigs)
        {
            // A config without a gesture holds None as well, so without this check an unmapped
            // swipe would press its button.
            if (gesture != SwipeInput.None && config.swipeInput == gesture)
                SetButton(config.input, true, ref swipes);
        }
    }

    public sealed record InputConfig(VirtualButton input, AxisInput axisInput, string axisName, SwipeInput swipeInput)
    {
        internal bool IsHeld => axisInput switch
        {
            AxisInput.Negative => Input.GetAxis(axisName) < 0,
            AxisInput.Positive => Input.GetAxis(axisName) > 0,
            AxisInput.Button => Input.GetButton(axisName),
            _ => false,
        };
    }
}
