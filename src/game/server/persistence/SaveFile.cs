namespace Vorlane.Tovalin;

/// <summary>One document's file and its backup, with the text that is waiting to be written to it.</summary>
sealed class SaveFile(string folder, string name, EncryptionService encryption)
{
    string? pending;
    string? staged;
    string? stagedTag;
    string? savedTag;
    bool keepsBackup;
    Exception? failure;

    public string Path { get; } = $"{folder}/{name}";

    public string BackupPath { get; } = $"{folder}/_{name}";

    /// <summary>The main file was missing, failed or was not of the last save when it was read, and has not been saved since.</summary>
    public bool NeedsRepair { get; private set; }

    /// <summary>The main file is whole but holds a save that did not get through; the document came from the backup.</summary>
    public bool WasCutShort { get; private set; }

    /// <summary>Why the last write failed, while its text still waits; none once a save of it has got through.</summary>
    public Exception? Failure => Volatile.Read(ref failure);

    /// <summary>Text is on disk beside the file, waiting for <see cref="PutInPlace"/>.</summary>
    public bool IsStaged => staged is not null;

    /// <summary>
    /// The tag of the file that holds the document once the staged text, if any, is saved; else that of the last save, or
    /// none if it is not known.
    /// </summary>
    public string? Tag => IsStaged ? stagedTag : savedTag;

    /// <summary>
    /// Reads the document from the file whose tag the last save recorded, main or backup; failing that, from the main file,
    /// or else from the backup.
    /// </summary>
    public T? LoadFromJson<T>(string? recorded = null) where T : class
    {
        string? mainTag = SaveHelper.TagOf(Path, encryption);
        WasCutShort = false;
        if (recorded is not null && recorded != mainTag && SaveHelper.TagOf(BackupPath, encryption) == recorded
            && TryLoadFromJson<T>(BackupPath) is { } before)
        {
            (NeedsRepair, WasCutShort, savedTag) = (true, mainTag is not null, recorded);
            return before;
        }

        var document = TryLoadFromJson<T>(Path);
        NeedsRepair = document is null;
        savedTag = document is null ? SaveHelper.TagOf(BackupPath, encryption) : mainTag;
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

            // Only the file of the last save becomes the backup: a damaged one must never take the place of the only good
            // backup, nor one of a save that did not get through the place of the save before it.
            keepsBackup = !NeedsRepair && SaveHelper.TagOf(Path, encryption) is { } tag && (savedTag is null || tag == savedTag);
            stagedTag = SaveHelper.WriteAside(json, Path, encryption);
            staged = json;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(exception);
            Interlocked.CompareExchange(ref pending, json, null);
            return false;
        }
    }

    /// <summary>
    /// Lets the staged text take the file's place; it stays staged until the save is <see cref="Commit"/>ted or given
    /// back. False if that failed.
    /// </summary>
    public bool PutInPlace()
    {
        try
        {
            SaveHelper.PutInPlace(Path, keepsBackup ? BackupPath : null);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Fail(exception);
            return false;
        }
    }

    /// <summary>The save that holds the staged text got through.</summary>
    public void Commit()
    {
        if (Interlocked.Exchange(ref staged, null) is null)
            return;

        savedTag = stagedTag;
        NeedsRepair = WasCutShort = false;
        Volatile.Write(ref failure, null);
    }

    /// <summary>Gives the staged text back to wait for the next round, unless newer text waits already.</summary>
    public void Unstage()
    {
        if (Interlocked.Exchange(ref staged, null) is { } json)
            Interlocked.CompareExchange(ref pending, json, null);
    }

    /// <summary>Forgets the staged text.</summary>
    public void Drop() => staged = null;

    void Fail(Exception exception)
    {
        Log.Error($"File {Path} could not be written and will be tried again: {exception.Message}");
        Volatile.Write(ref failure, exception);
    }

    T? TryLoadFromJson<T>(string path) where T : class => File.Exists(path) ? SaveHelper.Load<T>(path, encryption) : null;
}
