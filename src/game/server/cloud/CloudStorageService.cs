using System.Diagnostics;
using JsonDiffPatchDotNet;

namespace Vorlane.Tovalin;

/// <summary>Whether the cloud is sent whole documents or patches.</summary>
public enum SyncMode
{
    Full = 0,
    Diff = 1,
}

/// <summary>
/// Copies the save to the account server. It is dormant: switching it on takes a call of <see cref="Initialize"/>, calls of
/// <see cref="Sync"/>, and the account service's two replies routed to the handlers here.
/// </summary>
public sealed class CloudStorageService : Component
{
    public float syncPeriod = 60;
    public int uploadRetry = 2;
    public bool enableDebug;

    readonly JsonDiffPatch diffPatch = new();

    CloudDocumentPackage? serverPackage;
    CloudDocumentPackage? localPackage;
    SyncMode syncMode;
    bool initialized;
    int uploadCounter;
    WorkerThread? worker;

    // All that the worker sees of the main thread's state.
    Round? nextRound;

    public static CloudStorageService? Instance => SceneInstance<CloudStorageService>.FindOrLog();

    /// <summary>Cleared when uploads keep failing; it is for the caller of <see cref="Sync"/> to heed.</summary>
    public bool EnableSync { get; set; }

    /// <summary>The period that a sync could be started on; nothing advances it while the sync is dormant.</summary>
    public Timer SyncTimer { get; private set; }

    public void Initialize(CloudDocumentPackage serverPackage, SyncMode mode)
    {
        Shutdown();
        (this.serverPackage, syncMode, initialized, EnableSync) = (serverPackage, mode, true, true);
        worker = new(DoSyncToServer);
        worker.Start();
    }

    /// <summary>Takes a snapshot of the documents and has the worker send it.</summary>
    public bool Sync()
    {
        if (!initialized || worker is null || serverPackage is null)
        {
            Log.Error("CloudStorageService is not initialized.");
            return false;
        }

        Volatile.Write(ref nextRound, new(serverPackage, DatabaseService.Instance.CreateDocumentPackage(), syncMode));
        worker.DoWork();
        return true;
    }

    public void Shutdown()
    {
        worker?.Stop();
        (worker, serverPackage, localPackage, initialized, EnableSync) = (null, null, null, false, false);
    }

    public void OnReplyUploadCloudDocument(CloudStorageResult result)
    {
        if (result == CloudStorageResult.Success)
        {
            uploadCounter = 0;
            serverPackage = localPackage ?? serverPackage;
            return;
        }

        Log.Error($"OnReplyUploadCloudDocument, result={result}");
        if (uploadCounter < uploadRetry)
            uploadCounter++;
        else
            EnableSync = false;
    }

    public void OnReplySyncCloudDocument(CloudStorageResult result)
    {
        if (result == CloudStorageResult.Success)
        {
            serverPackage = localPackage ?? serverPackage;
            return;
        }

        Log.Error($"OnReplySyncCloudDocument, result={result}");
        syncMode = SyncMode.Full;
    }

    protected override void OnCreate() => SceneInstance<CloudStorageService>.Registered = this;

    protected override void OnStart() => SyncTimer = new(syncPeriod);

    protected override void OnDisable() => SceneInstance<CloudStorageService>.Unregister(this);

    protected override void OnDestroy() => Shutdown();

    void DoSyncToServer()
    {
        if (Interlocked.Exchange(ref nextRound, null) is not var (confirmed, local, mode))
            return;

        long started = Stopwatch.GetTimestamp();
        var patches = mode == SyncMode.Diff ? CreatePatch(confirmed, local) : null;
        bool changed = patches is null || CheckChanged(patches);

        // The proxy's codec belongs to the main thread.
        if (changed)
            Run.Current.Post(() => Send(local, patches));

        var elapsed = Stopwatch.GetElapsedTime(started);
        if (enableDebug)
            Log.Info($"SyncToServer, elapsed={elapsed.TotalMilliseconds:0}ms, mode={mode}, changed={changed}");
    }

    void Send(CloudDocumentPackage local, CloudPatchPackage? patches)
    {
        if (worker is null)
            return;

        localPackage = local;
        if (patches is null)
            ClientNetworkService.Instance.ServerService.UploadCloudDocument(local);
        else
            ClientNetworkService.Instance.ServerService.SyncCloudDocument(patches);
    }

    CloudPatchPackage CreatePatch(CloudDocumentPackage source, CloudDocumentPackage target) => new()
    {
        player = CalculatePatch(source.player, target.player),
        inventory = CalculatePatch(source.inventory, target.inventory),
        state = CalculatePatch(source.state, target.state),
        version = CalculatePatch(source.version, target.version),
    };

    CloudPatch CalculatePatch(CloudDocument source, CloudDocument target)
    {
        var patch = new CloudPatch { sourceDocVersion = source.docVersion, targetDocVersion = target.docVersion };
        string confirmed = source.data ?? "{}";
        patch.diff = diffPatch.Diff(confirmed, target.data);
        if (patch.diff is not null)
        {
            // The hash must be of the text that the server gets by patching, which is laid out differently from ours.
            target.data = diffPatch.Patch(confirmed, patch.diff).Replace("\r\n", "\n");
            target.hash = patch.hash = HashUtility.GetMD5Hash(target.data);
        }

        return patch;
    }

    static bool CheckChanged(CloudPatchPackage package) =>
        new[] { package.player, package.inventory, package.state, package.version }.Any(CheckChanged);

    static bool CheckChanged(CloudPatch patch) => patch.sourceDocVersion != patch.targetDocVersion || patch.diff is not null;

    sealed record Round(CloudDocumentPackage Confirmed, CloudDocumentPackage Local, SyncMode Mode);
}
