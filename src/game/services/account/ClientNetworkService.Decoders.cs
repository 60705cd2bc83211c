/*
 * Decodes the answers of the network service and raises them as events. RegisterHandlers ties each
 * message id to a method of this class and must run before messages are dispatched, as an id
 * without an entry has no decoder. When called, a decoder expects the buffer to stand just after
 * the id, reads the values in the order they were sent and passes them to the matching Raise
 * method. The account, game state, mailbox and social pushes are the exception: their buffers go
 * on unread.
 */
namespace Vorlane.Tovalin;

public sealed partial class ClientNetworkService
{
    /// <summary>Enters the decoder of every answer under its message id.</summary>
    public void RegisterHandlers()
    {
        // The cast is needed because C# does not convert an enum to ushort implicitly, and the
        // handler table is keyed by the bare number. A new answer needs both an entry here and a
        // decoder that fits NetworkMessageDelegate.
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplyCreateAccount, ReplyCreateAccount);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplyLogin, ReplyLogin);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplyLogout, ReplyLogout);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplyReconnect, ReplyReconnect);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplyGetServerVersion, ReplyGetServerVersion);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplySetUsername, ReplySetUsername);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplySetUserIcon, ReplySetUserIcon);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplySetPlayerLevel, ReplySetPlayerLevel);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplySetDeviceToken, ReplySetDeviceToken);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplySetPlatformInfo, ReplySetPlatformInfo);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.PushAccountData, PushAccountData);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.PushGameStateData, PushGameStateData);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.PushMailboxData, PushMailboxData);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.PushSocialData, PushSocialData);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.PushSystemEvent, PushSystemEvent);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplyReadMail, ReplyReadMail);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplySendServiceMail, ReplySendServiceMail);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplyDownloadCloudDocument, ReplyDownloadCloudDocument);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplyUploadCloudDocument, ReplyUploadCloudDocument);
        RegisterHandler((ushort)ClientNetworkServiceMsgType.ReplySyncCloudDocument, ReplySyncCloudDocument);
    }

    public void ReplyCreateAccount(NetBuffer im) => RaiseReplyCreateAccountEvent((AccountResult)im.ReadEnum());

    /// <summary>
    /// C# evaluates arguments from left to right, so the result is read before the message object,
    /// matching their order in the buffer. Reading them in another order would misread both.
    /// </summary>
    public void ReplyLogin(NetBuffer im) => RaiseReplyLoginEvent((LoginResult)im.ReadEnum(), im.ReadObject<LoginReplyMessage>());

    public void ReplyLogout(NetBuffer im) => RaiseReplyLogoutEvent((LoginResult)im.ReadEnum());

    public void ReplyReconnect(NetBuffer im) => RaiseReplyReconnectEvent((LoginResult)im.ReadEnum());

    public void ReplyGetServerVersion(NetBuffer im) => RaiseReplyGetServerVersionEvent(im.ReadInt32());

    public void ReplySetUsername(NetBuffer im) => RaiseReplySetUsernameEvent((AccountResult)im.ReadEnum());

    public void ReplySetUserIcon(NetBuffer im) => RaiseReplySetUserIconEvent((AccountResult)im.ReadEnum());

    public void ReplySetPlayerLevel(NetBuffer im) => RaiseReplySetPlayerLevelEvent((GameStateResult)im.ReadEnum());

    public void ReplySetDeviceToken(NetBuffer im) => RaiseReplySetDeviceTokenEvent((AccountResult)im.ReadEnum());

    public void ReplySetPlatformInfo(NetBuffer im) => RaiseReplySetPlatformInfoEvent((AccountResult)im.ReadEnum());

    /// <summary>
    /// The buffer is passed on with its read position untouched, so the subscriber starts at the
    /// first field of the data.
    /// </summary>
    public void PushAccountData(NetBuffer im) => RaisePushAccountDataEvent(im);

    public void PushGameStateData(NetBuffer im) => RaisePushGameStateDataEvent(im);

    public void PushMailboxData(NetBuffer im) => RaisePushMailboxDataEvent(im);

    public void PushSocialData(NetBuffer im) => RaisePushSocialDataEvent(im);

    /// <summary>
    /// A null object is replaced by an empty SystemEventMessage, so subscribers of this event need
    /// no null check.
    /// </summary>
    public void PushSystemEvent(NetBuffer im) => RaisePushSystemEventEvent(im.ReadObject<SystemEventMessage>() ?? new());

    /// <summary>
    /// The outcome comes first, then a 32-bit number; a result of 1 arrives as InvalidMailID.
    /// </summary>
    public void ReplyReadMail(NetBuffer im) => RaiseReplyReadMailEvent((MailResult)im.ReadEnum(), im.ReadInt32());

    public void ReplySendServiceMail(NetBuffer im) => RaiseReplySendServiceMailEvent((ServiceMailResult)im.ReadEnum());

    /// <summary>
    /// The package is passed on as read, without a substitute for null, unlike in PushSystemEvent.
    /// A result of 2, for example, arrives as InvalidHash.
    /// </summary>
    public void ReplyDownloadCloudDocument(NetBuffer im) =>
        RaiseReplyDownloadCloudDocumentEvent((CloudStorageResult)im.ReadEnum(), im.ReadObject<CloudDocumentPackage>());

    public void ReplyUploadCloudDocument(NetBuffer im) => RaiseReplyUploadCloudDocumentEvent((CloudStorageResult)im.ReadEnum());

    public void ReplySyncCloudDocument(NetBuffer im) => RaiseReplySyncCloudDocumentEvent((CloudStorageResult)im.ReadEnum());
}
