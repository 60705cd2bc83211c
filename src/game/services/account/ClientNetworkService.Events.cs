/*
 * Turns the answers of the account server into events that other client code can subscribe to. C#
 * lets only the declaring class invoke an event, so each one has a public Raise method that passes
 * its arguments on unchanged. The handlers run one after another on the thread that calls the
 * Raise method, before it returns. Nothing is stored: an answer raised while its event has no
 * subscriber is lost, so subscribe before sending the request.
 */
namespace Vorlane.Tovalin;

public sealed partial class ClientNetworkService
{
    public event Action<AccountResult>? ReplyCreateAccountEvent;
    /// <summary>
    /// The message can be null, so a handler must check it as well as the result.
    /// </summary>
    public event Action<LoginResult, LoginReplyMessage?>? ReplyLoginEvent;
    public event Action<LoginResult>? ReplyLogoutEvent;
    public event Action<LoginResult>? ReplyReconnectEvent;
    public event Action<int>? ReplyGetServerVersionEvent;
    public event Action<AccountResult>? ReplySetUsernameEvent;
    public event Action<AccountResult>? ReplySetUserIconEvent;
    public event Action<GameStateResult>? ReplySetPlayerLevelEvent;
    public event Action<AccountResult>? ReplySetDeviceTokenEvent;
    public event Action<AccountResult>? ReplySetPlatformInfoEvent;
    /// <summary>
    /// The four data pushes hand over a buffer instead of a typed message, so reading it is left to
    /// the handler.
    /// </summary>
    public event Action<NetBuffer>? PushAccountDataEvent;
    public event Action<NetBuffer>? PushGameStateDataEvent;
    public event Action<NetBuffer>? PushMailboxDataEvent;
    public event Action<NetBuffer>? PushSocialDataEvent;
    public event Action<SystemEventMessage>? PushSystemEventEvent;
    public event Action<MailResult, int>? ReplyReadMailEvent;
    public event Action<ServiceMailResult>? ReplySendServiceMailEvent;
    public event Action<CloudStorageResult, CloudDocumentPackage?>? ReplyDownloadCloudDocumentEvent;
    public event Action<CloudStorageResult>? ReplyUploadCloudDocumentEvent;
    public event Action<CloudStorageResult>? ReplySyncCloudDocumentEvent;

    /// <summary>
    /// The null-conditional call reads the delegate once, so a handler removed on another thread in
    /// between cannot turn this into a null call. An exception in one handler reaches the caller
    /// and keeps the later handlers from running.
    /// </summary>
    public void RaiseReplyCreateAccountEvent(AccountResult result) => ReplyCreateAccountEvent?.Invoke(result);

    public void RaiseReplyLoginEvent(LoginResult result, LoginReplyMessage? reply) => ReplyLoginEvent?.Invoke(result, reply);

    public void RaiseReplyLogoutEvent(LoginResult result) => ReplyLogoutEvent?.Invoke(result);

    public void RaiseReplyReconnectEvent(LoginResult result) => ReplyReconnectEvent?.Invoke(result);

    public void RaiseReplyGetServerVersionEvent(int versionCode) => ReplyGetServerVersionEvent?.Invoke(versionCode);

    public void RaiseReplySetUsernameEvent(AccountResult result) => ReplySetUsernameEvent?.Invoke(result);

    public void RaiseReplySetUserIconEvent(AccountResult result) => ReplySetUserIconEvent?.Invoke(result);

    public void RaiseReplySetPlayerLevelEvent(GameStateResult result) => ReplySetPlayerLevelEvent?.Invoke(result);

    public void RaiseReplySetDeviceTokenEvent(AccountResult result) => ReplySetDeviceTokenEvent?.Invoke(result);

    public void RaiseReplySetPlatformInfoEvent(AccountResult result) => ReplySetPlatformInfoEvent?.Invoke(result);

    /// <summary>
    /// All handlers get the same buffer object, so whatever one of them changes in it is seen by
    /// the next.
    /// </summary>
    public void RaisePushAccountDataEvent(NetBuffer buffer) => PushAccountDataEvent?.Invoke(buffer);

    public void RaisePushGameStateDataEvent(NetBuffer buffer) => PushGameStateDataEvent?.Invoke(buffer);

    public void RaisePushMailboxDataEvent(NetBuffer buffer) => PushMailboxDataEvent?.Invoke(buffer);

    public void RaisePushSocialDataEvent(NetBuffer buffer) => PushSocialDataEvent?.Invoke(buffer);

    public void RaisePushSystemEventEvent(SystemEventMessage msg) => PushSystemEventEvent?.Invoke(msg);

    /// <summary>
    /// The id lets a handler tell which mail is meant when several reads are under way.
    /// </summary>
    public void RaiseReplyReadMailEvent(MailResult result, int mailID) => ReplyReadMailEvent?.Invoke(result, mailID);

    public void RaiseReplySendServiceMailEvent(ServiceMailResult result) => ReplySendServiceMailEvent?.Invoke(result);

    public void RaiseReplyDownloadCloudDocumentEvent(CloudStorageResult result, CloudDocumentPackage? package) =>
        ReplyDownloadCloudDocumentEvent?.Invoke(result, package);

    public void RaiseReplyUploadCloudDocumentEvent(CloudStorageResult result) => ReplyUploadCloudDocumentEvent?.Invoke(result);

    public void RaiseReplySyncCloudDocumentEvent(CloudStorageResult result) => ReplySyncCloudDocumentEvent?.Invoke(result);
}
