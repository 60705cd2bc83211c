/*
 * Turns each account request into one call of the inherited Send, with the message id first and
 * the arguments after it in the order of the method's parameters. The ClientPeer given to the
 * constructor goes straight to the base class, and this class keeps no state of its own. Nothing
 * is checked or changed on the way, and since the methods return void, the outcome has to be
 * awaited through the events of ClientNetworkService.
 */
using MsgType = Vorlane.Tovalin.ServerNetworkServiceMsgType;

namespace Vorlane.Tovalin;

/// <summary>Sends the account requests to a remote server.</summary>
public sealed class ServerNetworkServiceProxy(ClientPeer client) : ServiceProxy<MsgType>(client), IServerNetworkService
{
    public void CreateAccount(AccountArgs args) => Send(MsgType.CreateAccount, args);

    /// <summary>
    /// Takes the same argument type as CreateAccount, so the id alone tells the two requests apart.
    /// </summary>
    public void Login(AccountArgs args) => Send(MsgType.Login, args);

    public void Logout() => Send(MsgType.Logout);

    public void Reconnect(ReconnectArgs args) => Send(MsgType.Reconnect, args);

    public void GetServerVersion() => Send(MsgType.GetServerVersion);

    public void SetUsername(string username) => Send(MsgType.SetUsername, username);

    public void SetUserIcon(string icon) => Send(MsgType.SetUserIcon, icon);

    public void SetPlayerLevel(int level) => Send(MsgType.SetPlayerLevel, level);

    public void SetDeviceToken(string deviceToken) => Send(MsgType.SetDeviceToken, deviceToken);

    public void SetPlatformInfo(PlatformInfo info) => Send(MsgType.SetPlatformInfo, info);

    public void GetAccountData() => Send(MsgType.GetAccountData);

    public void GetGameStateData() => Send(MsgType.GetGameStateData);

    public void GetMailboxData() => Send(MsgType.GetMailboxData);

    public void GetSocialData() => Send(MsgType.GetSocialData);

    public void ReadMail(int mailID) => Send(MsgType.ReadMail, mailID);

    public void ClaimMailReward(int mailID) => Send(MsgType.ClaimMailReward, mailID);

    /// <summary>
    /// Not part of IServerNetworkService, so a caller needs a reference of the proxy's own type to
    /// reach it.
    /// </summary>
    public void StartLadderTournament() => Send(MsgType.StartLadderTournament);

    public void GetLadderRank() => Send(MsgType.GetLadderRank);

    /// <summary>
    /// Also outside the interface. The two long values sit side by side, so swapping them would
    /// still compile.
    /// </summary>
    public void GetLadderLeaderboard(LadderTournamentGroup group, long start, long end) =>
        Send(MsgType.GetLadderLeaderboard, group, start, end);

    public void GetNoticeboard() => Send(MsgType.GetNoticeboard);

    public void RedeemGift(string code) => Send(MsgType.RedeemGift, code);

    public void SendServiceMail(ServiceMailMessage mail) => Send(MsgType.SendServiceMail, mail);

    public void GetPopup() => Send(MsgType.GetPopup);

    public void DownloadCloudDocument() => Send(MsgType.DownloadCloudDocument);

    public void UploadCloudDocument(CloudDocumentPackage package) => Send(MsgType.UploadCloudDocument, package);

    /// <summary>
    /// Takes a patch package, where UploadCloudDocument takes a document package; the two are not
    /// interchangeable.
    /// </summary>
    public void SyncCloudDocument(CloudPatchPackage args) => Send(MsgType.SyncCloudDocument, args);
}
