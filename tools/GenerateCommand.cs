/*
 * Builds the generate command, whose subcommands each print source text made by the game's own
 * classes. Create hands a print action to Generator, which wraps it in a command, so nothing is
 * printed until that command is invoked.
 */
using System.CommandLine;

namespace Vorlane.Tovalin.Tools;

/// <summary><c>./dev generate</c>: prints lists of constants to paste into the sources.</summary>
public static class GenerateCommand
{
    /// <summary>
    /// Starts from the repository's root, so the current folder does not matter.
    /// </summary>
    static string AudioFolder => Path.Combine(Repository.Root, "Assets", "Audio");

    public static Command Create() => new("generate", "Print generated source text.")
    {
        Generator("audio-names", "A constant for each sound.", () => Console.Write(GameAudioManager.OutputAudioEnum(AudioFolder))),
        Generator("audio-enum", "The sounds as an enumeration.",
            () => GameDataSourceModel.OutputAudioEnum([.. Directory.GetDirectories(AudioFolder).Order()])),
        Generator("parameters", "The gameplay parameters and their accessors.", GameDataSourceModel.OutputTypeField),
        Generator("tutorial-keys", "The text key of each tutorial step.", TutorialGuideManager.OutputTutorialKey),
    };

    static Command Generator(string name, string description, Action print)
    {
        var command = new Command(name, description);
        // The parse result is ignored, since a generator takes no options.
        command.SetAction(_ => print());
        return command;
    }
}
