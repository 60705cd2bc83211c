namespace Vorlane.Tovalin;

/// <summary>What the two sound-name generators read.</summary>
static class AudioFiles
{
    /// <summary>The names of the sounds directly in the folder, in the order of their paths.</summary>
    public static IEnumerable<string> NamesIn(string folder) => Directory.GetFiles(folder, "*.mp3")
        .Concat(Directory.GetFiles(folder, "*.wav"))
        .Order()
        .Select(path => Path.GetFileNameWithoutExtension(path));

    /// <summary>The name with an underscore for each character that a name in the sources cannot hold.</summary>
    public static string Identifier(string name) => string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? c : '_'));
}
