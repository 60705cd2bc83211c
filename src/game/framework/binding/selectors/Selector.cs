namespace Vorlane.DataBinding;

/// <summary>Shows those of its targets that a bound value selects, and hides the rest.</summary>
public abstract class Selector<TTarget>(string property, Action<TTarget, bool> show) : Binder where TTarget : class
{
    readonly OrderedDictionary<TTarget, int> targetDictionary = [];
    BitArraySlim state = new(0);

    public string path = "";

    protected abstract IEnumerable<TTarget?> AllTargets { get; }

    protected override void OnStart()
    {
        foreach (var target in AllTargets.OfType<TTarget>())
            targetDictionary.TryAdd(target, targetDictionary.Count);
        state = new(targetDictionary.Count);
        Bind(path, this, property);
    }

    /// <summary>Marks targets to be shown by the next <see cref="Apply"/>.</summary>
    protected void Select(TTarget?[] targets)
    {
        foreach (var target in targets)
        {
            if (target is not null)
                state[targetDictionary[target]] = true;
        }
    }

    protected void Apply()
    {
        foreach (var (target, index) in targetDictionary)
            show(target, state[index]);
        state.SetAll(false);
    }
}
