/*
 * Turns pointer events and the Interactable switch into one of four states, and that state into a
 * tint and a scale. Each input ends in RefreshState, which works out the state afresh and calls
 * StateChanged only when it differs. DrawList reads FeedbackTint and FeedbackScale while it
 * collects, so nothing here draws. Derived controls ask IsUsable before they act, since State
 * knows nothing of a CanvasGroup above.
 */
namespace Vorlane.Engine;

public enum SelectableState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>A control: it knows whether it is hovered, pressed or disabled, and by default its whole subtree shows it.</summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    const float SqueezeSeconds = 0.06f;

    bool hovered;
    bool held;
    float changedAt = float.NegativeInfinity;
    float scaleAtChange = 1;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public SelectableState State { get; private set; }

    public Action<SelectableState>? StateChanged { get; set; }

    /// <summary>Draws the subtree brighter when hovered, darker and smaller when pressed, and grey when disabled.</summary>
    public bool Feedback { get; set; } = true;

    public float PressScale { get; set; } = 0.95f;

    /// <summary>Interactable, and not locked by a group above.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.GetComponent<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    internal Tint FeedbackTint => State switch
    {
        SelectableState.Hovered => new(Color.White.Shaded(1.08f)),
        SelectableState.Pressed => new(Color.White.Shaded(0.9f)),
        SelectableState.Disabled => new(Color.White.Shaded(0.85f), Grey: true),
        _ => Tint.None,
    };

    /// <summary>
    /// The scale glides from scaleAtChange to the goal over SqueezeSeconds. Pressed from 1 towards
    /// 0.95, it stands at 0.975 after 0.03 seconds.
    /// </summary>
    internal float FeedbackScale
    {
        get
        {
            float goal = State == SelectableState.Pressed ? PressScale : 1;
            return scaleAtChange == goal
                ? goal
                : Maths.Lerp(goal, scaleAtChange, 1 - (Time.Unscaled - changedAt) / SqueezeSeconds);
        }
    }

    /// <summary>
    /// Only a usable control can become held, but letting go is unconditional, so one that is
    /// locked in mid-press still releases.
    /// </summary>
    public virtual void OnPointerDown(PointerEvent pointer) => Track(ref held, IsUsable);

    public virtual void OnPointerUp(PointerEvent pointer) => Track(ref held, false);

    public virtual void OnPointerEnter(PointerEvent pointer) => Track(ref hovered, true);

    public virtual void OnPointerExit(PointerEvent pointer) => Track(ref hovered, false);

    protected override void OnCreate() => HitArea.Ensure(Object);

    protected override void OnDisable()
    {
        hovered = held = false;
        RefreshState();
    }

    void Track(ref bool flag, bool value)
    {
        flag = value;
        RefreshState();
    }

    void RefreshState()
    {
        // A held control that the pointer has left counts as Normal, and is Pressed again if the
        // pointer returns while it is still held.
        var state = !Interactable ? SelectableState.Disabled
            : !hovered ? SelectableState.Normal
            : held ? SelectableState.Pressed
            : SelectableState.Hovered;
        if (state == State)
            return;

        // FeedbackScale depends on State, so it is read before State changes. A release halfway
        // through a squeeze then grows from 0.975, not from 0.95.
        if (IsActiveAndEnabled)
            (scaleAtChange, changedAt) = (FeedbackScale, Time.Unscaled);
        State = state;
        StateChanged?.Invoke(state);
    }
}
