/*
 * Carries one value between a view model and a screen element, in the directions that the mode
 * allows. The constructor resolves the target end once, while Bind resolves the source end anew on
 * each call, subscribes to the holders that can announce changes and makes the first copy. Later
 * changes arrive in a handler that checks the sender and the name, then calls UpdateTarget or
 * UpdateSource. Unbind ends the subscriptions and may clear a side. The source field doubles as
 * the state: null means unbound.
 */
using System.Reflection;

namespace Vorlane.DataBinding;

/// <summary>
/// Links a view-model property, named by a dotted path, to a property of a screen element. It listens only to the object
/// that holds the last segment: replacing an object further up the path is not seen until the next bind.
/// </summary>
public sealed class Binding : IBinding
{
    readonly string sourcePath;
    readonly BindingMode mode;
    /// <summary>
    /// Null copies values unconverted; the constructor that takes no converter supplies the default
    /// one.
    /// </summary>
    readonly IValueConverter? converter;
    readonly End? target;
    End? source;

    public Binding(string sourcePath, object? target, string targetPath, BindingMode mode = BindingMode.OneWay)
        : this(sourcePath, target, targetPath, mode, ValueConverterProvider.Instance.DefaultConverter)
    {
    }

    public Binding(string sourcePath, object? target, string targetPath, IValueConverter? converter)
        : this(sourcePath, target, targetPath, BindingMode.OneWay, converter)
    {
    }

    /// <summary>
    /// Failures here are logged and leave the target end null, which makes a later Bind return
    /// without effect. A target path that ends in a dot is the exception, because GetPropertyName
    /// throws for it.
    /// </summary>
    public Binding(string sourcePath, object? target, string targetPath, BindingMode mode, IValueConverter? converter)
    {
        this.sourcePath = sourcePath;
        this.mode = mode;
        this.converter = converter;

        if (target is null)
            Log.Error("target is null");
        else if (string.IsNullOrEmpty(sourcePath))
            Log.Error("sourcePath is null", target);
        else if (string.IsNullOrEmpty(targetPath))
            Log.Error("targetPath is null", target);
        else if ((this.target = End.Of(BindingUtility.GetBindingObject(target, targetPath), targetPath)) is null)
            Log.Error($"Invalid target path {BindingUtility.GetPropertyName(targetPath)}", target);
    }

    public bool IsBound => source is not null;

    /// <summary>The screen element, or the part of it, that the binding writes; null when it could not be built.</summary>
    public object? Target => target?.Holder;

    public ControlFlags Flags { get; set; }

    bool ToTarget => mode is BindingMode.OneWay or BindingMode.TwoWay;

    bool ToSource => mode is BindingMode.TwoWay or BindingMode.OneWayToSource;

    public void Bind(object source)
    {
        if (source is null)
            throw new ArgumentException("source is null");

        // Without this, binding again would leave handlers on the old holder, or add them twice to
        // the same one.
        Unbind();

        // A binding that could not be built stays unbound, and lets the screen's other bindings go on.
        if (target is null)
            return;

        // For the path "Player.Name" the holder is the value of Player, and End.Of then looks up
        // Name on it.
        var holder = BindingUtility.GetBindingObject(source, sourcePath);
        if (holder is null)
            Log.Error("bindingSource is null", target.Holder);
        this.source = End.Of(holder, sourcePath);
        if (this.source is null)
        {
            BindingFaults.Report($"{source.GetType().Name} has no \"{sourcePath}\" for {target.Holder}");
            return;
        }

        // A holder that does not implement INotifyPropertyChanged gets no handler, so its value is
        // copied at bind time and afterwards only when an update method is called.
        if (ToTarget)
            this.source.Notifier?.PropertyChanged += OnSourceChanged;
        if (ToSource)
            target.Notifier?.PropertyChanged += OnTargetChanged;

        // In TwoWay the view model wins this first copy; the element's value goes first only in
        // OneWayToSource.
        if (ToTarget)
            UpdateTarget();
        else if (ToSource)
            UpdateSource();
        else
            Log.Error($"Invalid mode {mode}");
    }

    public void Unbind()
    {
        if (source is null || target is null)
            return;

        // The handlers go before the resets: in TwoWay, a cleared element that announces its
        // change would otherwise send the null back to the view model. Removing a handler that was
        // not added does nothing, so the mode need not be checked.
        source.Notifier?.PropertyChanged -= OnSourceChanged;
        target.Notifier?.PropertyChanged -= OnTargetChanged;

        // A flag counts only for a side that the mode writes: ResetSourceValue does nothing in
        // OneWay.
        if (ToTarget && Flags.HasFlag(ControlFlags.ResetTargetValue))
            target.Value = null;
        if (ToSource && Flags.HasFlag(ControlFlags.ResetSourceValue))
            source.Value = null;
        if (!ToTarget && !ToSource)
            Log.Error($"Invalid mode {mode}");
        source = null;
    }

    /// <summary>
    /// Does not look at the mode, so a direct call copies in this direction even for
    /// OneWayToSource.
    /// </summary>
    public void UpdateTarget()
    {
        if (source is null || target is null)
            Log.Warning("Unbound");
        else
            target.Value = converter is null ? source.Value : converter.Convert(source.Value, target.Property.PropertyType);
    }

    public void UpdateSource()
    {
        if (source is null || target is null)
            Log.Warning("Unbound");
        else
            source.Value = converter is null ? target.Value : converter.ConvertBack(target.Value, source.Property.PropertyType);
    }

    public override string ToString() => $"Binding ({GetHashCode():X8})";

    /// <summary>
    /// Names are compared with the last segment only: for "Player.Name" the holder must announce
    /// "Name". A null name passes, as it stands for all properties.
    /// </summary>
    static bool Concerns(End? end, object sender, string? propertyName) =>
        BindingUtility.IsExpectedSender(sender, end?.Holder) && (propertyName is null || propertyName == end?.Property.Name);

    void OnSourceChanged(object sender, string? propertyName)
    {
        if (Concerns(source, sender, propertyName))
            UpdateTarget();
    }

    void OnTargetChanged(object sender, string? propertyName)
    {
        if (Concerns(target, sender, propertyName))
            UpdateSource();
    }

    /// <summary>One end of the link: a property and the object that holds it.</summary>
    sealed record End(object Holder, PropertyInfo Property)
    {
        public INotifyPropertyChanged? Notifier => Holder as INotifyPropertyChanged;

        public object? Value { get => Property.Read(Holder); set => Property.Write(Holder, value); }

        /// <summary>
        /// Only the last segment of the path matters here, as the holder is already resolved. A
        /// null holder and an unknown property both give null.
        /// </summary>
        public static End? Of(object? holder, string path) =>
            holder is not null && Properties.Find(holder.GetType(), BindingUtility.GetPropertyName(path)) is { } property
                ? new End(holder, property)
                : null;
    }
}
