/*
 * Forwards each overridden event to the delegate field of its kind, and does nothing while that
 * field is null. Get returns the same listener for an object on later calls, so its users share
 * the fields, and assigning with = replaces what another user set.
 */
namespace Vorlane.DataBinding;

/// <summary>Turns the pointer and selection events of one object into handlers that receive that object.</summary>
public sealed class EventTriggerListener : EventTrigger
{
    public delegate void VoidDelegate(SceneObject sender);

    public VoidDelegate? onClick;
    public VoidDelegate? onDown;
    public VoidDelegate? onEnter;
    public VoidDelegate? onExit;
    public VoidDelegate? onUp;
    public VoidDelegate? onSelect;
    public VoidDelegate? onUpdateSelect;
    public VoidDelegate? onCancel;

    /// <summary>The object's listener, added if it has none.</summary>
    public static EventTriggerListener Get(SceneObject sceneObject) => sceneObject.GetOrAdd<EventTriggerListener>();

    /// <summary>
    /// Only the object is passed on, not the pointer data, so one handler can serve several objects
    /// and tell them apart.
    /// </summary>
    public override void OnPointerClick(PointerEvent pointer) => onClick?.Invoke(Object);
    public override void OnPointerDown(PointerEvent pointer) => onDown?.Invoke(Object);
    public override void OnPointerEnter(PointerEvent pointer) => onEnter?.Invoke(Object);
    public override void OnPointerExit(PointerEvent pointer) => onExit?.Invoke(Object);
    public override void OnPointerUp(PointerEvent pointer) => onUp?.Invoke(Object);
    public override void OnSelect() => onSelect?.Invoke(Object);
    public override void OnUpdateSelected() => onUpdateSelect?.Invoke(Object);
    public override void OnCancel() => onCancel?.Invoke(Object);
}
