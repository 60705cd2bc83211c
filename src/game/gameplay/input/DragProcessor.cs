namespace Vorlane.Tovalin;

/// <summary>Turns touches into the start, the frames and the end of one drag. Its static state is shared by all scenes.</summary>
public class DragProcessor : Component
{
    static readonly RunLocal<SharedState> shared = new(() => new());

    Vector3 lastPosition;
    bool dragging;

    public static event Action<Vector3>? OnDragStart { add => Shared.Started += value; remove => Shared.Started -= value; }
    public static event Action<Vector3>? OnDragging { add => Shared.Dragged += value; remove => Shared.Dragged -= value; }

    /// <summary>Raised with the last position of the drag, not with where the finger was lifted.</summary>
    public static event Action<Vector3>? OnDragEnd { add => Shared.Ended += value; remove => Shared.Ended -= value; }

    /// <summary>Raised in every frame in which a finger is down and nobody wants a drag.</summary>
    public static event Action? CantDragEvent { add => Shared.Refused += value; remove => Shared.Refused -= value; }

    public static Vector3 DragStartPos { get => Shared.StartPosition; set => Shared.StartPosition = value; }
    public static bool IsActivated { get => Shared.Activated; set => Shared.Activated = value; }

    /// <summary>A touch that begins on the interface starts a drag too.</summary>
    public static bool IsIgnorePointOver { get => Shared.IgnoresInterface; set => Shared.IgnoresInterface = value; }

    static SharedState Shared => shared.Value;

    public static void ClearAll()
    {
        Shared.Started = Shared.Dragged = Shared.Ended = null;
        (IsActivated, DragStartPos) = (false, Vector3.Zero);
    }

    public void StartDragging()
    {
        dragging = true;
        DragStartPos = InputHelper.TouchPos;
        Shared.Started?.Invoke(DragStartPos);
    }

    protected override void OnUpdate()
    {
        if (Input.Touches is [{ Phase: TouchPhase.Began } touch] && !IsIgnorePointOver
            && EventSystem.IsPointerOverUi(touch.FingerId))
            return;

        if (!IsActivated)
        {
            if (InputHelper.IsPress && Shared.Dragged is null)
                Shared.Refused?.Invoke();
        }
        else if (!dragging)
        {
            if (InputHelper.IsPressed)
                StartDragging();
        }
        else if (InputHelper.IsPress)
        {
            lastPosition = InputHelper.TouchPos;
            Shared.Dragged?.Invoke(lastPosition);
        }
        else
        {
            Shared.Ended?.Invoke(lastPosition);
            (dragging, DragStartPos) = (false, Vector3.Zero);
        }
    }

    sealed class SharedState
    {
        public Action<Vector3>? Started;
        public Action<Vector3>? Dragged;
        public Action<Vector3>? Ended;
        public Action? Refused;
        public Vector3 StartPosition;
        public bool Activated;
        public bool IgnoresInterface;
    }
}
