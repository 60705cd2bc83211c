namespace Vorlane.Engine;

/// <summary>A base for components that want a few of the pointer and selection events. Drags and the wheel pass it by.</summary>
public class EventTrigger : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler
{
    public virtual void OnPointerDown(PointerEvent pointer) { }

    public virtual void OnPointerUp(PointerEvent pointer) { }

    public virtual void OnPointerClick(PointerEvent pointer) { }

    public virtual void OnPointerEnter(PointerEvent pointer) { }

    public virtual void OnPointerExit(PointerEvent pointer) { }

    public virtual void OnSelect() { }

    public virtual void OnUpdateSelected() { }

    public virtual void OnDeselect() { }

    public virtual void OnCancel() { }
}
