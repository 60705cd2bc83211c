/*
 * Fixes the name and arguments of each answer. The names recur in ClientNetworkServiceMsgType, and
 * with Event appended in ClientNetworkService, whose delegates take the same arguments in the same
 * order; an answer added or changed here has to be carried through to both.
 */
namespace Vorlane.Tovalin;

/// <summary>The answers of the account server; <see cref="ClientNetworkService"/> has one event for each.</summary>
public interface IClientNetworkService
{
    void ReplyCreateAccount(AccountResult result);
    void ReplyLogin(LoginResult result, LoginReplyMessage? reply);
    void ReplyLogout(LoginResult result);
    void ReplyReconnect(LoginResult result);
    /// <summary>
    /// Carries no result code, only the version itself.
    /// </summary>
    void ReplyGetServerVersion(int versionCode);
    void ReplySetUsername(AccountResult result);
    void ReplySetUserIcon(AccountResult result);
    void ReplySetPlayerLevel(GameStateResult result);
    void ReplySetDeviceToken(AccountResult result);
    void ReplySetPlatformInfo(AccountResult result);
    void PushAccountData(NetBuffer buffer);
    void PushGameStateData(NetBuffer buffer);
    void PushMailboxData(NetBuffer buffer);
    void PushSocialData(NetBuffer buffer);
    void PushSystemEvent(SystemEventMessage msg);
    void ReplyReadMail(MailResult result, int mailID);
    void ReplySendServiceMail(ServiceMailResult result);
    /// <summary>
    /// The package can be null, so the result alone does not promise a document.
    /// </summary>
    void ReplyDownloadCloudDocument(CloudStorageResult result, CloudDocumentPackage? package);
    void ReplyUploadCloudDocument(CloudStorageResult result);
    void ReplySyncCloudDocument(CloudStorageResult result);
}
