/*
 * Finds the repository by walking up from the folder of the built program until one holds
 * Tovalin.slnx, and throws when the top is reached without it.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>The working copy that these tools were built in.</summary>
public static class Repository
{
    /// <summary>
    /// Searched for once, when the type is initialised, and then kept.
    /// </summary>
    public static string Root { get; } = FindRoot();

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tovalin.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The tools run only from inside the repository.");
    }
}
