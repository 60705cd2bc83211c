/*
 * Turns the command line into a played week and a series of gear trials, and writes both to the
 * console. Create declares the options and passes their values to Run, which prints the week's
 * diary and totals and then tries each set of gear in each chosen arena through GearTrial. Hand,
 * seed and number of matches stay the same across the sets, so their tallies can be compared. With
 * --days 0 no week is played, and with --trials 0 the run ends after the totals.
 */
using System.CommandLine;

namespace Vorlane.Tovalin.Tools;

/// <summary>
/// <c>./dev balance</c>: plays a middling player's first week, then the same hand with the gear of a new player and with
/// the gear that the week bought, and prints what a designer tunes the tables by.
/// </summary>
public static class BalanceCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same week.", DefaultValueFactory = _ => 1 };
        var days = new Option<int>("--days") { DefaultValueFactory = _ => 7 };
        var minutes = new Option<float>("--minutes") { Description = "Of play at each of two sittings a day.", DefaultValueFactory = _ => 15 };
        var trials = new Option<int>("--trials") { Description = "Matches in each trial of gear.", DefaultValueFactory = _ => 20 };
        // This default and the next come from Hand.Middling, so a change there moves the command's
        // defaults as well.
        var error = new Option<float>("--error") { Description = "Of the aim, in degrees.", DefaultValueFactory = _ => Hand.Middling.Error };
        var judgement = new Option<float>("--judgement")
        {
            Description = "The share of drop and wind allowed for.",
            DefaultValueFactory = _ => Hand.Middling.Judgement,
        };
        var arenas = new Option<SessionType[]>("--arenas")
        {
            Description = "Where to try the gear.",
            DefaultValueFactory = _ => [SessionType.Amateur, SessionType.Battle07],
            AllowMultipleArgumentsPerToken = true,
        };
        var gear = new Option<string[]>("--gear")
        {
            Description = "Further gear to try, as Bow_River:5 for each piece.",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("balance", "Play a middling player's first week, and measure what gear is worth.")
        {
            seed, days, minutes, trials, error, judgement, arenas, gear,
        };
        // Each piece of gear is split at the colon: Bow_River:5 becomes the id Bow_River with
        // level 5. A missing level, one that is not a number, or an id given twice throws.
        command.SetAction(given => Run(new(given.GetValue(error), given.GetValue(judgement)), given.GetValue(seed),
            given.GetValue(days), given.GetValue(minutes), given.GetValue(trials), given.GetValue(arenas)!,
            (given.GetValue(gear) ?? []).Select(piece => piece.Split(':')).ToDictionary(piece => piece[0], piece => int.Parse(piece[1]))));
        return command;
    }

    static void Run(Hand hand, int seed, int days, float minutes, int trials, SessionType[] arenas, Dictionary<string, int> given)
    {
        var week = new Week(hand, seed, days, minutes);
        // Without days the week is built but not played, and the lines below still print the
        // totals it holds.
        if (days > 0)
            week.Play();
        foreach (string line in week.Diary)
            Console.WriteLine(line);
        foreach (var (arena, tally) in week.Arenas.OrderBy(pair => pair.Key))
            Console.WriteLine($"week {arena}: {tally}");
        Console.WriteLine($"first_upgrade_minute {week.FirstUpgradeMinute?.ToString("0.0") ?? "never"}");
        Console.WriteLine($"upgrades {week.Upgrades}");
        Console.WriteLine($"boxes_opened {week.BoxesOpened}");
        Console.WriteLine($"least_gold {week.LeastGold}");
        // The count comes first and each time follows on an indented line of its own, so an empty
        // list prints just "stuck 0".
        Console.WriteLine($"stuck {week.Stuck.Count}{string.Concat(week.Stuck.Select(time => $"\n  {time}"))}");
        Console.WriteLine($"end_gold {week.EndGold}");
        Console.WriteLine($"end_level {week.EndLevel}");
        Console.WriteLine($"end_gear {string.Join(", ", week.EndGear.Select(piece => $"{piece.Key} {piece.Value}"))}");
        if (trials == 0)
            return;

        // Left empty on purpose: GearTrial then adds and wears nothing, which leaves the gear of a
        // new player.
        Dictionary<string, int> starting = [];
        List<(string, Dictionary<string, int>)> sets = [("starting", starting)];
        // Only a week that was played has end gear worth a trial.
        if (days > 0)
            sets.Add(("week's", week.EndGear));
        if (given.Count > 0)
            sets.Add(("given", given));
        // The matches multiply: by default two sets in two arenas with 20 matches each make 80. A
        // set given by hand adds another 40.
        foreach (var (name, gear) in sets)
        {
            foreach (var arena in arenas)
                Console.WriteLine($"gear {name} in {arena}: {GearTrial.Play(hand, arena, gear, trials, seed)}");
        }
    }
}
