/*
 * Gathers the commands under one root, parses the arguments and runs the chosen command, whose
 * result becomes the exit code.
 */
using System.CommandLine;
using Vorlane.Tovalin.Tools;
using Vorlane.Tovalin.Tools.Sounds;

return new RootCommand("Tovalin's development commands.")
{
    ShotsCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    BalanceCommand.Create(),
    StartMeasure.Probe(),
    SoundsCommand.Create(),
    PostcardsCommand.Create(),
    GenerateCommand.Create(),
}.Parse(args).Invoke();
