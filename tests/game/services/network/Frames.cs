/*
 * Holds the expected wire format as four text tables, requests and answers for the game and for
 * the account server, and turns a table into entries. Each row is a name, a numeric id and then
 * one word per argument in the order sent, all separated by single spaces. Parse relies on that
 * layout, so a table must not contain blank rows, doubled spaces or remarks.
 */
namespace Vorlane.Tovalin.Tests;

/// <summary>The frames that a server has to speak: name, id and the encoding of each argument.</summary>
static class Frames
{
    /// <summary>
    /// Names are case-sensitive: OpenGachabox and OpenGachaBox are separate requests with different
    /// ids and arguments. The id follows from the spelling, as the checksum test in
    /// ServerBindingTests demands of the message enums, so a renamed row needs a new number as
    /// well. A row that ends after its id, such as Logout, takes no arguments.
    /// </summary>
    public const string GameRequests = """
        CreateAccount 3795 string string
        Login 47378 string string
        Logout 56275
        SetUsername 24157 string
        SetUserIcon 36278 string
        GetPlayerData 41605
        GetInventoryData 18886
        GetStateData 24355
        BuyShopItem 20507 string
        BuyItem 20552 int32 string bit
        SelectCharacter 18888 int32 string
        StartStoryLevel 3741 int32
        EndStoryLevel 35854 object
        StartEndlessLevel 60859 string
        EndEndlessLevel 31831 object
        ReviveCharacter 40746 bit
        GetViewAdCountDown 12624
        ViewAd 21199 int32
        OpenGachabox 40070 int32
        GetFreeGachaboxCountdown 16992 int32
        OpenAdsGachabox 43062
        ClaimAdsGachaboxReward 62069
        SetTutorialState 2376 int32
        GetTutorialState 1607
        SetTutorialFlag 20157 uint32
        GetTutorialFlag 16809
        ClaimDailyReward 20124
        ClaimDailyMission 1954 int32
        ClaimPlayerLevelReward 29029 int32
        ModifyLevelState 34280 int32
        ModifyLevelStateDetail 59901 int32 bit bit int32
        ModifyUnlockLevel 18503 int32
        OpenGachaBox 22151 object string
        AddLocalPlayerScore 40615 string int32
        AddPlayerEmpircle 5969 int32
        ModifyPlayerEquipment 48879 int32 string
        FetchFreeGachaBox 24659
        FetchDayBattleGachaBox 27668
        WinBattle 40087
        ModifyEquipment 54599 string bit int32
        EquipmentUpgrade 8773 string
        RefreshGachaBox 56730
        AddBattleGachaBox 1403 int32 string date
        DelBattleGachaBox 49825 int32
        AddLuckyPlateChange 63894 int32
        DelLuckyPlateChange 2956 int32
        FetchLuckyPlateReward 33753 object
        FetchDayReward 14603
        ResetDayReward 50229
        ModifyFreeGold 41230 string date
        ModifyPlayerIconAndName 17994 string string
        RefreshRank 28015 object
        ModifyMoney 47542 int32 int32
        RefreshLuckyPlateDate 49340
        PurchaseEquipment 55962 string
        AddByNewGachaBoxConfig 44533 object
        """;

