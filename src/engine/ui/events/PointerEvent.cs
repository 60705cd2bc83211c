namespace Vorlane.Engine;

/// <summary>The pointer at the moment of an event, in screen units.</summary>
/// <param name="Delta">How far it moved in this frame.</param>
/// <param name="Scroll">The wheel's notches; positive y is away from the player.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default,
    Vector2 Scroll = default);

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Told when a press that began on it ends, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the pointer comes over its object or a child, during a drag that began elsewhere too.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>Declining lets a handler further up have a drag in that direction.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer)
    {
    }

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}

/// <summary>Selected by a press, until a press lands elsewhere. The selected object is the one that reads the keys.</summary>
public interface ISelectHandler
{
    void OnSelect();

    /// <summary>Every frame while selected.</summary>
    void OnUpdateSelected();

    void OnDeselect();

    /// <summary>The back key went down while selected.</summary>
    void OnCancel();
}
