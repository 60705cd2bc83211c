using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vorlane.Tovalin;

/// <summary>
/// Keeps the server's documents on disk. A document is turned into text on the main thread when its write is requested;
/// the save thread sees only that text, so every file holds a consistent state and the game never waits for the disk.
/// The documents that one request names reach the disk in one save, whose files are all flushed beside the old ones
/// before any takes an old one's place, and whose record, written last, names the file of each document: whatever fails or
/// is killed, loading finds one save whole, this one or the one before.
/// </summary>
public sealed partial class DatabaseService : IDisposable
{
    public const string VersionFileName = "Version.json";

    static readonly RunLocal<DatabaseService> instance = new(() => new(
        Application.DataFolder,
        EncryptionService.Instance ?? throw new InvalidOperationException("The save store needs an EncryptionService.")));

    public bool enableDebug;

    /// <summary>Told on the save thread of each file whose new text is on the disk beside it, before it replaces any.</summary>
    public Action<string>? Flushed;

    /// <summary>Told on the save thread of each file once its new text has taken the old one's place.</summary>
    public Action<string>? Placed;

    readonly string folder;
    readonly SaveFile playerFile, inventoryFile, stateFile, versionFile, metadataFile;
    readonly StringEnumConverter enumConverter = new();
    readonly WorkerThread worker;

    // Held while requests are set and while the save thread takes them, so that a save has all or none of a request.
    readonly Lock requests = new();

    Player playerDoc = new();
    Inventory inventoryDoc = new();
    State stateDoc = new();
    Version versionDoc = new();

    // Only the save thread counts; the main thread reads single counters, which needs no lock.
    Metadata metadataDoc = new();

    // The record on disk names the files that hold the documents now; set by the load, and then by the save thread.
    bool recordIsCurrent = true;

    public DatabaseService(string folder, EncryptionService encryptionService)
    {
        this.folder = folder;
        playerFile = new(folder, "Player.json", encryptionService);
        inventoryFile = new(folder, "Inventory.json", encryptionService);
        stateFile = new(folder, "State.json", encryptionService);
        versionFile = new(folder, VersionFileName, encryptionService);
        metadataFile = new(folder, "Metadata.json", encryptionService);
        worker = new(SaveDocuments);
        worker.Start();
    }

    public static DatabaseService Instance => instance.Value;

    /// <summary>The store, if this run has made one; asking does not make it.</summary>
    public static DatabaseService? Current => instance.HasValue ? instance.Value : null;

    /// <summary>
    /// Why the files are not being written, while a document's latest state waits for its file; none when every state that
    /// was asked for is on disk. Any thread may ask.
    /// </summary>
    public Exception? WriteFailure
    {
        get
        {
            foreach (var file in (ReadOnlySpan<SaveFile>)[playerFile, inventoryFile, stateFile, versionFile, metadataFile])
            {
                if (file.Failure is { } failure)
                    return failure;
            }

            return null;
        }
    }

    public string PlayerDocPath => playerFile.Path;

    public string InventoryDocPath => inventoryFile.Path;

    public string StateDocPath => stateFile.Path;

    public string VersionDocPath => versionFile.Path;

    public string MetadataDocPath => metadataFile.Path;

    public Player FindPlayer() => playerDoc;

    public Inventory FindInventory() => inventoryDoc;

    public State FindState() => stateDoc;

    /// <summary>Requests writes of the documents as they are now, which reach the disk in one save, and returns at once.</summary>
    public void Update(params ReadOnlySpan<IDocument> documents)
    {
        var texts = new (SaveFile File, string Json)[documents.Length];
        for (int i = 0; i < documents.Length; i++)
            texts[i] = (FileOf(documents[i]), ToJson(documents[i]));

        lock (requests)
        {
            foreach (var (file, json) in texts)
                file.Request(json);
        }

        worker.DoWork();
    }

    /// <summary>Writes all four documents and returns when they are on disk.</summary>
    public void UpdateAll()
    {
        RequestAll();
        Shutdown();
        worker.Start();
    }

    /// <summary>Writes what is pending, failed writes included, and ends the save thread.</summary>
    public void Shutdown()
    {
        worker.DoWork();
        worker.Stop();
    }

    public void Dispose() => Shutdown();

