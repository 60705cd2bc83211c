/*
 * Plays a run of consecutive seeds one after another and reports on the console how each fared.
 * Create builds the command, whose action calls Passes for each seed and hands the same Visits to
 * them all, so the closing tally covers the whole run. A failed seed does not stop those after it,
 * but it turns the exit code from 0 to 1.
 */
using System.CommandLine;

namespace Vorlane.Tovalin.Tools;

/// <summary><c>./dev soak</c>: plays seeds at random, and prints where they went or how they failed.</summary>
public static class SoakCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "How many seeds, counting up.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<float>("--minutes") { Description = "Simulated, for each seed.", DefaultValueFactory = _ => 60 };
        var command = new Command("soak", "Play at random until something breaks.") { seed, count, minutes };
        command.SetAction(given =>
        {
            var visits = new Visits();
            int failures = Enumerable.Range(given.GetValue(seed), given.GetValue(count))
                .Count(each => !Passes(each, given.GetValue(minutes), visits));
            Console.WriteLine(visits);
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static bool Passes(int seed, float minutes, Visits visits)
    {
        var start = SoakStart.For(seed);
        // The using ends the soak before the catch runs. Only a DriverException counts as a failed
        // seed; any other exception leaves the loop, and the tally is not printed.
        try
        {
            using var soak = new Soak(start.Options with { Seed = seed }, visits);
            soak.Play(minutes);
        }
        catch (DriverException failure)
        {
            Console.WriteLine($"seed {seed} ({start.Name}) FAILED\n{failure.Message}\n");
            return false;
        }

        Console.WriteLine($"seed {seed} ({start.Name}) passed {minutes} minutes");
        return true;
    }
}
