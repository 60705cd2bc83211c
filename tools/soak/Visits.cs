/*
 * Tallies names by kind for as long as the object lives. Look takes a snapshot of the game,
 * compares it with the one before and passes what is new to Count; ToString prints the totals in
 * sorted order, a line for each kind.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>How often a soak came to each scene, screen, box and tutorial step, and what it did there.</summary>
public sealed class Visits
{
    readonly SortedDictionary<string, SortedDictionary<string, int>> counts = [];
    HashSet<(string Kind, string Name)> lastSeen = [];

    public int Of(string kind, string name) => counts.GetValueOrDefault(kind)?.GetValueOrDefault(name) ?? 0;

    public void Count(string kind, string name)
    {
        counts.TryAdd(kind, []);
        counts[kind][name] = Of(kind, name) + 1;
    }

    /// <summary>Counts what is there now and was not at the last look.</summary>
    public void Look(Driver game)
    {
        var place = Place.Now;
        HashSet<(string Kind, string Name)> seen =
        [
            ("Scenes", place.Scene),
            ("Screens", place.State),
            .. place.Boxes.Select(box => ("Boxes", box)),
            ("Tutorial", Place.TutorialStep ?? ""),
            ("Feats", Place.Bow is null || !game.IsBattleOver ? "" : Outcome()),
        ];
        // A name that stays in view is counted once, and again only after a look that missed it.
        // With box A seen, then A and B, then neither, then A, the count is 2 for A and 1 for B.
        // An empty name stands for nothing to report.
        foreach (var (kind, name) in seen.Except(lastSeen).Where(sight => sight.Name is not ""))
            Count(kind, name);
        lastSeen = seen;
    }

    public override string ToString() => string.Join('\n',
        counts.Select(kind => $"{kind.Key}: {string.Join(", ", kind.Value.Select(visit => $"{visit.Key} {visit.Value}"))}"));

    static string Outcome() => SceneInstance<RealBattlePanelModel>.Find() is { } match
        ? $"match {Word(match.IsSelfWinGame)}"
        : $"level {Word(SceneInstance<BattleScreenPanelModel>.Find()?.IsWinGame)}";

    /// <summary>
    /// A null result, as when no panel is found, reads as lost.
    /// </summary>
    static string Word(RoundResult? result) => result == RoundResult.Winner ? "won" : "lost";
}
