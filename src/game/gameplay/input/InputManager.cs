namespace Vorlane.Tovalin;

/// <summary>Gives the drag to one set of handlers at a time: those of the bow whose turn it is.</summary>
public sealed class InputManager : DragProcessor
{
    Action<Vector3>? start;
    Action<Vector3>? dragging;
    Action<Vector3>? end;

    public static InputManager? Instance => SceneInstance<InputManager>.FindOrLog();

    public void SetEvent(Action<Vector3>? onStart, Action<Vector3>? onDragging, Action<Vector3>? onEnd)
    {
        Clear();
        IsActivated = true;
        OnDragStart += start = onStart;
        OnDragging += dragging = onDragging;
        OnDragEnd += end = onEnd;
    }

    public void Clear()
    {
        IsActivated = false;
        OnDragStart -= start;
        OnDragging -= dragging;
        OnDragEnd -= end;
        start = dragging = end = null;
    }

    public void ForceDragging() => StartDragging();
}
