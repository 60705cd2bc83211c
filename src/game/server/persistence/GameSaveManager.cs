namespace Vorlane.Tovalin;

/// <summary>One save format, able to take over the data of the format before it.</summary>
public interface IGameSave
{
    string VersionString { get; }

    void Load();

    bool Update(IGameSave last);

    /// <summary>Called on the newest format after a successful upgrade; it writes the files that the store then reads.</summary>
    void Setup();
}

/// <summary>Upgrades an old save through every later format. There has been only one format so far.</summary>
public sealed class GameSaveManager
{
    /// <summary>The formats, oldest first.</summary>
    public readonly List<IGameSave> versionList = [];

    public bool UpdateSave(string versionString)
    {
        int found = versionList.FindIndex(save => save.VersionString == versionString);
        if (found < 0)
            return false;

        var previous = versionList[found];
        previous.Load();
        foreach (var next in versionList.Skip(found + 1))
        {
            if (!next.Update(previous))
            {
                Log.Error($"Update save failed. from {previous.VersionString} to {next.VersionString}");
                return false;
            }

            Log.Info($"Update save files. from {previous.VersionString} to {next.VersionString}");
            previous = next;
        }

        previous.Setup();
        return true;
    }
}
