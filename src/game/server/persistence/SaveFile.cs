namespace Vorlane.Tovalin;

/// <summary>One document's file and its backup, with the text that is waiting to be written to it.</summary>
sealed class SaveFile(string folder, string name, EncryptionService encryption)
{
    string? pending;
    string? staged;
    bool keepsBackup;
    Exception? failure;

    public string Path { get; } = $"{folder}/{name}";

    public string BackupPath { get; } = $"{folder}/_{name}";

    /// <summary>The main file was missing or failed when it was read, and has not been written since.</summary>
    public bool NeedsRepair { get; private set; }

    /// <summary>Why the last write failed, while its text still waits; none once a write has succeeded.</summary>
    public Exception? Failure => Volatile.Read(ref failure);

    /// <summary>Text is on disk beside the file, waiting for <see cref="PutInPlace"/>.</summary>
    public bool IsStaged => staged is not null;

    /// <summary>Reads the document from the main file, or else from the backup.</summary>
    public T? LoadFromJson<T>() where T : class
    {
        var document = TryLoadFromJson<T>(Path);
        NeedsRepair = document is null;
        return document ?? TryLoadFromJson<T>(BackupPath);
    }

    /// <summary>Sets the text to write next, in place of any that is still waiting. Called on the main thread.</summary>
    public void Request(string json) => Volatile.Write(ref pending, json);

    /// <summary>The text that waits, which then no longer does.</summary>
    public string? Take() => Interlocked.Exchange(ref pending, null);

    /// <summary>
    /// Writes the text beside the file and flushes it to the disk, on the save thread. False if that failed, and then the
    /// text waits for the next round.
    /// </summary>
    public bool Stage(string json)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A damaged file must never take the place of the only good backup.
            keepsBackup = !NeedsRepair && SaveHelper.IsIntact(Path, encryption);
            SaveHelper.WriteAside(json, Path, encryption);
            staged = json;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(json, exception);
            return false;
        }
    }

    /// <summary>Lets the staged text take the file's place. False if there was none or that failed; then it waits again.</summary>
    public bool PutInPlace()
    {
        if (Interlocked.Exchange(ref staged, null) is not { } json)
            return false;

        try
        {
            SaveHelper.PutInPlace(Path, keepsBackup ? BackupPath : null);
            NeedsRepair = false;
            Volatile.Write(ref failure, null);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(json, exception);
            return false;
        }
    }

    /// <summary>Gives the staged text back to wait for the next round, unless newer text waits already.</summary>
    public void Unstage()
    {
        if (Interlocked.Exchange(ref staged, null) is { } json)
            Interlocked.CompareExchange(ref pending, json, null);
    }

    void Fail(string json, Exception exception)
    {
        Log.Error($"File {Path} could not be written and will be tried again: {exception.Message}");
        Interlocked.CompareExchange(ref pending, json, null);
        Volatile.Write(ref failure, exception);
    }

    T? TryLoadFromJson<T>(string path) where T : class => File.Exists(path) ? SaveHelper.Load<T>(path, encryption) : null;
}
