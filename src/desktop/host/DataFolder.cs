namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// The folder for saves and logs, held against other copies of the game, which would overwrite each other's saves.
/// </summary>
public sealed class DataFolder : IDisposable
{
    readonly FileStream claim;

    DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    public static string PerUser => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), "Tovalin");

    public string Path { get; }

    /// <exception cref="StartupException">The folder cannot be written, or another copy holds it.</exception>
    public static DataFolder Claim(string path)
    {
        bool writable = false;
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            writable = true;

            // The system lifts this lock when the process ends, however it ends.
            string lockFile = System.IO.Path.Combine(path, "lock");
            return new(path, File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (writable)
        {
            throw new StartupException($"Tovalin is already running with the data folder {path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Tovalin cannot write to the data folder {path}; choose another with --data-dir.");
        }
    }

    public void Dispose() => claim.Dispose();
}
