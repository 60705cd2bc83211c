using System.CommandLine;
using Vorlane.Tovalin.Tools.Sounds;

return new RootCommand("Tovalin's development commands.")
{
    SoundsCommand.Create(),
}.Parse(args).Invoke();
