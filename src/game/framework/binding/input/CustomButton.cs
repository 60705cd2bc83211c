/*
 * Overrides four pointer methods of Button so that each calls the base and then one argument-free
 * delegate, which is skipped while null.
 */
namespace Vorlane.DataBinding;

/// <summary>A button that also reports press, release, enter and exit, each after its own handling.</summary>
public class CustomButton : Button
{
    public delegate void ButtonPressEvent();

    /// <summary>
    /// These are plain fields, not events: += keeps the handlers already there, while = drops them.
    /// </summary>
    public ButtonPressEvent? onPress;
    public ButtonPressEvent? onPressRelease;
    public ButtonPressEvent? onPointerEnter;
    public ButtonPressEvent? onPointerExit;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        onPress?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onPressRelease?.Invoke();
    }

    public override void OnPointerEnter(PointerEvent pointer)
    {
        base.OnPointerEnter(pointer);
        onPointerEnter?.Invoke();
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        base.OnPointerExit(pointer);
        onPointerExit?.Invoke();
    }
}
