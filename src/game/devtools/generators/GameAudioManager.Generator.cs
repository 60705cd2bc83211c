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

    /// <summary>The file name, capitalised, with an underscore for each character that a name cannot hold.</summary>
    static string ConstantName(string fileName) => string.Concat(
        fileName.Select((c, i) => i == 0 ? char.ToUpperInvariant(c) : char.IsLetterOrDigit(c) ? c : '_'));
}
