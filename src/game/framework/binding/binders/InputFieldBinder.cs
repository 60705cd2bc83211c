/*
 * Keeps a field's text and a view-model property in step, writing back on each change or only when
 * editing ends, as updateSourceTrigger says. The view model may also supply a validator, which
 * AsValidator converts to the field's delegate type.
 */
namespace Vorlane.DataBinding;

/// <summary>Binds the text of an input field both ways, and optionally the view model's character validator.</summary>
public sealed class InputFieldBinder : ControlBinder<InputField>
{
    public enum UpdateSourceTrigger { ValueChanged, EditEnd }

    public string textPath = "";
    public string validateInputPath = "";
    public UpdateSourceTrigger updateSourceTrigger;

    InputField.OnValidateInput? validateInput;

    public string? Text { get => Element.Text; set => Element.Text = value ?? ""; }

    /// <summary>Any delegate with the signature of <see cref="InputField.OnValidateInput"/>.</summary>
    public Delegate? ValidateInput
    {
        set
        {
            // The old validator must come off first, or both would stay attached. Removing or
            // adding null changes nothing, which covers the first write and a cleared binding.
            Element.ValidateInput -= validateInput;
            validateInput = value is null ? null : AsValidator(value);
            Element.ValidateInput += validateInput;
        }
    }

    protected override void CreateBindings()
    {
        valueBinding = Bind(textPath, this, nameof(Text));
        if (validateInputPath is not "")
            BindCleared(validateInputPath, nameof(ValidateInput));

        if (updateSourceTrigger == UpdateSourceTrigger.EditEnd)
            Element.EditEnded += WriteBack;
        else
            Element.ValueChanged += WriteBack;
    }

    InputField.OnValidateInput? AsValidator(Delegate value)
    {
        // A delegate of the right type is used as it is. Any other is rebuilt from its target and
        // method, and one whose signature does not fit gives null, not an exception, so the error
        // is logged and no validator is attached.
        var validator = value as InputField.OnValidateInput ?? Delegate.CreateDelegate(
            typeof(InputField.OnValidateInput), value.Target, value.Method, throwOnBindFailure: false)
            as InputField.OnValidateInput;
        if (validator is null)
            Log.Error($"Convert to InputField.OnValidateInput failed. delegate={value}", Object);
        return validator;
    }
}
