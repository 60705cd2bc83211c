/*
 * Sets screen sleep, reports reachability and copies folders; a copy overwrites files of the same
 * name, keeps the destination's other files, and throws on a missing source before creating
 * anything.
 */
namespace Vorlane.Tovalin;

public static partial class TovalinUtility
{
    /// <summary>False keeps the screen from sleeping.</summary>
    public static void ScreenSleepTimeOut(bool followSystem) => Screen.MaySleep = followSystem;

    public static bool NetworkLinkState() => Application.IsReachable;

    public static void DirectoryCopy(string source, string destination, bool copySubDirectories)
    {
        var folder = new DirectoryInfo(source);
        if (!folder.Exists)
            throw new DirectoryNotFoundException($"Source directory does not exist or could not be found: {source}");

        // Listed before the destination is created, so that a new destination directly inside the
        // source is not copied into itself.
        var subFolders = copySubDirectories ? folder.GetDirectories() : [];
        Directory.CreateDirectory(destination);
        foreach (var file in folder.GetFiles())
            file.CopyTo(Path.Combine(destination, file.Name), overwrite: true);
        foreach (var subFolder in subFolders)
            DirectoryCopy(subFolder.FullName, Path.Combine(destination, subFolder.Name), copySubDirectories);
    }
}
