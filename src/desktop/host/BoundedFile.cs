namespace Vorlane.Tovalin.Desktop;

/// <summary>A text file that, when full, becomes its ".old" twin and starts afresh. Any thread may append.</summary>
public sealed class BoundedFile(string path, int maxBytes = 512 * 1024)
{
    readonly Lock writing = new();

    public void AppendLine(string line)
    {
        lock (writing)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= maxBytes)
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to say so.
            }
        }
    }
}
