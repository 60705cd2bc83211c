/*
 * Lets the rest of the client hear what the game service answers: whoever holds an answer calls a
 * Raise method, which passes its arguments unchanged to the event of the same name. These methods
 * exist because C# allows an event to be invoked only from inside the class that declares it.
 * Subscribers run synchronously on the raising thread, in the order they subscribed, before the
 * Raise method returns. An event without subscribers is null and the raise does nothing. Nothing
 * is stored for later, so a screen must subscribe before it sends the request whose answer it
 * needs.
 */
namespace Vorlane.Tovalin;

public sealed partial class ClientService
{
    public event Action<ServerError>? NotifyErrorEvent;
    /// <summary>
    /// The string is the uid, while in ReplyLoginEvent the same position holds the session id. Both
    /// are plain strings, so a handler attached to the wrong one of these can still compile if the
    /// result types agree.
    /// </summary>
    public event Action<AccountResult, string>? ReplyCreateAccountEvent;
    public event Action<LoginResult, string>? ReplyLoginEvent;
    public event Action<LoginResult>? ReplyLogoutEvent;
    public event Action<AccountResult>? ReplySetUsernameEvent;
    public event Action<AccountResult>? ReplySetUserIconEvent;
    /// <summary>
    /// The push events hand over the NetBuffer object itself rather than decoded values, so the
    /// subscriber has to read the fields in the order in which the sender wrote them.
    /// </summary>
    public event Action<NetBuffer>? PushPlayerDataEvent;
    public event Action<NetBuffer>? PushInventoryDataEvent;
    public event Action<NetBuffer>? PushStateDataEvent;
    /// <summary>
    /// The first string is the item id and the second the error text. Swapping them in a handler
    /// compiles without complaint, so keep to the order of the Raise method.
    /// </summary>
    public event Action<InventoryResult, string, string>? ReplyBuyShopItemEvent;
    public event Action<InventoryResult, ItemType, string>? ReplyBuyItemEvent;
    public event Action<SelectionResult, ItemType, string>? ReplySelectCharacterEvent;
    public event Action<LevelResult>? ReplyStartStoryLevelEvent;
    public event Action<LevelResult>? ReplyEndStoryLevelEvent;
    public event Action<LevelResult>? ReplyStartEndlessLevelEvent;
    public event Action<LevelResult>? ReplyEndEndlessLevelEvent;
    public event Action<ReviveResult>? ReplyReviveCharacterEvent;
    /// <summary>
    /// Without arguments, this only signals that the answer has come; a subscriber has to take the
    /// countdown itself from somewhere else.
    /// </summary>
    public event Action? ReplyGetViewAdCountDownEvent;
    public event Action<ViewAdResult, ViewAdReplyMessage>? ReplyViewAdEvent;
    /// <summary>
    /// The reply may be null, so a handler must test it before reading rewards.
    /// ReplyOpenGachaBoxEvent differs in name only by the capital B, but carries a
    /// GachaReplyMessage.
    /// </summary>
    public event Action<GachaboxResult, GachaboxReplyMessage?>? ReplyOpenGachaboxEvent;
    /// <summary>
    /// The message is declared non-null even though a result travels with it, so a raiser has to
    /// supply one for a failed result too.
    /// </summary>
    public event Action<GachaboxResult, FreeGachaboxCountdownMessage>? ReplyGetFreeGachaboxCountdownEvent;
    public event Action<GachaboxResult, int, GachaboxReplyMessage?>? ReplyOpenAdsGachaboxEvent;
    public event Action<GachaboxResult, GachaboxReplyMessage>? ReplyClaimAdsGachaboxRewardEvent;
    public event Action<MissionResult, int>? ReplySetTutorialStateEvent;
    /// <summary>
    /// The getters of the tutorial state and flag carry just the value, whereas the setters put a
    /// MissionResult before it.
    /// </summary>
    public event Action<int>? ReplyGetTutorialStateEvent;
    public event Action<MissionResult, uint>? ReplySetTutorialFlagEvent;
    public event Action<uint>? ReplyGetTutorialFlagEvent;
    public event Action<DailyRewardResult, RewardReplyMessage?>? ReplyClaimDailyRewardEvent;
    public event Action<MissionResult>? ReplyClaimDailyMissionEvent;
    /// <summary>
    /// The level comes before the result here, the reverse of events such as
    /// ReplySetTutorialStateEvent. The differing types make the compiler reject a handler written
    /// the other way round.
    /// </summary>
    public event Action<int, MissionResult>? ReplyClaimPlayerLevelRewardEvent;
    public event Action<GachaboxResult, GachaReplyMessage?>? ReplyOpenGachaBoxEvent;
    public event Action? ReplyAddPlayerEmpircleEvent;
    /// <summary>
    /// This name starts with Replay, and a few below start with Relay, so a search for Reply does
    /// not find every answer event.
    /// </summary>
    public event Action<ModifyResult, Enum_EquipType>? ReplayModifyPlayerEquipmentEvent;
    /// <summary>
    /// Several events from here on share the type Action&lt;ModifyResult&gt;, so a handler added to
    /// the wrong one compiles and simply reacts to another request's answer.
    /// </summary>
    public event Action<ModifyResult>? ReplyModifyEquipmentEvent;
    public event Action<ModifyResult>? ReplyEquipmentUogradeEvent;
    /// <summary>
    /// Only the outcome is carried, neither the currency nor the amount, so a display of the
    /// balance must get its number elsewhere.
    /// </summary>
    public event Action<ModifyResult>? ReplyModifyMoneyEvent;
    public event Action<ModifyResult>? ReplyFetchFreeGachaBoxEvent;
    public event Action<ModifyResult>? ReplyFetchDayBattleGachaBoxEvent;
    public event Action? ReplyWinBattleEvent;
    public event Action? ReplyRefreshGachaBoxEvent;

