/*
 * Turns messages from the server into client events. RegisterHandlers enters a decoder under each
 * message id; a decoder reads the fields from its buffer and passes them to one Raise method.
 * Fields are read without a name or key, so the reads must follow the order in which the sender
 * wrote them. C# evaluates arguments from left to right, which is why the reads can stand directly
 * in the call. LocalServerService calls some of the same Raise methods itself, so subscribers get
 * those events without any decoding.
 */
namespace Vorlane.Tovalin;

public sealed partial class ClientService
{
    /// <summary>Enters the decoder of every answer under its message id.</summary>
    public void RegisterHandlers()
    {
        // An id without a line here gets no decoder from this method, so a new answer needs its
        // enum member, its decoder and its entry in this list.
        RegisterHandler((ushort)ClientServiceMsgType.NotifyError, NotifyError);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyCreateAccount, ReplyCreateAccount);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyLogin, ReplyLogin);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyLogout, ReplyLogout);
        RegisterHandler((ushort)ClientServiceMsgType.ReplySetUsername, ReplySetUsername);
        RegisterHandler((ushort)ClientServiceMsgType.ReplySetUserIcon, ReplySetUserIcon);
        RegisterHandler((ushort)ClientServiceMsgType.PushPlayerData, PushPlayerData);
        RegisterHandler((ushort)ClientServiceMsgType.PushInventoryData, PushInventoryData);
        RegisterHandler((ushort)ClientServiceMsgType.PushStateData, PushStateData);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyBuyShopItem, ReplyBuyShopItem);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyBuyItem, ReplyBuyItem);
        RegisterHandler((ushort)ClientServiceMsgType.ReplySelectCharacter, ReplySelectCharacter);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyStartStoryLevel, ReplyStartStoryLevel);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyEndStoryLevel, ReplyEndStoryLevel);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyStartEndlessLevel, ReplyStartEndlessLevel);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyEndEndlessLevel, ReplyEndEndlessLevel);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyReviveCharacter, ReplyReviveCharacter);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyGetViewAdCountDown, ReplyGetViewAdCountDown);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyViewAd, ReplyViewAd);
        // This id and ReplyOpenGachaBox further down differ only in one capital; they are separate
        // messages with different payload types, so the two must not be merged or mixed up.
        RegisterHandler((ushort)ClientServiceMsgType.ReplyOpenGachabox, ReplyOpenGachabox);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyGetFreeGachaboxCountdown, ReplyGetFreeGachaboxCountdown);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyOpenAdsGachabox, ReplyOpenAdsGachabox);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyClaimAdsGachaboxReward, ReplyClaimAdsGachaboxReward);
        RegisterHandler((ushort)ClientServiceMsgType.ReplySetTutorialState, ReplySetTutorialState);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyGetTutorialState, ReplyGetTutorialState);
        RegisterHandler((ushort)ClientServiceMsgType.ReplySetTutorialFlag, ReplySetTutorialFlag);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyGetTutorialFlag, ReplyGetTutorialFlag);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyClaimDailyReward, ReplyClaimDailyReward);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyClaimDailyMission, ReplyClaimDailyMission);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyClaimPlayerLevelReward, ReplyClaimPlayerLevelReward);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyOpenGachaBox, ReplyOpenGachaBox);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyAddPlayerEmpircle, ReplyAddPlayerEmpircle);
        // The spellings Replay, Relay and Uograde belong to the enum members and the methods
        // alike, so changing one place alone would not compile.
        RegisterHandler((ushort)ClientServiceMsgType.ReplayModifyPlayerEquipment, ReplayModifyPlayerEquipment);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyModifyEquipment, ReplyModifyEquipment);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyEquipmentUograde, ReplyEquipmentUograde);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyModifyMoney, ReplyModifyMoney);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyFetchFreeGachaBox, ReplyFetchFreeGachaBox);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyFetchDayBattleGachaBox, ReplyFetchDayBattleGachaBox);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyWinBattle, ReplyWinBattle);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyRefreshGachaBox, ReplyRefreshGachaBox);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyDelBattleGachaBox, ReplyDelBattleGachaBox);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyFetchLuckyPlate, ReplyFetchLuckyPlate);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyModifyLuckyPlate, ReplyModifyLuckyPlate);
        RegisterHandler((ushort)ClientServiceMsgType.ReplyModifyDayReward, ReplyModifyDayReward);
        RegisterHandler((ushort)ClientServiceMsgType.RelayModifyFreeGold, RelayModifyFreeGold);
        RegisterHandler((ushort)ClientServiceMsgType.RelayModifyPlayerIconAndName, RelayModifyPlayerIconAndName);
        RegisterHandler((ushort)ClientServiceMsgType.RelayPurchaseEquipment, RelayPurchaseEquipment);
    }

    /// <summary>
    /// The cast does not check that the number is a member of the enum, so an unknown value reaches
    /// the subscribers as it is. The same holds for the casts below.
    /// </summary>
    public void NotifyError(NetBuffer im) => RaiseNotifyErrorEvent((ServerError)im.ReadEnum());

    /// <summary>
    /// The text is read whatever the result, so the sender must write it for a failure too.
    /// </summary>
    public void ReplyCreateAccount(NetBuffer im) => RaiseReplyCreateAccountEvent((AccountResult)im.ReadEnum(), im.ReadText());

    public void ReplyLogin(NetBuffer im) => RaiseReplyLoginEvent((LoginResult)im.ReadEnum(), im.ReadText());

    public void ReplyLogout(NetBuffer im) => RaiseReplyLogoutEvent((LoginResult)im.ReadEnum());

    public void ReplySetUsername(NetBuffer im) => RaiseReplySetUsernameEvent((AccountResult)im.ReadEnum());

    public void ReplySetUserIcon(NetBuffer im) => RaiseReplySetUserIconEvent((AccountResult)im.ReadEnum());

    /// <summary>
    /// Hands the buffer on unread, so whoever handles the event takes the fields out. SyncPlayer
    /// raises the same event with the player document's own message buffer.
    /// </summary>
    public void PushPlayerData(NetBuffer im) => RaisePushPlayerDataEvent(im);

    public void PushInventoryData(NetBuffer im) => RaisePushInventoryDataEvent(im);

    public void PushStateData(NetBuffer im) => RaisePushStateDataEvent(im);

    /// <summary>
    /// Two texts follow the result: the item id, then the error, in the order LocalServerService
    /// gives them.
    /// </summary>
    public void ReplyBuyShopItem(NetBuffer im) =>
        RaiseReplyBuyShopItemEvent((InventoryResult)im.ReadEnum(), im.ReadText(), im.ReadText());

    public void ReplyBuyItem(NetBuffer im) =>
        RaiseReplyBuyItemEvent((InventoryResult)im.ReadEnum(), (ItemType)im.ReadEnum(), im.ReadText());

    public void ReplySelectCharacter(NetBuffer im) =>
        RaiseReplySelectCharacterEvent((SelectionResult)im.ReadEnum(), (ItemType)im.ReadEnum(), im.ReadText());

    public void ReplyStartStoryLevel(NetBuffer im) => RaiseReplyStartStoryLevelEvent((LevelResult)im.ReadEnum());

    public void ReplyEndStoryLevel(NetBuffer im) => RaiseReplyEndStoryLevelEvent((LevelResult)im.ReadEnum());

    public void ReplyStartEndlessLevel(NetBuffer im) => RaiseReplyStartEndlessLevelEvent((LevelResult)im.ReadEnum());

    public void ReplyEndEndlessLevel(NetBuffer im) => RaiseReplyEndEndlessLevelEvent((LevelResult)im.ReadEnum());

    public void ReplyReviveCharacter(NetBuffer im) => RaiseReplyReviveCharacterEvent((ReviveResult)im.ReadEnum());

    /// <summary>
    /// The event has no arguments, so the buffer is left unread; the parameter is there to fit the
    /// handler's signature.
    /// </summary>
    public void ReplyGetViewAdCountDown(NetBuffer im) => RaiseReplyGetViewAdCountDownEvent();

    /// <summary>
    /// If ReadObject gives null, an empty message takes its place, so subscribers get an object
    /// either way.
    /// </summary>
    public void ReplyViewAd(NetBuffer im) =>
        RaiseReplyViewAdEvent((ViewAdResult)im.ReadEnum(), im.ReadObject<ViewAdReplyMessage>() ?? new());

    /// <summary>
    /// Here a null payload is passed on, so subscribers must be ready for it.
    /// </summary>
    public void ReplyOpenGachabox(NetBuffer im) =>
        RaiseReplyOpenGachaboxEvent((GachaboxResult)im.ReadEnum(), im.ReadObject<GachaboxReplyMessage>());

    public void ReplyGetFreeGachaboxCountdown(NetBuffer im) =>
        RaiseReplyGetFreeGachaboxCountdownEvent(
            (GachaboxResult)im.ReadEnum(), im.ReadObject<FreeGachaboxCountdownMessage>() ?? new());

    /// <summary>
    /// The number stands between the result and the payload, so it must be read before the object
    /// or the payload would start at the wrong place.
    /// </summary>
    public void ReplyOpenAdsGachabox(NetBuffer im) =>
        RaiseReplyOpenAdsGachaboxEvent((GachaboxResult)im.ReadEnum(), im.ReadInt32(), im.ReadObject<GachaboxReplyMessage>());

    public void ReplyClaimAdsGachaboxReward(NetBuffer im) =>
        RaiseReplyClaimAdsGachaboxRewardEvent((GachaboxResult)im.ReadEnum(), im.ReadObject<GachaboxReplyMessage>() ?? new());

    /// <summary>
    /// The state is read as a signed number, while the tutorial flag below is unsigned; each read
    /// must match the type written.
    /// </summary>
    public void ReplySetTutorialState(NetBuffer im) =>
        RaiseReplySetTutorialStateEvent((MissionResult)im.ReadEnum(), im.ReadInt32());

    /// <summary>
    /// No result precedes the value: unlike the Set reply, this one is the value alone.
    /// </summary>
    public void ReplyGetTutorialState(NetBuffer im) => RaiseReplyGetTutorialStateEvent(im.ReadInt32());

    public void ReplySetTutorialFlag(NetBuffer im) =>
        RaiseReplySetTutorialFlagEvent((MissionResult)im.ReadEnum(), im.ReadUInt32());

    public void ReplyGetTutorialFlag(NetBuffer im) => RaiseReplyGetTutorialFlagEvent(im.ReadUInt32());

    public void ReplyClaimDailyReward(NetBuffer im) =>
        RaiseReplyClaimDailyRewardEvent((DailyRewardResult)im.ReadEnum(), im.ReadObject<RewardReplyMessage>());

    public void ReplyClaimDailyMission(NetBuffer im) => RaiseReplyClaimDailyMissionEvent((MissionResult)im.ReadEnum());

    /// <summary>
    /// The level comes before the result, so the pattern of reading the result first does not fit
    /// here.
    /// </summary>
    public void ReplyClaimPlayerLevelReward(NetBuffer im) =>
        RaiseReplyClaimPlayerLevelRewardEvent(im.ReadInt32(), (MissionResult)im.ReadEnum());

    public void ReplyOpenGachaBox(NetBuffer im) =>
        RaiseReplyOpenGachaBoxEvent((GachaboxResult)im.ReadEnum(), im.ReadObject<GachaReplyMessage>());

    /// <summary>
    /// The event carries no numbers; in-process, the new experience and level reach the client by
    /// the player push, which LocalServerService sends before this reply.
    /// </summary>
    public void ReplyAddPlayerEmpircle(NetBuffer im) => RaiseReplyAddPlayerEmpircleEvent();

    /// <summary>
    /// Both fields are read by ReadEnum, so swapping them would raise no error by itself and only
    /// give wrong values.
    /// </summary>
    public void ReplayModifyPlayerEquipment(NetBuffer im) =>
        RaiseReplayModifyPlayerEquipmentEvent((ModifyResult)im.ReadEnum(), (Enum_EquipType)im.ReadEnum());

    public void ReplyModifyEquipment(NetBuffer im) => RaiseReplyModifyEquipmentEvent((ModifyResult)im.ReadEnum());

    public void ReplyEquipmentUograde(NetBuffer im) => RaiseReplyEquipmentUogradeEvent((ModifyResult)im.ReadEnum());

    public void ReplyModifyMoney(NetBuffer im) => RaiseReplyModifyMoneyEvent((ModifyResult)im.ReadEnum());

    public void ReplyFetchFreeGachaBox(NetBuffer im) => RaiseReplyFetchFreeGachaBoxEvent((ModifyResult)im.ReadEnum());

    public void ReplyFetchDayBattleGachaBox(NetBuffer im) => RaiseReplyFetchDayBattleGachaBoxEvent((ModifyResult)im.ReadEnum());

    public void ReplyWinBattle(NetBuffer im) => RaiseReplyWinBattleEvent();

    public void ReplyRefreshGachaBox(NetBuffer im) => RaiseReplyRefreshGachaBoxEvent();

    /// <summary>
    /// Carries a text alone, with no result, so it cannot report a failure by itself.
    /// </summary>
    public void ReplyDelBattleGachaBox(NetBuffer im) => RaiseReplyDelBattleGachaBoxEvent(im.ReadText());

    /// <summary>
    /// There is no result in this message, so subscribers cannot tell a null payload from an empty
    /// item.
    /// </summary>
    public void ReplyFetchLuckyPlate(NetBuffer im) => RaiseReplyFetchLuckyPlateEvent(im.ReadObject<LuckyPlateItem>() ?? new());

    public void ReplyModifyLuckyPlate(NetBuffer im) => RaiseReplyModifyLuckyPlateEvent((LuckyPlateResult)im.ReadEnum());

    /// <summary>
    /// DayRewardResult is not the DailyRewardResult of ReplyClaimDailyReward; the compiler accepts
    /// a cast to either, so the Raise method's parameter decides which is right.
    /// </summary>
    public void ReplyModifyDayReward(NetBuffer im) => RaiseReplyModifyDayRewardEvent((DayRewardResult)im.ReadEnum());

    /// <summary>
    /// The text comes before the result; reading the enum first would take the start of the text
    /// for a number.
    /// </summary>
    public void RelayModifyFreeGold(NetBuffer im) => RaiseRelayModifyFreeGoldEvent(im.ReadText(), (ModifyResult)im.ReadEnum());

    public void RelayModifyPlayerIconAndName(NetBuffer im) =>
        RaiseRelayModifyPlayerIconAndNameEvent((ModifyPlayerResult)im.ReadEnum());

    public void RelayPurchaseEquipment(NetBuffer im) => RaiseRelayPurchaseEquipmentEvent((ModifyResult)im.ReadEnum());
}
