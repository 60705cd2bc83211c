namespace Vorlane.DataBinding;

/// <summary>Shows the targets of every entry that passes a test against the bound number.</summary>
public abstract class IntSelector<TTarget>(Action<TTarget, bool> show) : Selector<TTarget>(nameof(IntValue), show)
    where TTarget : class
{
    /// <summary>The entry's value is the left operand: <see cref="Less"/> passes when it is less than the bound number.</summary>
    public enum TestFunction { Never, Less, LessEqual, Greater, GreaterEqual, Equal, NotEqual, Always }

    public TestFunction testFunction = TestFunction.Equal;
    public Config[] configs = [];

    public int IntValue
    {
        set
        {
            if (!Enum.IsDefined(testFunction))
                Log.Error($"Unsupported function {testFunction}", Object);

            foreach (var config in configs)
            {
                if (Passes(config.value, value))
                    Select(config.targets);
            }

            Apply();
        }
    }

    protected override IEnumerable<TTarget?> AllTargets => configs.SelectMany(config => config.targets);

    bool Passes(int left, int right) => testFunction switch
    {
        TestFunction.Less => left < right,
        TestFunction.LessEqual => left <= right,
        TestFunction.Greater => left > right,
        TestFunction.GreaterEqual => left >= right,
        TestFunction.Equal => left == right,
        TestFunction.NotEqual => left != right,
        _ => testFunction == TestFunction.Always,
    };

    public sealed record Config(int value, params TTarget?[] targets);
}

/// <summary>Activates and deactivates objects by a number.</summary>
public sealed class IntSelector() : IntSelector<SceneObject>(BindingUtility.SetSceneObjectActive);

/// <summary>Makes graphics opaque or transparent by a number, which keeps their place in a layout.</summary>
public sealed class AlphaIntSelector() : IntSelector<Graphic>(BindingUtility.SetGraphicAlpha);
