/*
 * Follows one press from contact to release and decides whether it becomes a click or a drag.
 * Press remembers the candidates, Move picks a drag target once the pointer has travelled far
 * enough, and Release sends the closing events and clears the rest. Update calls these after
 * Hover, so underPointer is already that of this step.
 */
namespace Vorlane.Engine;

public sealed partial class EventSystem
{
    /// <summary>How far a press may wander and still be a click.</summary>
    const float DragThreshold = 12;

    Vector2 pressPosition;
    SceneObject? pressOrigin;
    SceneObject? pressed;
    SceneObject? clickTarget;
    SceneObject? dragged;

    void Press(PointerEvent pointer)
    {
        (pressPosition, pressOrigin) = (pointer.Position, underPointer);
        clickTarget = Handlers.Nearest<IPointerClickHandler>(underPointer);
        // An object that handles only the release is remembered too, so that it still gets its
        // OnPointerUp.
        pressed = Handlers.Nearest<IPointerDownHandler>(underPointer) ?? Handlers.Nearest<IPointerUpHandler>(underPointer);
        Select(Handlers.Nearest<ISelectHandler>(underPointer));
        Handlers.Send<IPointerDownHandler>(pressed, pointer, static (h, p) => h.OnPointerDown(p));
    }

    void Move(PointerEvent pointer)
    {
        var travel = pointer.Position - pressPosition;
        // Clearing pressOrigin makes this choice happen once per press. A travel of (9, 8) is
        // about 12.04 long and passes.
        if (pressOrigin is not null && travel.Length() >= DragThreshold)
        {
            (dragged, pressOrigin) = (DragTarget(pressOrigin, travel), null);
            if (dragged is not null)
            {
                clickTarget = null;
                // If another object takes the drag, the pressed one is let go early; a control
                // that is dragged itself stays pressed until Release.
                if (dragged != pressed)
                    EndPress(pointer);
                Handlers.Send<IDragHandler>(dragged, pointer, static (h, p) => h.OnBeginDrag(p));
            }
        }

        if (pointer.Delta != Vector2.Zero)
            Handlers.Send<IDragHandler>(dragged, pointer, static (h, p) => h.OnDrag(p));
    }

    void Release(PointerEvent pointer, bool click)
    {
        EndPress(pointer);
        // The click counts only if the pointer is still over the same click handler. When both are
        // null, Send does nothing.
        if (click && clickTarget == Handlers.Nearest<IPointerClickHandler>(underPointer))
            Handlers.Send<IPointerClickHandler>(clickTarget, pointer, static (h, p) => h.OnPointerClick(p));
        Handlers.Send<IDragHandler>(dragged, pointer, static (h, p) => h.OnEndDrag(p));
        pressOrigin = clickTarget = dragged = null;
    }

    void EndPress(PointerEvent pointer)
    {
        Handlers.Send<IPointerUpHandler>(pressed, pointer, static (h, p) => h.OnPointerUp(p));
        pressed = null;
    }

    /// <summary>The nearest handler that wants the direction, else simply the nearest.</summary>
    static SceneObject? DragTarget(SceneObject origin, Vector2 direction)
    {
        for (var target = origin; target is not null; target = target.Parent)
        {
            if (Handlers.First<IDragHandler>(target)?.WantsDrag(direction) == true)
                return target;
        }

        return Handlers.Nearest<IDragHandler>(origin);
    }
}
