using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vorlane;

/// <summary>JSON files and folder listings.</summary>
public static class FileUtility
{
    /// <summary>Creates the folder that a file is about to be written to.</summary>
    public static void PrepareOutputPath(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } directory)
            Directory.CreateDirectory(directory);
    }

    public static void SaveToJson(object? obj, string path)
    {
        PrepareOutputPath(path);
        File.WriteAllText(path, JsonExtension.ToJson(obj, Formatting.Indented, new StringEnumConverter()));
    }

    public static T? LoadFromJson<T>(string path) => JsonExtension.FromJson<T>(File.ReadAllText(path));

    /// <summary>Appends the files not yet listed, a folder's own before those of its subfolders.</summary>
    public static void GetFileListFromDirectory(string directory, List<string> list)
    {
        list.AddRange([.. Directory.GetFiles(directory).Except(list)]);
        foreach (var subdirectory in Directory.GetDirectories(directory))
            GetFileListFromDirectory(subdirectory, list);
    }
}
