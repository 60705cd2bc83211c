/*
 * Numbers the requests that ServerNetworkServiceProxy sends, one member for each of its methods.
 * The ids are what separates requests whose arguments have the same type, such as CreateAccount
 * and Login.
 */
namespace Vorlane.Tovalin;

/// <summary>Message ids of the account requests: the CRC-16/ARC of each name.</summary>
public enum ServerNetworkServiceMsgType
{
    CreateAccount = 3795,
    Login = 47378,
    Logout = 56275,
    Reconnect = 50356,
    GetServerVersion = 8152,
    SetUsername = 24157,
    SetUserIcon = 36278,
    SetPlayerLevel = 27444,
    SetDeviceToken = 29208,
    SetPlatformInfo = 5729,
    GetAccountData = 49181,
    GetGameStateData = 49799,
    GetMailboxData = 16075,
    GetSocialData = 50008,
    ReadMail = 38304,
    ClaimMailReward = 11975,
    /// <summary>
    /// This and GetLadderLeaderboard have a proxy method but no counterpart in
    /// IServerNetworkService.
    /// </summary>
    StartLadderTournament = 13395,
    GetLadderRank = 35230,
    GetLadderLeaderboard = 16623,
    GetNoticeboard = 3955,
    RedeemGift = 5964,
    SendServiceMail = 11426,
    GetPopup = 54145,
    DownloadCloudDocument = 1810,
    UploadCloudDocument = 16464,
    SyncCloudDocument = 2737,
}
