/*
 * Flips isOn when a usable control is clicked, gives the two views opposite Active values, and
 * then reports the change.
 */
namespace Vorlane.Engine;

/// <summary>A switch that shows one of two objects.</summary>
public class Toggle : Selectable, IPointerClickHandler
{
    public bool isOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ShowValue();
            ValueChanged?.Invoke(value);
        }
    }

    public SceneObject? OnView { get; set; }

    public SceneObject? OffView { get; set; }

    public Action<bool>? ValueChanged { get; set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
            isOn = !isOn;
    }

    /// <summary>
    /// A view assigned after isOn was set has not been switched yet, so enabling applies the value
    /// again.
    /// </summary>
    protected override void OnEnable() => ShowValue();

    void ShowValue()
    {
        OnView?.Active = isOn;
        OffView?.Active = !isOn;
    }
}
