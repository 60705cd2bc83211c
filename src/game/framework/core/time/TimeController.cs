/*
 * Combines time scale requests from several callers, each under its own name, and writes the
 * result to the engine after every change. It registers itself as the scene's instance on
 * creation.
 */
namespace Vorlane;

/// <summary>Sets the engine's time scale to the product of named factors.</summary>
public sealed class TimeController : Component
{
    readonly Dictionary<string, float> timeScaleDictionary = [];

    public bool enableDebug;

    public static TimeController? GetInstance() => SceneInstance<TimeController>.FindOrLog();

    public void SetTimeScale(string name, float scaleFactor)
    {
        // Using a name again replaces its factor.
        timeScaleDictionary[name] = scaleFactor;
        Apply();
    }

    public void RemoveTimeScale(string name)
    {
        if (timeScaleDictionary.Remove(name))
            Apply();
        else
            Log.Warning($"Unknown time scale name: {name}");
    }

    protected override void OnCreate() => SceneInstance<TimeController>.Registered = this;

    protected override void OnDisable() => SceneInstance<TimeController>.Unregister(this);

    void Apply()
    {
        // Factors 0.5 and 0.5 give 0.25; none gives 1. Multiplying afresh lets a factor of 0 be
        // removed again.
        Time.Scale = timeScaleDictionary.Values.Aggregate(1f, (product, factor) => product * factor);
        if (enableDebug)
            Log.Info($"TimeScale changed: {Time.Scale}");
    }
}
