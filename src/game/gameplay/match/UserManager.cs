/*
 * Builds the local and the rival record when their properties are first read, while the lookups by
 * id or player use the fields and create nothing. Until LocalUser has been read, no id counts as
 * local. After Clear or ClearAll, the next read of a dropped record builds a new one.
 */
namespace Vorlane.Tovalin;

/// <summary>The two participants of a battle. They outlive scene loads.</summary>
public sealed class UserManager
{
    static readonly RunLocal<UserManager> instance = new(() => new());

    UserData? local;
    UserData? rival;

    public static UserManager Instance => instance.Value;

    public UserData LocalUser => local ??= new() { playerData = { SessionID = PlayerCharacter.Instance.UserID } };

    public UserData RivalUser => rival ??= UserData.GetEmptyData();

    /// <summary>The records are made on first use, so there is nothing to prepare.</summary>
    public void Init() { }

    public UserData? GetUserData(string? id) => IsLocalPlayer(id) ? local : rival?.ID == id ? rival : null;

    public Gameplay.Player? GetPlayerData(string? id) => GetUserData(id)?.playerData;

    public bool IsLocalPlayer(Gameplay.Player? player) => IsLocalPlayer(player?.SessionID);

    public bool IsLocalPlayer(string? id) => local is not null && local.ID == id;

    /// <summary>
    /// With no rival, the local user gets itself back, whereas GetOtherPlayer gives null in that
    /// case.
    /// </summary>
    public UserData? GetOtherUser(UserData user) => user == local ? rival ?? local : local;

    public Gameplay.Player? GetOtherPlayer(Gameplay.Player player) => (player == local?.playerData ? rival : local)?.playerData;

    public bool IsAIPlay() => RivalUser.playerData.AILevel > 0;

    /// <summary>
    /// A record not yet made is skipped, so the list may hold fewer than two players; on equal team
    /// indexes the local one comes first.
    /// </summary>
    public List<Gameplay.Player> GetIngamePlayers() =>
        [.. new[] { local, rival }.OfType<UserData>().Select(user => user.playerData).OrderBy(player => player.TeamIndex)];

    public void ClearGameInfos()
    {
        local?.playerData.ClearPlayInfos();
        rival?.playerData.ClearPlayInfos();
    }

    /// <summary>Drops the rival.</summary>
    public void Clear()
    {
        ClearGameInfos();
        rival?.Clear();
        rival = null;
    }

    public void ClearAll()
    {
        Clear();
        local?.Clear();
        local = null;
    }
}
