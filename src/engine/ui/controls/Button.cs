/*
 * Turns a pointer click into Clicked while the button is usable, or into Refused when Interactable
 * itself is off.
 */
namespace Vorlane.Engine;

public class Button : Selectable, IPointerClickHandler
{
    public Action? Clicked { get; set; }

    /// <summary>Clicked while not interactable.</summary>
    public Action? Refused { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
        else if (!Interactable)
            Refused?.Invoke();
    }
}