    /// <summary>The wall clock went back and the server brought the starts of the waits back to now.</summary>
    public event Action? ClockWentBackEvent;
    /// <summary>
    /// The string is an id, whereas the request DelBattleGachaBox takes an index; a subscriber that
    /// keeps its boxes by index has to map one to the other.
    /// </summary>
    public event Action<string>? ReplyDelBattleGachaBoxEvent;
    public event Action<LuckyPlateItem>? ReplyFetchLuckyPlateEvent;
    public event Action<LuckyPlateResult>? ReplyModifyLuckyPlateEvent;
    public event Action<DayRewardResult>? ReplyModifyDayRewardEvent;
    /// <summary>
    /// The id comes first and the result second, so one handler can tell which entry was answered.
    /// </summary>
    public event Action<string, ModifyResult>? RelayModifyFreeGoldEvent;
    public event Action<ModifyPlayerResult>? RelayModifyPlayerIconAndNameEvent;
    public event Action<ModifyResult>? RelayPurchaseEquipmentEvent;

    /// <summary>
    /// The null-conditional call reads the delegate once, so a subscriber leaving at the same
    /// moment cannot turn it into a null call. If a subscriber throws, those after it are skipped
    /// and the exception reaches the caller; this holds for the other Raise methods as well.
    /// </summary>
    public void RaiseNotifyErrorEvent(ServerError error) => NotifyErrorEvent?.Invoke(error);

    public void RaiseReplyCreateAccountEvent(AccountResult result, string uid) => ReplyCreateAccountEvent?.Invoke(result, uid);

    public void RaiseReplyLoginEvent(LoginResult result, string sessionId) => ReplyLoginEvent?.Invoke(result, sessionId);

    public void RaiseReplyLogoutEvent(LoginResult result) => ReplyLogoutEvent?.Invoke(result);

    public void RaiseReplySetUsernameEvent(AccountResult result) => ReplySetUsernameEvent?.Invoke(result);

    public void RaiseReplySetUserIconEvent(AccountResult result) => ReplySetUserIconEvent?.Invoke(result);

    /// <summary>
    /// Raising without a subscriber leaves the buffer unread, and the data in it is not kept here
    /// for a later one.
    /// </summary>
    public void RaisePushPlayerDataEvent(NetBuffer buffer) => PushPlayerDataEvent?.Invoke(buffer);

    public void RaisePushInventoryDataEvent(NetBuffer buffer) => PushInventoryDataEvent?.Invoke(buffer);

    public void RaisePushStateDataEvent(NetBuffer buffer) => PushStateDataEvent?.Invoke(buffer);

    public void RaiseReplyBuyShopItemEvent(InventoryResult result, string id, string error) =>
        ReplyBuyShopItemEvent?.Invoke(result, id, error);

    public void RaiseReplyBuyItemEvent(InventoryResult result, ItemType itemType, string itemID) =>
        ReplyBuyItemEvent?.Invoke(result, itemType, itemID);

    public void RaiseReplySelectCharacterEvent(SelectionResult result, ItemType itemType, string itemID) =>
        ReplySelectCharacterEvent?.Invoke(result, itemType, itemID);

    public void RaiseReplyStartStoryLevelEvent(LevelResult result) => ReplyStartStoryLevelEvent?.Invoke(result);

    public void RaiseReplyEndStoryLevelEvent(LevelResult result) => ReplyEndStoryLevelEvent?.Invoke(result);

    public void RaiseReplyStartEndlessLevelEvent(LevelResult result) => ReplyStartEndlessLevelEvent?.Invoke(result);

    public void RaiseReplyEndEndlessLevelEvent(LevelResult result) => ReplyEndEndlessLevelEvent?.Invoke(result);

    public void RaiseReplyReviveCharacterEvent(ReviveResult result) => ReplyReviveCharacterEvent?.Invoke(result);

    public void RaiseReplyGetViewAdCountDownEvent() => ReplyGetViewAdCountDownEvent?.Invoke();

    public void RaiseReplyViewAdEvent(ViewAdResult result, ViewAdReplyMessage replyMsg) =>
        ReplyViewAdEvent?.Invoke(result, replyMsg);

