/*
 * Builds the shots command and runs it. The parsed options choose the tours and adjust each tour's
 * driver options; Shoot then walks the tours one after another, each with its own Driver, and
 * passes the collected picture paths to the contact sheet. A failed tour doesn't stop the rest,
 * but makes the exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tools;

/// <summary><c>./dev shots</c>: walks the tours and writes their shots and a contact sheet.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string[]>("--only") { Description = "Walk only this tour; may be repeated.", HelpName = "NAME" };
        var scene = new Option<string>("--scene") { Description = "Instead of a tour, open this scene and take one shot." };
        var language = new Option<Language?>("--language") { Description = "The player's language." };
        var size = new Option<(int, int)>("--size")
        {
            Description = "In pixels.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        only.AcceptOnlyFromAmong([.. Tour.All.Select(tour => tour.Name)]);

        var command =
            new Command("shots", "Play to every screen and write a picture of each.") { folder, only, scene, language, size };
        command.SetAction(given =>
        {
            // A scene wins over --only, and with neither given every tour is walked.
            var tours = given.GetValue(scene) is { } name
                ? [new Glance(name)]
                : Tour.All.Where(tour => given.GetValue(only) is not { Length: > 0 } names || names.Contains(tour.Name));
            // An option left out keeps the tour's own value. Size is checked by its result, since
            // a missing tuple would read as (0, 0) and not as null.
            return Shoot(tours, given.GetRequiredValue(folder).FullName, options => options with
            {
                Language = given.GetValue(language) ?? options.Language,
                ShotSize = given.GetResult(size) is null ? options.ShotSize : given.GetValue(size),
                StopOnError = false,
            });
        });
        return command;
    }

    static (int, int) ParseSize(ArgumentResult given)
    {
        // "540x960" gives (540, 960); "540", "0x960" and "540x960x2" all end in the error below.
        if (given.Tokens[0].Value.Split('x') is [var w, var h]
            && int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0)
            return (width, height);

        given.AddError("A size looks like 540x960.");
        return default;
    }

    static int Shoot(IEnumerable<Tour> tours, string folder, Func<DriverOptions, DriverOptions> adjust)
    {
        List<string> files = [];
        // Count does the walking and fills files as it goes, so it must run before the contact
        // sheet is written.
        int failures = tours.Count(tour => !Walk(tour, adjust(tour.Options), folder, files));
        foreach (string sheet in ContactSheet.Write(files, folder))
            Console.WriteLine(sheet);
        return failures == 0 ? 0 : 1;
    }

    // A tour that fails leaves a picture of where it stuck, and the others go on.
    static bool Walk(Tour tour, DriverOptions options, string folder, List<string> files)
    {
        List<string> problems = [];
        try
        {
            using var game = new Driver(options);
            // The inner try sits inside the using so that the game is still alive for the FAILED
            // shot. A StartupException from the constructor goes to the outer catch, where there
            // is no game to picture.
            try
            {
                tour.Walk(game, name => Save(game, name));
            }
            catch (Exception failure)
            {
                // A driver failure is told by its message alone; anything else keeps its stack
                // trace.
                problems.Add(failure is DriverException ? failure.Message : failure.ToString());
                Save(game, "FAILED");
            }

            // Errors the game logged fail the tour even when Play reached its end. Repeats are
            // dropped and at most five are printed.
            problems.AddRange(game.Errors.Select(error => error.ToString()).Distinct().Take(5));
        }
        catch (StartupException failure)
        {
            problems.Add(failure.Message);
        }

        problems.ForEach(problem => Console.Error.WriteLine($"{tour.Name}: {problem}"));
        return problems.Count == 0;

        // The shot "front" of LobbyTour becomes lobby-front.png in the folder.
        void Save(Driver game, string name)
        {
            files.Add(Path.Combine(folder, $"{tour.Name}-{name}.png"));
            game.Shot(files[^1]);
            Console.WriteLine(files[^1]);
        }
    }

    /// <summary>
    /// Stands in for a tour when --scene is given: it starts in that scene and names its one shot
    /// after it, as scene-NAME.png.
    /// </summary>
    sealed class Glance(string scene) : Tour
    {
        public override string Name => "scene";

        public override DriverOptions Options => new() { Scene = scene };

        protected override void Play(Driver game)
        {
            game.Wait(1.5f);
            Shot(scene);
        }
    }
}
