namespace Vorlane.DataBinding;

/// <summary>
/// The paths and sprite names of this run that led nowhere. A misspelling is silent on screen, so tests look here.
/// </summary>
public static class BindingFaults
{
    static readonly RunLocal<HashSet<string>> faults = new(() => []);

    public static IReadOnlyCollection<string> All => faults.Value;

    internal static void Report(string fault) => faults.Value.Add(fault);
}
