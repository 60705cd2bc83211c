/*
 * Builds the source text of AudioName as a string: a header, then an attribute and a constant for
 * each sound, then the closing brace. The parameter-light overload only wraps the one that appends
 * to a given builder.
 */
using System.Text;

namespace Vorlane.Tovalin;

public sealed partial class GameAudioManager
{
    /// <summary>The whole source of <see cref="AudioName"/>, with a constant for every file in the audio folders.</summary>
    public static string OutputAudioEnum(string audioFolder = "Assets/Audio")
    {
        var sb = new StringBuilder();
        OutputAudioEnum(sb, audioFolder);
        return sb.ToString();
    }

    public static void OutputAudioEnum(StringBuilder sb, string audioFolder = "Assets/Audio")
    {
        sb.Append("//Auto-generated code \n\nnamespace Vorlane.Tovalin;\n\npublic static class AudioName\n{\n");
        // Each usage's name serves twice, as the subfolder to read and as the attribute's
        // argument, so folders and enumeration members must match.
        foreach (var usage in (AudioUsage[])[AudioUsage.Common, AudioUsage.InGameAudio, AudioUsage.MainMenuAudio])
        {
            foreach (string name in AudioFiles.NamesIn($"{audioFolder}/{usage}"))
            {
                sb.Append($"    [AudioName(AudioUsage.{usage})]\n");
                sb.Append($"    public const string {ConstantName(name)} = \"{name}\";\n");
            }
        }

        sb.Append("}\n");
    }

    /// <summary>
    /// A file "bgm-main" becomes the constant Bgm_main, while its value keeps the file's own
    /// spelling.
    /// </summary>
    static string ConstantName(string fileName)
    {
        string name = AudioFiles.Identifier(fileName);
        return char.ToUpperInvariant(name[0]) + name[1..];
    }
}
