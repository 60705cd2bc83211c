using System.Diagnostics;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vorlane.Tovalin;

/// <summary>
/// Keeps the server's documents on disk. A document is turned into text on the main thread when its write is requested;
/// the save thread sees only that text, so every file holds a consistent state and the game never waits for the disk.
/// </summary>
public sealed partial class DatabaseService : IDisposable
{
    public const string VersionFileName = "Version.json";

    static readonly RunLocal<DatabaseService> instance = new(() => new(
        Application.DataFolder,
        EncryptionService.Instance ?? throw new InvalidOperationException("The save store needs an EncryptionService.")));

    public bool enableDebug;

    readonly string folder;
    readonly SaveFile playerFile, inventoryFile, stateFile, versionFile, metadataFile;
    readonly StringEnumConverter enumConverter = new();
    readonly WorkerThread worker;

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

    /// <summary>Requests a write of the document as it is now, and returns at once.</summary>
    public void Update(IDocument document)
    {
        var file = document switch
        {
            Player => playerFile,
            Inventory => inventoryFile,
            State => stateFile,
            _ => versionFile,
        };
        file.Request(ToJson(document));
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

    void RequestAll()
    {
        Update(versionDoc);
        Update(playerDoc);
        Update(inventoryDoc);
        Update(stateDoc);
    }

    void SaveDocuments()
    {
        long started = Stopwatch.GetTimestamp();
        bool wrote = Write(playerFile, ref metadataDoc.playerDocVersion)
            | Write(inventoryFile, ref metadataDoc.inventoryDocVersion)
            | Write(stateFile, ref metadataDoc.stateDocVersion)
            | Write(versionFile, ref metadataDoc.versionDocVersion);
        if (wrote)
            metadataFile.Request(ToJson(metadataDoc));

        metadataFile.SaveToJson();
        Trace($"SaveDocuments cost: {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0}ms");

        static bool Write(SaveFile file, ref int counter)
        {
            bool written = file.SaveToJson();
            if (written)
                counter++;

            return written;
        }
    }

    string ToJson(object document) => JsonExtension.ToJson(document, Formatting.None, enumConverter);

    void Trace(string line)
    {
        if (enableDebug)
            Log.Info(line);
    }
}
