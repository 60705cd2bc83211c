namespace Vorlane.Engine;

/// <summary>
/// Turns the pointer into events on the interface, once a step and before any update. One finger at a time works the
/// interface: the first that came down.
/// </summary>
public sealed partial class EventSystem
{
    List<SceneObject> hovered = [];
    List<SceneObject> wasHovered = [];
    SceneObject? selected;
    SceneObject? underPointer;
    int? finger;
    int lastFinger = InputFeed.MouseFinger;

    internal EventSystem()
    {
    }

    /// <summary>The object that reads the keys.</summary>
    public static SceneObject? Selected
    {
        get => Ui.Current.Events.selected;
        set => Ui.Current.Events.Select(value);
    }

    /// <summary>The frontmost graphic that stops the pointer at that place.</summary>
    public static Graphic? HitTest(Vector2 point) => Ui.Current.Survey().HitTest(point);

    /// <summary>A <see cref="HitTest"/> for many places at the price of one. It holds until anything changes.</summary>
    public static Func<Vector2, Graphic?> HitTester() => Ui.Current.Survey().HitTest;

    /// <summary>The object that a click at that place would reach.</summary>
    public static SceneObject? ClickTargetAt(Vector2 point) => Handlers.Nearest<IPointerClickHandler>(HitTest(point)?.Object);

    /// <summary>Whether the finger was over the interface when this frame began.</summary>
    public static bool IsPointerOverUi(int fingerId = InputFeed.MouseFinger)
    {
        var events = Ui.Current.Events;
        return fingerId == events.lastFinger
            ? events.underPointer is not null
            : TouchOf(fingerId) is { } touch && HitTest(touch.Position) is not null;
    }

    internal void Update()
    {
        var touch = WorkingTouch();
        var position = touch?.Position ?? Input.PointerPosition;
        var pointer = new PointerEvent(position, touch?.DeltaPosition ?? default, pressPosition, Input.Wheel);

        // A mouse is always somewhere; a finger that was lifted is nowhere.
        bool present = touch is not null
            || (lastFinger == InputFeed.MouseFinger && RectTransform.ScreenRect.Contains(pointer.Position));
        underPointer = present ? HitTest(pointer.Position)?.Object : null;
        Hover(pointer);

        if (touch is { Phase: TouchPhase.Began })
            Press(pointer with { PressPosition = pointer.Position });
        else if (touch is not null)
            Move(pointer);
        if (touch is { IsLifted: true, Phase: var phase })
            Release(pointer, click: phase == TouchPhase.Ended);

        if (pointer.Scroll != Vector2.Zero)
            Handlers.Send<IScrollHandler>(Handlers.Nearest<IScrollHandler>(underPointer), pointer,
                static (h, p) => h.OnScroll(p));
        UpdateSelected();
    }

    static Touch? TouchOf(int fingerId)
    {
        foreach (var touch in Input.Touches)
        {
            if (touch.FingerId == fingerId)
                return touch;
        }

        return null;
    }

    Touch? WorkingTouch()
    {
        foreach (var touch in Input.Touches)
        {
            if (finger is null ? touch.Phase != TouchPhase.Began : touch.FingerId != finger)
                continue;

            lastFinger = touch.FingerId;
            finger = touch.IsLifted ? null : touch.FingerId;
            return touch;
        }

        return null;
    }

    void Hover(PointerEvent pointer)
    {
        (wasHovered, hovered) = (hovered, wasHovered);
        hovered.Clear();
        for (var target = underPointer; target is not null; target = target.Parent)
            hovered.Add(target);

        foreach (var target in wasHovered)
        {
            if (!hovered.Contains(target))
                Handlers.Send<IPointerExitHandler>(target, pointer, static (h, p) => h.OnPointerExit(p));
        }

        foreach (var target in hovered)
        {
            if (!wasHovered.Contains(target))
                Handlers.Send<IPointerEnterHandler>(target, pointer, static (h, p) => h.OnPointerEnter(p));
        }
    }

    void Select(SceneObject? target)
    {
        if (target == selected)
            return;

        (var previous, selected) = (selected, target);
        Handlers.Send<ISelectHandler>(previous, default, static (h, _) => h.OnDeselect());
        Handlers.Send<ISelectHandler>(target, default, static (h, _) => h.OnSelect());
    }

    void UpdateSelected()
    {
        if (selected is { IsActiveInTree: false })
            selected = null;
        Handlers.Send<ISelectHandler>(selected, default, static (h, _) => h.OnUpdateSelected());
        if (Input.WasPressed(Key.Escape))
            Handlers.Send<ISelectHandler>(selected, default, static (h, _) => h.OnCancel());
    }
}
