/*
 * Binds controls both ways: a binding carries the view model's value into the control, and the
 * control's change event makes the same binding write back. Each CreateBindings makes the value
 * binding before it subscribes to that event. Toggle and slider write back only while the binding
 * is bound, whereas the others call UpdateSource whenever a binding exists.
 */
namespace Vorlane.DataBinding;

/// <summary>Binds the value of a control, and writes the player's changes back to the view model.</summary>
public abstract class ControlBinder<TControl> : Binder<TControl> where TControl : Component
{
    /// <summary>
    /// Null until CreateBindings assigns it, and afterwards too if a subclass leaves an empty path
    /// unbound. WriteBack then does nothing.
    /// </summary>
    protected Binding? valueBinding;

    /// <summary>
    /// The argument is there to match the event's signature and is not used, since UpdateSource
    /// takes no value.
    /// </summary>
    protected void WriteBack<T>(T changed) => valueBinding?.UpdateSource();

    protected void WriteBackIfBound<T>(T changed)
    {
        if (valueBinding is { IsBound: true })
            WriteBack(changed);
    }
}

public sealed class ToggleBinder : ControlBinder<Toggle>
{
    public string path = "";

    protected override void CreateBindings()
    {
        valueBinding = Bind(path, Element, nameof(Toggle.isOn));
        Element.ValueChanged += WriteBackIfBound;
    }
}

public sealed class SliderBinder : ControlBinder<Slider>
{
    public string valuePath = "";
    public string minValuePath = "";
    public string maxValuePath = "";

    protected override void CreateBindings()
    {
        // The range comes first, or the old one would clamp the value.
        BindIfSet(minValuePath, Element, nameof(Slider.minValue));
        BindIfSet(maxValuePath, Element, nameof(Slider.maxValue));
        valueBinding = Bind(valuePath, Element, nameof(Slider.value));
        Element.ValueChanged += WriteBackIfBound;
    }
}

public sealed class ScrollbarBinder : ControlBinder<Scrollbar>
{
    public string path = "";

    protected override void CreateBindings()
    {
        valueBinding = Bind(path, Element, nameof(Scrollbar.value));
        Element.ValueChanged += WriteBack;
    }
}

public sealed class ScrollRectBinder : ControlBinder<ScrollRect>
{
    public string path = "";

    protected override void CreateBindings()
    {
        valueBinding = Bind(path, Element, nameof(ScrollRect.normalizedPosition));
        Element.ValueChanged += WriteBack;
    }
}

public sealed class DropdownBinder : ControlBinder<Dropdown>
{
    public string valuePath = "";
    public string stringOptionsPath = "";

    /// <summary>
    /// Null gives an empty list of options.
    /// </summary>
    public IEnumerable<string>? StringOptions { set => Element.Options = [.. value ?? []]; }

    protected override void CreateBindings()
    {
        // The options are bound ahead of the value that selects among them.
        BindIfSet(stringOptionsPath, this, nameof(StringOptions));
        valueBinding = Bind(valuePath, Element, nameof(Dropdown.value));
        Element.ValueChanged += WriteBack;
    }
}
