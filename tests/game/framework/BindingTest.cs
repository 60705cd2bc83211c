namespace Vorlane.Tovalin.Tests;

/// <summary>A view model with a property of each kind that binders take.</summary>
public sealed class SampleModel : BindableObject
{
    public string? Title { get; set => SetProperty(ref field, value); }
    public int Score { get; set => SetProperty(ref field, value); }
    public float Fraction { get; set => SetProperty(ref field, value); }
    public bool Flag { get; set => SetProperty(ref field, value); }
    public ICommand? Command { get; set => SetProperty(ref field, value); }
    public SampleModel? Child { get; set => SetProperty(ref field, value); }
    public ObservableList<SampleModel> Rows { get; set => SetProperty(ref field, value); } = [];
    public ICollectionView? View { get; set; }
    public Component? Part { get; set; }
    public Action<string>? Ended { get; set; }
    public string[] Names { get; } = ["Ash", "Elm", "Yew"];
    public AnimatorTrigger Trigger { get; } = new();
    public Func<string, int, char, char> DigitsOnly => (_, _, typed) => char.IsDigit(typed) ? typed : '\0';
}

/// <summary>A test with a screen that is bound to <see cref="Model"/>.</summary>
public abstract class BindingTest : RunTest
{
    protected BindingTest() =>
        Context = Spawn(RectTransform.Fill(), new Canvas(), new DataContext { Source = Model }).Require<DataContext>();

    protected SampleModel Model { get; } = new();

    protected DataContext Context { get; }

    /// <summary>Puts an object of 200 by 350 on the screen, and lets its binders start.</summary>
    protected SceneObject Show(params ReadOnlySpan<ScenePart> parts)
    {
        var element = Context.Object.Add(new SceneObject("Element", RectTransform.Centred(200, 350)).With(parts));
        Step(2);
        return element;
    }
}
