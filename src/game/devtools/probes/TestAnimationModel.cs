/*
 * Offers a flag, a speed and a command to bindings under BindName. Creation registers the
 * component as the scene's instance, adds a data context and then adds itself as a source;
 * disabling withdraws the instance and the source.
 */
namespace Vorlane.Tovalin;

/// <summary>A binding source for trying the animator binders.</summary>
public sealed class TestAnimationModel : BindableComponent
{
    public string BindName = nameof(TestAnimationModel);

    public static TestAnimationModel? Instance => SceneInstance<TestAnimationModel>.FindOrLog();

    public bool Ready { get; set => SetProperty(ref field, value); }

    public float AnimSpeed { get; set => SetProperty(ref field, value); }

    public ICommand ReadyCommand { get; } = new RelayCommand(() => Log.Info("1111111111"));

    /// <summary>
    /// Each call flips Ready, while AnimSpeed goes to 1 and stays there.
    /// </summary>
    public void Ready1() => (Ready, AnimSpeed) = (!Ready, 1);

    protected override void OnCreate()
    {
        SceneInstance<TestAnimationModel>.Registered = this;
        var context = Object.Add(new DataContext());
        BindingManager.Instance.AddDataContext(context, BindName);
        // The closure keeps this very context, which the removal needs.
        Own(() => BindingManager.Instance.RemoveDataContext(context));
        BindUtility.AddSource(this, BindName);
    }

    protected override void OnDisable()
    {
        SceneInstance<TestAnimationModel>.Unregister(this);
        BindUtility.RemoveSource(this);
    }
}
