/*
 * Copies a view model's value into one animator parameter, whose kind parameterType picks when the
 * binding is made. Values go through Store to Apply, while triggers go through OnSet and OnReset.
 * Neither path touches an animator that is not initialized, so OnEnable makes up for it: it
 * applies the stored value again, or fires a trigger that was left pending.
 */
namespace Vorlane.DataBinding;

/// <summary>
/// Drives one parameter of the animator on its object or a child, and restores it when the object is shown again.
/// </summary>
public sealed class AnimatorBinder : Binder<Animator>
{
    public enum ParameterType { Bool, Int, Float, Trigger }

    /// <summary>How many frames a trigger that fired while the object was hidden stays good.</summary>
    public const int MaxRestoreFrameCount = 1;

    static readonly RunLocal<bool> debug = new();

    Binding? binding;
    /// <summary>
    /// True from a trigger that met an uninitialized animator until OnEnable uses it up or OnReset
    /// cancels it.
    /// </summary>
    bool pendingTriggerFlag;
    int lastFrameCount;

    public string path = "";
    public ParameterType parameterType;
    public string parameterName = "";

    public static bool enableDebug { get => debug.Value; set => debug.Value = value; }

    public bool BoolValue { get; set => Store(ref field, value); }
    public int IntValue { get; set => Store(ref field, value); }
    public float FloatValue { get; set => Store(ref field, value); }

    public AnimatorTrigger? TriggerValue { get; set => AnimatorTrigger.Follow(ref field, value, OnSet, OnReset); }

    protected override Animator? FindElement() => GetComponentInChildren<Animator>();

    protected override void CreateBindings()
    {
        binding = parameterType switch
        {
            ParameterType.Bool => Bind(path, this, nameof(BoolValue)),
            ParameterType.Int => Bind(path, this, nameof(IntValue)),
            ParameterType.Float => Bind(path, this, nameof(FloatValue)),
            ParameterType.Trigger => BindCleared(path, nameof(TriggerValue)),
            _ => null,
        };
        if (binding is null)
            Log.Error($"Unknown parameter type {parameterType}", Object);
    }

    protected override void OnEnable()
    {
        // CreateBindings runs only once Element is set, so a bound binding also proves that
        // Element can be used below.
        if (binding is not { IsBound: true })
            return;

        if (parameterType != ParameterType.Trigger)
        {
            Trace($"Restore parameter, type={parameterType}, sourceName={parameterName}");
            Apply();
        }
        else if (pendingTriggerFlag)
        {
            // Cleared before the age check, so a trigger that is too old is dropped and not tried
            // again on the next enable.
            pendingTriggerFlag = false;
            // With a limit of 1, a trigger from frame 100 still fires in frame 100 or 101, but not
            // in 102.
            var validTime = Time.FrameCount - lastFrameCount <= MaxRestoreFrameCount;
            Trace($"Restore trigger, sourceName={parameterName}, validTime={validTime}");
            if (validTime)
                Element.SetTrigger(parameterName);
        }
    }

    void Store<T>(ref T storage, T value)
    {
        // The value is kept even when Apply has to skip it, because OnEnable applies it from here
        // later.
        storage = value;
        Apply();
    }

    void Apply()
    {
        if (!IsReady("SetParameter"))
            return;

        if (parameterType == ParameterType.Bool)
            Element.SetBool(parameterName, BoolValue);
        else if (parameterType == ParameterType.Int)
            Element.SetInteger(parameterName, IntValue);
        else if (parameterType == ParameterType.Float)
            Element.SetFloat(parameterName, FloatValue);
    }

    void OnSet()
    {
        lastFrameCount = Time.FrameCount;
        pendingTriggerFlag = !IsReady($"SetAnimatorTrigger {parameterName}");
        if (!pendingTriggerFlag)
            Element.SetTrigger(parameterName);
    }

    void OnReset()
    {
        pendingTriggerFlag = false;
        if (IsReady($"ResetAnimatorTrigger {parameterName}"))
            Element.ResetTrigger(parameterName);
    }

    bool IsReady(string operation)
    {
        // The warning depends on enableDebug, but the result does not: callers skip the animator
        // either way.
        if (!Element.IsInitialized && enableDebug)
            Log.Warning($"{operation} on uninitialized animator", Object);
        return Element.IsInitialized;
    }

    void Trace(string message)
    {
        if (enableDebug)
            Log.Info(message, Object);
    }
}
