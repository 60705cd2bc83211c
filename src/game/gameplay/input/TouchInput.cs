/*
 * Follows the first touch from frame to frame and raises events for what it turns out to be.
 * Follow opens a Swipe when the touch begins, and DirectionOf judges the move so far in later
 * frames. A long enough move raises OnSwipe and drops the Swipe, so the rest of that touch is
 * ignored. A touch that ends without one goes to HandleTap, which compares its time with that of
 * the tap before.
 */
namespace Vorlane.Tovalin;

/// <summary>Recognises taps, double taps and swipes of the first finger.</summary>
public sealed class TouchInput : Component
{
    public InputInfo swipeInfo = new();

    // Bonuses in percent for a swipe that lies between two directions.
    public float swipeDownwardsWeight;
    public float swipeHorizontalWeight;
    public float swipeUpwardsWeight;

    Swipe? swipe;
    /// <summary>
    /// Negative infinity keeps the very first tap from counting as quick.
    /// </summary>
    float lastTapTime = float.NegativeInfinity;
    bool wasDoubleTapped;

    public event Action? OnSingleTap;
    public event Action? OnDoubleTap;

    /// <summary>A tap that did not follow another closely.</summary>
    public event Action? OnDelayedSingleTap;

    public event Action<SwipeDirection>? OnSwipe;
    public event Action<Vector2>? OnTapScreen;

    public enum SwipeDirection
    {
        Up,
        Down,
        Left,
        Right,
        None,
    }

    public bool AcceptInput { get; set; }

    protected override void OnUpdate()
    {
        // With the swipe dropped, a finger still down when input resumes is ignored until a new
        // touch begins.
        if (!AcceptInput)
            (swipe, wasDoubleTapped) = (null, false);
        else if (Input.Touches is [var touch, ..])
            Follow(touch);
    }

    void Follow(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            swipe = new() { start = touch.Position, startTime = Time.Real };
        if (swipe is null || touch.Phase is TouchPhase.Began or TouchPhase.Stationary)
            return;

        (swipe.end, swipe.endTime) = (touch.Position, Time.Real);
        if (DirectionOf(swipe.end - swipe.start) is not SwipeDirection.None and var direction)
        {
            OnSwipe?.Invoke(direction);
            swipe = null;
        }
        else if (touch.Phase == TouchPhase.Ended)
        {
            OnTapScreen?.Invoke(touch.Position);
            HandleTap();
        }
    }

    SwipeDirection DirectionOf(Vector2 move)
    {
        var (leader, best) = (SwipeDirection.None, 0f);
        if (move.Length() / Screen.Dpi < swipeInfo.minDistance)
            return leader;

        // A move of 10 right and 9 up, with an upwards bonus of 20 and no horizontal one, scores 9
        // * 1.2 = 10.8 against 10 and counts as Up. On equal scores the direction weighed first
        // wins.
        Weigh(SwipeDirection.Up, move.Y, swipeUpwardsWeight);
        Weigh(SwipeDirection.Down, -move.Y, swipeDownwardsWeight);
        Weigh(SwipeDirection.Left, -move.X, swipeHorizontalWeight);
        Weigh(SwipeDirection.Right, move.X, swipeHorizontalWeight);
        return leader;

        void Weigh(SwipeDirection direction, float distance, float bonus)
        {
            float score = distance * (1 + bonus * 0.01f);
            if (score > best)
                (leader, best) = (direction, score);
        }
    }

    /// <summary>
    /// OnSingleTap comes at once, even for both taps of a double tap. With the default 0.3 seconds,
    /// taps at 0, 0.2 and 0.4 also raise OnDelayedSingleTap, then OnDoubleTap, then nothing more.
    /// </summary>
    void HandleTap()
    {
        OnSingleTap?.Invoke();
        bool quick = Time.Real - lastTapTime < swipeInfo.doubleTapDuration;

        // A third quick tap starts over.
        wasDoubleTapped = quick && !wasDoubleTapped;
        if (wasDoubleTapped)
            OnDoubleTap?.Invoke();
        else if (!quick)
            OnDelayedSingleTap?.Invoke();
        lastTapTime = Time.Real;
    }

    public sealed class InputInfo
    {
        /// <summary>The shortest swipe, in inches.</summary>
        public float minDistance = 0.1f;

        public float doubleTapDuration = 0.3f;
    }

    public sealed class Swipe
    {
        public Vector2 start;
        public float startTime;
        public Vector2 end;
        public float endTime;
    }
}