    /// <summary>
    /// A null reply is forwarded as it is, not replaced by an empty message, so the handler can
    /// tell "no reply" from "a reply without content".
    /// </summary>
    public void RaiseReplyOpenGachaboxEvent(GachaboxResult result, GachaboxReplyMessage? reply) =>
        ReplyOpenGachaboxEvent?.Invoke(result, reply);

    public void RaiseReplyGetFreeGachaboxCountdownEvent(GachaboxResult result, FreeGachaboxCountdownMessage reply) =>
        ReplyGetFreeGachaboxCountdownEvent?.Invoke(result, reply);

    /// <summary>
    /// The index is forwarded without a range check; a handler that uses it to address a list must
    /// check it against that list.
    /// </summary>
    public void RaiseReplyOpenAdsGachaboxEvent(GachaboxResult result, int index, GachaboxReplyMessage? reply) =>
        ReplyOpenAdsGachaboxEvent?.Invoke(result, index, reply);

    public void RaiseReplyClaimAdsGachaboxRewardEvent(GachaboxResult result, GachaboxReplyMessage reply) =>
        ReplyClaimAdsGachaboxRewardEvent?.Invoke(result, reply);

    public void RaiseReplySetTutorialStateEvent(MissionResult result, int state) =>
        ReplySetTutorialStateEvent?.Invoke(result, state);

    public void RaiseReplyGetTutorialStateEvent(int state) => ReplyGetTutorialStateEvent?.Invoke(state);

    public void RaiseReplySetTutorialFlagEvent(MissionResult result, uint flag) =>
        ReplySetTutorialFlagEvent?.Invoke(result, flag);

    public void RaiseReplyGetTutorialFlagEvent(uint flag) => ReplyGetTutorialFlagEvent?.Invoke(flag);

    public void RaiseReplyClaimDailyRewardEvent(DailyRewardResult result, RewardReplyMessage? reply) =>
        ReplyClaimDailyRewardEvent?.Invoke(result, reply);

    public void RaiseReplyClaimDailyMissionEvent(MissionResult result) => ReplyClaimDailyMissionEvent?.Invoke(result);

    /// <summary>
    /// Keeps the argument order of its event, level first, so a call with level 5 reaches
    /// subscribers as (5, result).
    /// </summary>
    public void RaiseReplyClaimPlayerLevelRewardEvent(int newPlayerLevel, MissionResult result) =>
        ReplyClaimPlayerLevelRewardEvent?.Invoke(newPlayerLevel, result);

    public void RaiseReplyOpenGachaBoxEvent(GachaboxResult result, GachaReplyMessage? rewards) =>
        ReplyOpenGachaBoxEvent?.Invoke(result, rewards);

    public void RaiseReplyAddPlayerEmpircleEvent() => ReplyAddPlayerEmpircleEvent?.Invoke();

    public void RaiseReplayModifyPlayerEquipmentEvent(ModifyResult result, Enum_EquipType type) =>
        ReplayModifyPlayerEquipmentEvent?.Invoke(result, type);

    public void RaiseReplyModifyEquipmentEvent(ModifyResult result) => ReplyModifyEquipmentEvent?.Invoke(result);

    public void RaiseReplyEquipmentUogradeEvent(ModifyResult result) => ReplyEquipmentUogradeEvent?.Invoke(result);

    public void RaiseReplyModifyMoneyEvent(ModifyResult result) => ReplyModifyMoneyEvent?.Invoke(result);

    public void RaiseReplyFetchFreeGachaBoxEvent(ModifyResult result) => ReplyFetchFreeGachaBoxEvent?.Invoke(result);

    public void RaiseReplyFetchDayBattleGachaBoxEvent(ModifyResult result) => ReplyFetchDayBattleGachaBoxEvent?.Invoke(result);

    public void RaiseReplyWinBattleEvent() => ReplyWinBattleEvent?.Invoke();

    public void RaiseReplyRefreshGachaBoxEvent() => ReplyRefreshGachaBoxEvent?.Invoke();

    public void RaiseClockWentBackEvent() => ClockWentBackEvent?.Invoke();

    public void RaiseReplyDelBattleGachaBoxEvent(string id) => ReplyDelBattleGachaBoxEvent?.Invoke(id);

    public void RaiseReplyFetchLuckyPlateEvent(LuckyPlateItem item) => ReplyFetchLuckyPlateEvent?.Invoke(item);

    public void RaiseReplyModifyLuckyPlateEvent(LuckyPlateResult result) => ReplyModifyLuckyPlateEvent?.Invoke(result);

    public void RaiseReplyModifyDayRewardEvent(DayRewardResult result) => ReplyModifyDayRewardEvent?.Invoke(result);

    public void RaiseRelayModifyFreeGoldEvent(string id, ModifyResult result) => RelayModifyFreeGoldEvent?.Invoke(id, result);

    public void RaiseRelayModifyPlayerIconAndNameEvent(ModifyPlayerResult result) =>
        RelayModifyPlayerIconAndNameEvent?.Invoke(result);

    public void RaiseRelayPurchaseEquipmentEvent(ModifyResult result) => RelayPurchaseEquipmentEvent?.Invoke(result);
}
