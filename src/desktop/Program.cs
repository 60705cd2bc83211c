/*
 * Reads the command line and either plays the game through DesktopHost or reports a usage error,
 * returning the process's exit code.
 */
using System.CommandLine;
using Vorlane.Tovalin.Desktop;

var dataDir =
    new Option<string>("--data-dir") { Description = "Keep saves, settings and logs in this folder.", HelpName = "DIR" };
var scene = new Option<string>("--scene") { Description = "Open this scene instead of the game's first.", HelpName = "NAME" };
var dev = new Option<bool>("--dev") { Description = "Add the debug windows." };
var command = new RootCommand("Tovalin, an archery game. Drag to aim, release to shoot.") { dataDir, scene, dev };
command.SetAction(given => DesktopHost.Play(given.GetValue(dataDir), new Launch(given.GetValue(scene), given.GetValue(dev))));

var parsed = command.Parse(args);
// Without errors, Invoke runs the action set above or the built-in help. Otherwise the first error
// alone is printed, and the code is 2.
if (parsed.Errors is not [var error, ..])
    return parsed.Invoke();

Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
return 2;
