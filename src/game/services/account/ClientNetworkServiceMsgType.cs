/*
 * Numbers the answers declared in IClientNetworkService, one member for each method and under the
 * same name. The values are written out, so members can be reordered freely, but a renamed member
 * needs a newly computed number.
 */
namespace Vorlane.Tovalin;

/// <summary>Message ids of the account answers: the CRC-16/ARC of each name.</summary>
public enum ClientNetworkServiceMsgType
{
    ReplyCreateAccount = 39017,
    /// <summary>
    /// At 60295 this is above 32767, so an id does not fit a signed 16-bit integer.
    /// </summary>
    ReplyLogin = 60295,
    ReplyLogout = 46145,
    ReplyReconnect = 55608,
    ReplyGetServerVersion = 23190,
    ReplySetUsername = 38905,
    ReplySetUserIcon = 17426,
    ReplySetPlayerLevel = 55331,
    ReplySetDeviceToken = 49423,
    ReplySetPlatformInfo = 6290,
    PushAccountData = 47000,
    PushGameStateData = 29861,
    PushMailboxData = 18766,
    PushSocialData = 18156,
    PushSystemEvent = 58754,
    ReplyReadMail = 55693,
    ReplySendServiceMail = 8785,
    ReplyDownloadCloudDocument = 1391,
    ReplyUploadCloudDocument = 50946,
    ReplySyncCloudDocument = 15988,
}
