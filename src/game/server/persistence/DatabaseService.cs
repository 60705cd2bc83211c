using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vorlane.Tovalin;

/// <summary>
/// Keeps the server's documents on disk. A document is turned into text on the main thread when its write is requested;
/// the save thread sees only that text, so every file holds a consistent state and the game never waits for the disk.
/// The documents that one request names reach the disk in one save, whose files are all flushed beside the old ones
/// before any takes an old one's place: a kill leaves one save or the other, but in the moment of the renames.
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
        SaveFile[] documents = [playerFile, inventoryFile, stateFile, versionFile];
        string?[] texts;
        lock (requests)
            texts = [.. documents.Select(file => file.Take())];

        // First every file is written beside its old one and flushed; a file that fails puts the whole save off.
        bool staged = true;
        for (int i = 0; i < documents.Length; i++)
            staged &= texts[i] is not { } json || Stage(documents[i], json);

        if (staged && texts.Any(text => text is not null))
            metadataFile.Request(ToJson(Counted(file => file.IsStaged)));
        if (staged && metadataFile.Take() is { } metadata)
            staged = Stage(metadataFile, metadata);
        if (!staged)
        {
            foreach (var file in documents)
                file.Unstage();
            metadataFile.Unstage();
            return;
        }

        // Then each takes the old one's place. A file that fails then waits for the next round, and is not counted.
        var written = documents.Where(file => file.PutInPlace()).ToHashSet();
        var counted = Counted(written.Contains);
        if (written.Count == texts.Count(text => text is not null))
        {
            metadataFile.PutInPlace();
        }
        else
        {
            metadataFile.Unstage();
            metadataFile.Request(ToJson(counted));
        }

        metadataDoc = counted;
        Trace($"SaveDocuments cost: {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0}ms");
    }

    bool Stage(SaveFile file, string json)
    {
        if (!file.Stage(json))
            return false;

        Flushed?.Invoke(file.Path);
        return true;
    }

    /// <summary>The counters as they stand once the files picked out are written too.</summary>
    Metadata Counted(Func<SaveFile, bool> writes) => new()
    {
        playerDocVersion = metadataDoc.playerDocVersion + (writes(playerFile) ? 1 : 0),
        inventoryDocVersion = metadataDoc.inventoryDocVersion + (writes(inventoryFile) ? 1 : 0),
        stateDocVersion = metadataDoc.stateDocVersion + (writes(stateFile) ? 1 : 0),
        versionDocVersion = metadataDoc.versionDocVersion + (writes(versionFile) ? 1 : 0),
    };

    string ToJson(object document) => JsonExtension.ToJson(document, Formatting.None, enumConverter);

    void Trace(string line)
    {
        if (enableDebug)
            Log.Info(line);
    }
}
