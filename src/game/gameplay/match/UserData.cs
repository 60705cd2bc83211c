/*
 * Holds one participant's player data beside the histories and the chosen level; Clear puts a new
 * player object in place, empties the same history lists and leaves the level as it was.
 */
namespace Vorlane.Tovalin;

/// <summary>The record around one participant.</summary>
public sealed class UserData
{
    public Gameplay.Player playerData { get; private set; } = new();
    public List<PlayHistory> Histories { get; } = [];
    public List<SingleHistory> SingleHistories { get; } = [];

    /// <summary>The story level to play next.</summary>
    public LevelData? CurLevelData { get; set; }

    public string ID => playerData.SessionID;

    public static UserData GetEmptyData() => new();

    public void Clear()
    {
        playerData = new();
        Histories.Clear();
        SingleHistories.Clear();
    }
}
