/*
 * Picks the save and options that a soak starts with from the seed alone, so the same seed brings
 * back the same player.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>The player that a soak begins as.</summary>
public sealed record SoakStart(string Name, DriverOptions Options)
{
    static readonly SoakStart[] starts =
    [
        new("veteran", Owning(gold: 5_000_000, diamonds: 50_000, level: 29).WithLevelsWon([.. Enumerable.Repeat(3, 34)]).PastTutorial()),
        new("new player", new()),
        new("regular", Owning(gold: 8000, diamonds: 600, level: 6).WithLevelsWon(3, 2, 1, 3, 2).PastTutorial()),
        new("new player", new()),
        new("penniless", Owning(gold: 0, diamonds: 0, level: 2).PastTutorial()),
    ];

    /// <summary>
    /// The cast keeps the index in range for negative seeds: -1 becomes 4294967295, which leaves 0
    /// and picks the veteran. Seed 6 leaves 1, a new player.
    /// </summary>
    public static SoakStart For(int seed) => starts[(uint)seed % starts.Length];

    static DriverOptions Owning(long gold, long diamonds, int level) =>
        new() { Prepare = _ => PreparedSave.PastTutorial(gold, diamonds, level) };
}
