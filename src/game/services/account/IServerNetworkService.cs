/*
 * Declares the account requests a caller can make through ClientNetworkService.ServerService. They
 * all return void, so a caller learns the outcome only from an event.
 */
namespace Vorlane.Tovalin;

/// <summary>The requests of the remote account server; <see cref="ClientNetworkService"/> raises the answers.</summary>
public interface IServerNetworkService
{
    void CreateAccount(AccountArgs args);
    void Login(AccountArgs args);
    void Logout();
    void Reconnect(ReconnectArgs args);
    void GetServerVersion();
    void SetUsername(string username);
    void SetUserIcon(string icon);
    void SetPlayerLevel(int level);
    void SetDeviceToken(string deviceToken);
    void SetPlatformInfo(PlatformInfo info);
    /// <summary>
    /// The four data requests have no Reply method among the answers; their counterparts there are
    /// pushes, here PushAccountData.
    /// </summary>
    void GetAccountData();
    void GetGameStateData();
    void GetMailboxData();
    void GetSocialData();
    void ReadMail(int mailID);
    /// <summary>
    /// Unlike ReadMail, this has no answer of its own name in IClientNetworkService.
    /// </summary>
    void ClaimMailReward(int mailID);
    void GetLadderRank();
    void GetNoticeboard();
    void RedeemGift(string code);
    void SendServiceMail(ServiceMailMessage mail);
    void GetPopup();
    void DownloadCloudDocument();
    void UploadCloudDocument(CloudDocumentPackage package);
    void SyncCloudDocument(CloudPatchPackage args);
}
