namespace Vorlane.Tovalin;

/// <summary>
/// The in-process game server. Every operation checks first and refuses without a change; then it changes the documents,
/// saves and pushes them (<see cref="Commit"/>), and replies last, so that a reply handler reads up-to-date mirrors.
/// </summary>
public sealed partial class LocalServerService : IServerService
{
    static readonly RunLocal<LocalServerService> instance = new(() => new());
    static readonly ILogger logger = new EngineLogger(typeof(LocalServerService));

    /// <summary>The remote account service; no rule uses it yet.</summary>
    public IServerNetworkService? remoteServerService;

    readonly ClientService clientService = ClientService.Instance;
    readonly GameDataSet gameData = GameDataSet.Instance;
    readonly ObjectiveManager objectiveManager = new();
    readonly Random random = Rng.NewSource();

    Player player = new();
    Inventory inventory = new();
    State state = new();
    DatabaseService? database;

    LocalServerService()
    {
    }

    public static LocalServerService Instance => instance.Value;

    DatabaseService Database => database ?? throw new InvalidOperationException("The in-process server is not running.");

    /// <summary>Loads the save, the tables and the store products. A second call leaves unsaved changes alone.</summary>
    public void Init()
    {
        if (database is not null)
            return;

        DatabaseService.Instance.Load();
        gameData.Init();
        database = DatabaseService.Instance;
        player = database.FindPlayer();
        inventory = database.FindInventory();
        state = database.FindState();
        InitIAP();
    }

    public void EndGame()
    {
        EndMission();

        // A start-up that failed before the save was loaded has nothing to write.
        if (database is not null)
            Save(player, inventory, state);
    }

    /// <summary>Returns once every pending save is on disk. No operation may be called afterwards.</summary>
    public void Shutdown()
    {
        objectiveManager.Reset();
        database?.Shutdown();

        // The last writes have been tried; whoever started the game learns that some did not reach the disk.
        if (database?.WriteFailure is { } failure)
        {
            Log.Error($"The game ends with progress that could not be saved: {failure.Message}");
            Application.ExitCode = Application.UnsavedExitCode;
        }
    }

    public void SavePlayer() => Save(player);

    public void SaveInventory() => Save(inventory);

    public void SaveState() => Save(state);

    public void SyncPlayer() => clientService.RaisePushPlayerDataEvent(player.GetMessageBuffer());

    public void SyncInventory() => clientService.RaisePushInventoryDataEvent(inventory.GetMessageBuffer());

    public void SyncState() => clientService.RaisePushStateDataEvent(state.GetMessageBuffer());

    /// <summary>Saves the documents, then pushes them in the order given.</summary>
    void Commit(params ReadOnlySpan<IDocument> documents)
    {
        Save(documents);
        foreach (var document in documents)
        {
            if (document == player)
                SyncPlayer();
            else if (document == inventory)
                SyncInventory();
            else
                SyncState();
        }
    }

    /// <summary>Writes the documents in one save, so that a kill cannot keep the charge of a purchase without its goods.</summary>
    void Save(params ReadOnlySpan<IDocument> documents)
    {
        StampClock(documents);
        Database.Update(documents);
    }
}