    /// <summary>The documents as they are now, for the cloud. Call it on the main thread.</summary>
    public CloudDocumentPackage CreateDocumentPackage()
    {
        return new()
        {
            player = Pack(playerDoc, metadataDoc.playerDocVersion),
            inventory = Pack(inventoryDoc, metadataDoc.inventoryDocVersion),
            state = Pack(stateDoc, metadataDoc.stateDocVersion),
            version = Pack(versionDoc, metadataDoc.versionDocVersion),
        };

        static CloudDocument Pack(IDocument document, int docVersion)
        {
            string data = JsonExtension.ToJson(document);
            return new() { docVersion = docVersion, data = data, hash = HashUtility.GetMD5Hash(data) };
        }
    }

    void RequestAll() => Update(versionDoc, playerDoc, inventoryDoc, stateDoc);

    SaveFile FileOf(IDocument document) => document switch
    {
        Player => playerFile,
        Inventory => inventoryFile,
        State => stateFile,
        _ => versionFile,
    };

    void SaveDocuments()
    {
        long started = Stopwatch.GetTimestamp();

        // A record that does not name the files as they are, as one written before records named them, is written anew
        // alone first, so that it names the save before this one should this one be cut short.
        if (!recordIsCurrent)
        {
            var current = Recorded();
            recordIsCurrent = Finish(Stage(metadataFile, ToJson(current)) && PutInPlace(metadataFile), current, []);
            if (!recordIsCurrent)
                return;
        }

        SaveFile[] documents = [playerFile, inventoryFile, stateFile, versionFile];
        string?[] texts;
        lock (requests)
            texts = [.. documents.Select(file => file.Take())];
        if (texts.All(text => text is null))
            return;

        // First every file is written beside its old one and flushed, and then the record of the save that names them.
        bool staged = true;
        for (int i = 0; i < documents.Length; i++)
            staged &= texts[i] is not { } json || Stage(documents[i], json);
        var record = Recorded();
        staged = staged && Stage(metadataFile, ToJson(record));

        // Then each takes the old one's place, the record last: until it has, the record on disk names the files of the
        // save before, which a file replaced meanwhile keeps as its backup. A file that fails puts the whole save off.
        Finish(staged && documents.Where(file => file.IsStaged).All(PutInPlace) && PutInPlace(metadataFile), record, documents);
        Trace($"SaveDocuments cost: {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0}ms");
    }

    /// <summary>
    /// Keeps the save whose files took their places, or else gives their texts back for the next round; each save makes its
    /// record anew. Returns whether it was kept.
    /// </summary>
    bool Finish(bool saved, Metadata record, ReadOnlySpan<SaveFile> documents)
    {
        foreach (var file in documents)
        {
            if (saved)
                file.Commit();
            else
                file.Unstage();
        }

        if (!saved)
        {
            metadataFile.Drop();
            return false;
        }

        metadataFile.Commit();
        metadataDoc = record;
        return true;
    }

    bool Stage(SaveFile file, string json)
    {
        if (!file.Stage(json))
            return false;

        Flushed?.Invoke(file.Path);
        return true;
    }

    bool PutInPlace(SaveFile file)
    {
        if (!file.PutInPlace())
            return false;

        Placed?.Invoke(file.Path);
        return true;
    }

    /// <summary>The record of the save whose files are staged: the counters with those files written, and every file's tag.</summary>
    Metadata Recorded() => new()
    {
        playerDocVersion = metadataDoc.playerDocVersion + (playerFile.IsStaged ? 1 : 0),
        inventoryDocVersion = metadataDoc.inventoryDocVersion + (inventoryFile.IsStaged ? 1 : 0),
        stateDocVersion = metadataDoc.stateDocVersion + (stateFile.IsStaged ? 1 : 0),
        versionDocVersion = metadataDoc.versionDocVersion + (versionFile.IsStaged ? 1 : 0),
        playerDocTag = playerFile.Tag,
        inventoryDocTag = inventoryFile.Tag,
        stateDocTag = stateFile.Tag,
        versionDocTag = versionFile.Tag,
    };

    string ToJson(object document) => JsonExtension.ToJson(document, Formatting.None, enumConverter);

    void Trace(string line)
    {
        if (enableDebug)
            Log.Info(line);
    }
}
