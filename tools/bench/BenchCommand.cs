/*
 * Builds the command that runs the measures whose type name contains the --only text, whatever its
 * case, or every measure when none is given.
 */
using System.CommandLine;

namespace Vorlane.Tovalin.Tools;

/// <summary><c>./dev bench</c>: prints a "name value" line for each figure. No figure makes it fail.</summary>
public static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Take only the measures so named.", HelpName = "NAME" };
        // The probe must be a subcommand here, since TripMeasure starts its child process with
        // "bench" before the probe's name.
        var command = new Command("bench", "Measure frame times and allocations.") { only, TripMeasure.Probe() };
        command.SetAction(given =>
        {
            var measures = Plugins.All<Measure>()
                .Where(measure =>
                    measure.GetType().Name.Contains(given.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase));
            foreach (var (name, value) in measures.SelectMany(measure => measure.Take()))
                Console.WriteLine($"{name} {value:0.###}");
        });
        return command;
    }
}
