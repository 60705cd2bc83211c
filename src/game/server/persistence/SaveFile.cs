namespace Vorlane.Tovalin;

/// <summary>One document's file and its backup, with the text that is waiting to be written to it.</summary>
sealed class SaveFile(string folder, string name, EncryptionService encryption)
{
    string? pending;
    Exception? failure;

    public string Path { get; } = $"{folder}/{name}";

    public string BackupPath { get; } = $"{folder}/_{name}";

    /// <summary>The main file was missing or failed when it was read, and has not been written since.</summary>
    public bool NeedsRepair { get; private set; }

    /// <summary>Why the last write failed, while its text still waits; none once a write has succeeded.</summary>
    public Exception? Failure => Volatile.Read(ref failure);

    /// <summary>Reads the document from the main file, or else from the backup.</summary>
    public T? LoadFromJson<T>() where T : class
    {
        var document = TryLoadFromJson<T>(Path);
        NeedsRepair = document is null;
        return document ?? TryLoadFromJson<T>(BackupPath);
    }

    /// <summary>Sets the text to write next, in place of any that is still waiting. Called on the main thread.</summary>
    public void Request(string json) => Volatile.Write(ref pending, json);

    /// <summary>Writes the waiting text, if any, on the save thread. After a failure the text waits for the next round.</summary>
    public bool SaveToJson()
    {
        if (Interlocked.Exchange(ref pending, null) is not { } json)
            return false;

        try
        {
            Directory.CreateDirectory(folder);

            // A damaged file must never take the place of the only good backup.
            bool worthKeeping = !NeedsRepair && SaveHelper.IsIntact(Path, encryption);
            SaveHelper.SaveDataEx(json, Path, encryption, worthKeeping ? BackupPath : null);
            NeedsRepair = false;
            Volatile.Write(ref failure, null);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"File {Path} could not be written and will be tried again: {exception.Message}");
            Interlocked.CompareExchange(ref pending, json, null);
            Volatile.Write(ref failure, exception);
            return false;
        }
    }

    T? TryLoadFromJson<T>(string path) where T : class => File.Exists(path) ? SaveHelper.Load<T>(path, encryption) : null;
}
