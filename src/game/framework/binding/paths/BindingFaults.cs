namespace Vorlane.DataBinding;

/// <summary>The paths of this run that led nowhere. A misspelt path is silent on screen, so tests look here.</summary>
public static class BindingFaults
{
    static readonly RunLocal<HashSet<string>> faults = new(() => []);

    public static IReadOnlyCollection<string> All => faults.Value;

    internal static void Report(object source, string path, object target) =>
        faults.Value.Add($"{source.GetType().Name} has no \"{path}\" for {target}");
}
