namespace Vorlane.Engine;

public class Button : Selectable, IPointerClickHandler
{
    public Action? Clicked { get; set; }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
