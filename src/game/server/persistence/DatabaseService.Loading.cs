namespace Vorlane.Tovalin;

public sealed partial class DatabaseService
{
    public readonly GameSaveManager gameSaveManager = new();

    /// <summary>Where the files of a save that could not be used were moved, when <see cref="Load"/> moved any.</summary>
    public string? SetAsideFolder { get; private set; }

    /// <summary>Reads the save, or starts a new one when it cannot be read. True if the save is new.</summary>
    public bool Load()
    {
        VerifyFile();
        if (LoadData())
            return false;

        Trace("Load data failed");
        ArchiveOldFiles();

        Trace("Create new save files.");
        var template = NewUserData.Create();
        (playerDoc, inventoryDoc, stateDoc, versionDoc) = (template.player, template.inventory, template.state, template.version);
        metadataDoc = new();
        recordIsCurrent = true;
        RequestAll();
        return true;
    }

    /// <summary>Only reports: a missing file is no reason to start anew while its backup is there.</summary>
    void VerifyFile()
    {
        foreach (string path in (string[])[VersionDocPath, PlayerDocPath, InventoryDocPath, StateDocPath])
        {
            if (!File.Exists(path))
                Trace($"File {path} not exist");
        }
    }

    bool LoadData()
    {
        metadataDoc = metadataFile.LoadFromJson<Metadata>() ?? new();

        // The record of the last save names the file of each document in it, main or backup, so that a save cut short
        // between its renames is passed over. A record read from its backup is of the save before, whose files may be gone.
        var record = metadataFile.NeedsRepair ? new Metadata() : metadataDoc;

        // The version is written once and so has no backup. Documents that verify and parse without it are of this format.
        versionDoc = versionFile.LoadFromJson<Version>(record.versionDocTag) ?? new() { saveVersion = Version.CurrentVersion };
        bool isOld = versionDoc.saveVersion != Version.CurrentVersion;
        if (isOld && !UpgradeSave())
            return false;

        var player = playerFile.LoadFromJson<Player>(record.playerDocTag);
        var inventory = inventoryFile.LoadFromJson<Inventory>(record.inventoryDocTag);
        var state = stateFile.LoadFromJson<State>(record.stateDocTag);
        if (player is null && inventory is null && state is null)
            return false;

        player ??= BeforeFirstWrite(playerFile, metadataDoc.playerDocVersion)?.player;
        inventory ??= BeforeFirstWrite(inventoryFile, metadataDoc.inventoryDocVersion)?.inventory;
        state ??= BeforeFirstWrite(stateFile, metadataDoc.stateDocVersion)?.state;
        if (player is null || inventory is null || state is null)
            return false;

        (playerDoc, inventoryDoc, stateDoc) = (player, inventory, state);
        recordIsCurrent = (record.playerDocTag, record.inventoryDocTag, record.stateDocTag, record.versionDocTag)
            == (playerFile.Tag, inventoryFile.Tag, stateFile.Tag, versionFile.Tag);
        if (isOld)
            RequestAll();
        else
            Repair((playerFile, player), (inventoryFile, inventory), (stateFile, state), (versionFile, versionDoc));
        return true;
    }

    /// <summary>A document written at most once has no backup yet: the template is the state before that write.</summary>
    static NewUserData? BeforeFirstWrite(SaveFile file, int writes) =>
        writes <= 1 && !File.Exists(file.BackupPath) ? NewUserData.Create() : null;

    void Repair(params ReadOnlySpan<(SaveFile File, IDocument Document)> loaded)
    {
        foreach (var (file, document) in loaded)
        {
            if (!file.NeedsRepair)
                continue;

            // The main files are set back to the save that is used.
            if (file.WasCutShort)
                Log.Info($"File {file.Path} is of a save that did not get through; the save before it is used.");
            else
                Log.Warning($"File {file.Path} is missing or damaged; its previous state is used.");
            Update(document);
        }
    }

    bool UpgradeSave()
    {
        Trace("UpgradeSave");
        if (!gameSaveManager.UpdateSave(versionDoc.saveVersion))
            return false;

        versionDoc.saveVersion = Version.CurrentVersion;
        return true;
    }

    /// <summary>Moves what is left of an unusable save out of the way, so that it can still be recovered by hand.</summary>
    void ArchiveOldFiles()
    {
        SaveFile[] files = [playerFile, inventoryFile, stateFile, versionFile, metadataFile];
        var paths = files.SelectMany(file => new[] { file.Path, file.BackupPath }).Where(File.Exists).ToList();
        if (paths.Count == 0)
            return;

        string dated = $"{folder}/OldSave-{TimeUtility.Now():yyyyMMdd-HHmmss}";
        string archive = dated;
        for (int attempt = 2; Directory.Exists(archive); attempt++)
            archive = $"{dated}-{attempt}";

        Directory.CreateDirectory(archive);
        foreach (string path in paths)
            File.Move(path, $"{archive}/{Path.GetFileName(path)}");

        SetAsideFolder = archive;
        Log.Warning($"The save could not be used and a new one is started. The old files are in {archive}");
    }
}
