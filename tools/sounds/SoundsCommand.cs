/*
 * Registers a console command that renders the sound recipes in parallel, saves each as a WAV file
 * and prints a row of measurements for it. Write handles one recipe from rendering to its finished
 * row.
 */
using System.CommandLine;

namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary><c>./dev sounds</c>: synthesises every sound into Assets/Audio and prints what each measures.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var command = new Command("sounds", "Synthesise Assets/Audio and print each sound's levels.");
        command.SetAction(_ =>
        {
            Console.WriteLine($"{"sound",-34} seconds  peak dB  loudness dB  seam");
            // AsOrdered keeps the rows in recipe order although Write runs on several threads at
            // once. The files are written as a side effect of enumerating this query.
            foreach (string line in SoundRecipe.All.AsParallel().AsOrdered().Select(sound => Write(sound.Folder, sound.Recipe)))
                Console.WriteLine(line);
        });
        return command;
    }

    static string Write(AudioUsage folder, SoundRecipe recipe)
    {
        var clip = recipe.Render();
        var directory = Directory.CreateDirectory(Path.Combine(Repository.Root, "Assets", "Audio", folder.ToString()));
        Wav.Write(Path.Combine(directory.FullName, clip.Name + ".wav"), clip);

        var levels = Levels.Of(clip);
        return $"{clip.Name,-34} {clip.Length,7:F2} {levels.Peak,8:F1} {levels.Loudness,12:F1}"
            + (recipe.Loops ? $" {levels.Seam,5:F2}" : "");
    }
}
