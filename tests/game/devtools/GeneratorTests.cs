/*
 * Checks that the generators for sound names and for game data parameters work and that the source
 * files in the repository still match their output. The first test feeds a small made-up audio
 * folder; the others generate from the real game and compare with the checked-in text, so they
 * fail when someone changes the input without generating again.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class GeneratorTests : RunTest
{
    [Fact]
    public void SoundsAreListedByFolderAndThenByName()
    {
        foreach (string usage in Enum.GetNames<AudioUsage>())
            Directory.CreateDirectory($"{DataFolder}/{usage}");
        foreach (string file in new[] { "MainMenuAudio/Tune.wav", "InGameAudio/notes.txt", "Common/b.wav", "Common/a.mp3" })
            File.WriteAllText($"{DataFolder}/{file}", "");

        // Common comes before MainMenuAudio, "a" before "b" though written after it, and notes.txt
        // yields no entry. EndsWith leaves the header out of the comparison.
        Assert.EndsWith("""
            {
                [AudioName(AudioUsage.Common)]
                public const string A = "a";
                [AudioName(AudioUsage.Common)]
                public const string B = "b";
                [AudioName(AudioUsage.MainMenuAudio)]
                public const string Tune = "Tune";
            }

            """, GameAudioManager.OutputAudioEnum(DataFolder));
    }

    [Fact]
    public void TheSoundNamesAreThoseOfTheAudioFolder()
    {
        string generated = GameAudioManager.OutputAudioEnum(Path.Combine(Application.AssetsFolder, "Audio"));
        string source = File.ReadAllText(Path.Combine(Repository.Root, "src/game/presentation/audio/AudioName.cs"));

        Assert.Equal(Lines(generated), Lines(source));

        // The formatter trims the header's trailing space.
        static string[] Lines(string text) => [.. text.Split('\n').Select(line => line.TrimEnd())];
    }

    [Fact]
    public void TheParametersEnumerationAndAccessorsAreUpToDate()
    {
        // Contains, not Equal, lets these source files hold other text around the generated part.
        Assert.Contains(GameDataSourceModel.EnumerationSource(), Source("ModifyDataType.cs"));
        Assert.Contains(GameDataSourceModel.AccessorsSource(), Source("GameDataSourceModel.Accessors.cs"));

        static string Source(string file) => File.ReadAllText(Path.Combine(Repository.Root, "src/game/shell/state", file));
    }
}