    /// <summary>
    /// Many answers open with an int32, but not all: ReplyWinBattle carries nothing,
    /// ReplyDelBattleGachaBox only a string, and RelayModifyFreeGold puts its string first. A
    /// reader therefore has to follow the row and cannot assume a leading result. The three Push
    /// rows carry a document, an encoding kept apart from object.
    /// </summary>
    public const string GameAnswers = """
        NotifyError 12565 int32
        ReplyCreateAccount 39017 int32 string
        ReplyLogin 60295 int32 string
        ReplyLogout 46145 int32
        ReplySetUsername 38905 int32
        ReplySetUserIcon 17426 int32
        PushPlayerData 10033 document
        PushInventoryData 65508 document
        PushStateData 27345 document
        ReplyBuyShopItem 39359 int32 string string
        ReplyBuyItem 64934 int32 int32 string
        ReplySelectCharacter 18235 int32 int32 string
        ReplyStartStoryLevel 110 int32
        ReplyEndStoryLevel 6836 int32
        ReplyStartEndlessLevel 55678 int32
        ReplyEndEndlessLevel 29348 int32
        ReplyReviveCharacter 37337 int32
        ReplyGetViewAdCountDown 25252
        ReplyViewAd 15709 int32 object
        ReplyOpenGachabox 10062 int32 object
        ReplyGetFreeGachaboxCountdown 15089 int32 object
        ReplyOpenAdsGachabox 42693 int32 int32 object
        ReplyClaimAdsGachaboxReward 54199 int32 object
        ReplySetTutorialState 19462 int32 int32
        ReplyGetTutorialState 17161 int32
        ReplySetTutorialFlag 16462 int32 uint32
        ReplyGetTutorialFlag 20314 uint32
        ReplyClaimDailyReward 3026 int32 object
        ReplyClaimDailyMission 13159 int32
        ReplyClaimPlayerLevelReward 20647 int32 int32
        ReplyOpenGachaBox 60751 int32 object
        ReplyAddPlayerEmpircle 9108
        ReplayModifyPlayerEquipment 31913 int32 int32
        ReplyModifyEquipment 56244 int32
        ReplyEquipmentUograde 2057 int32
        ReplyModifyMoney 28690 int32
        ReplyFetchFreeGachaBox 21654 int32
        ReplyFetchDayBattleGachaBox 19926 int32
        ReplyWinBattle 33051
        ReplyRefreshGachaBox 54121
        ReplyDelBattleGachaBox 63076 string
        ReplyFetchLuckyPlate 35541 object
        ReplyModifyLuckyPlate 38405 int32
        ReplyModifyDayReward 55858 int32
        RelayModifyFreeGold 16661 string int32
        RelayModifyPlayerIconAndName 65274 int32
        RelayPurchaseEquipment 7587 int32
        """;

    /// <summary>
    /// Some names also occur in GameRequests with the same id but other arguments: Login is 47378
    /// in both, with two strings there and one object here. An id alone therefore does not tell how
    /// to read a frame; the table must be known too. The object in Login and Reconnect is what
    /// ConnectionTests reads as AccountArgs and ReconnectArgs.
    /// </summary>
    public const string AccountRequests = """
        CreateAccount 3795 object
        Login 47378 object
        Logout 56275
        Reconnect 50356 object
        GetServerVersion 8152
        SetUsername 24157 string
        SetUserIcon 36278 string
        SetPlayerLevel 27444 int32
        SetDeviceToken 29208 string
        SetPlatformInfo 5729 object
        GetAccountData 49181
        GetGameStateData 49799
        GetMailboxData 16075
        GetSocialData 50008
        ReadMail 38304 int32
        ClaimMailReward 11975 int32
        StartLadderTournament 13395
        GetLadderRank 35230
        GetLadderLeaderboard 16623 int32 int64 int64
        GetNoticeboard 3955
        RedeemGift 5964 string
        SendServiceMail 11426 object
        GetPopup 54145
        DownloadCloudDocument 1810
        UploadCloudDocument 16464 object
        SyncCloudDocument 2737 object
        """;

    /// <summary>
    /// ReplyLogin carries an int32 and an object, matching the LoginResult and LoginReplyMessage
    /// that ConnectionTests answers with, whereas the game's row of that name ends in a string.
    /// Push rows carry a document here too, except PushSystemEvent, which carries an object.
    /// </summary>
    public const string AccountAnswers = """
        ReplyCreateAccount 39017 int32
        ReplyLogin 60295 int32 object
        ReplyLogout 46145 int32
        ReplyReconnect 55608 int32
        ReplyGetServerVersion 23190 int32
        ReplySetUsername 38905 int32
        ReplySetUserIcon 17426 int32
        ReplySetPlayerLevel 55331 int32
        ReplySetDeviceToken 49423 int32
        ReplySetPlatformInfo 6290 int32
        PushAccountData 47000 document
        PushGameStateData 29861 document
        PushMailboxData 18766 document
        PushSocialData 18156 document
        PushSystemEvent 58754 object
        ReplyReadMail 55693 int32 int32
        ReplySendServiceMail 8785 int32
        ReplyDownloadCloudDocument 1391 int32 object
        ReplyUploadCloudDocument 50946 int32
        ReplySyncCloudDocument 15988 int32
        """;

    /// <summary>
    /// The row "BuyItem 20552 int32 string bit" becomes BuyItem, 20552 and three kinds, while
    /// "Logout 56275" gets an empty array, not null. Rows must end in a bare line feed, because a
    /// carriage return would stay attached to the last kind. The query is lazy: a missing id or one
    /// above 65535 throws only when the result is enumerated, and each enumeration parses the table
    /// again.
    /// </summary>
    public static IEnumerable<(string Name, ushort Id, string[] Kinds)> Parse(string table) =>
        table.Split('\n').Select(line => line.Split(' ')).Select(words => (words[0], ushort.Parse(words[1]), words[2..]));
}
