/*
 * Lists what the game server can answer to the requests of IServerService. Many replies carry only
 * a result code, and the changed data arrives separately through the three Push methods, so a
 * handler should take new values from the pushed documents. Zero does not mean success in every
 * result type, so compare with the named member instead of testing for zero.
 */
namespace Vorlane.Tovalin;

/// <summary>
/// The answers of the game server. Nothing implements this: it fixes their names and arguments, and
/// <see cref="ClientService"/> has one event for each.
/// </summary>
public interface IClientService
{
    void NotifyError(ServerError error);
    void ReplyCreateAccount(AccountResult result, string uid);
    void ReplyLogin(LoginResult result, string sessionId);
    void ReplyLogout(LoginResult result);
    void ReplySetUsername(AccountResult result);
    void ReplySetUserIcon(AccountResult result);
    void PushPlayerData(NetBuffer buffer);
    void PushInventoryData(NetBuffer buffer);
    void PushStateData(NetBuffer buffer);
    void ReplyBuyShopItem(InventoryResult result, string id, string error);
    void ReplyBuyItem(InventoryResult result, ItemType itemType, string itemID);
    void ReplySelectCharacter(SelectionResult result, ItemType itemType, string itemID);
    void ReplyStartStoryLevel(LevelResult result);
    void ReplyEndStoryLevel(LevelResult result);
    void ReplyStartEndlessLevel(LevelResult result);
    void ReplyEndEndlessLevel(LevelResult result);
    void ReplyReviveCharacter(ReviveResult result);
    void ReplyGetViewAdCountDown();
    void ReplyViewAd(ViewAdResult result, ViewAdReplyMessage replyMsg);
    /// <summary>
    /// Differs from ReplyOpenGachaBox below only in the case of one letter, yet it carries another
    /// message type; C# treats them as two separate methods.
    /// </summary>
    void ReplyOpenGachabox(GachaboxResult result, GachaboxReplyMessage? reply);
    void ReplyGetFreeGachaboxCountdown(GachaboxResult result, FreeGachaboxCountdownMessage reply);
    void ReplyOpenAdsGachabox(GachaboxResult result, int index, GachaboxReplyMessage? reply);
    void ReplyClaimAdsGachaboxReward(GachaboxResult result, GachaboxReplyMessage reply);
    void ReplySetTutorialState(MissionResult result, int state);
    void ReplyGetTutorialState(int state);
    void ReplySetTutorialFlag(MissionResult result, uint flag);
    void ReplyGetTutorialFlag(uint flag);
    void ReplyClaimDailyReward(DailyRewardResult result, RewardReplyMessage? reply);
    void ReplyClaimDailyMission(MissionResult result);
    /// <summary>
    /// The level comes before the result here, the reverse of the usual order.
    /// </summary>
    void ReplyClaimPlayerLevelReward(int newPlayerLevel, MissionResult result);
    void ReplyOpenGachaBox(GachaboxResult result, GachaReplyMessage? rewards);
    void ReplyAddPlayerEmpircle();
    /// <summary>
    /// Begins with Replay, and three answers at the end begin with Relay, so a search for Reply
    /// misses them.
    /// </summary>
    void ReplayModifyPlayerEquipment(ModifyResult result, Enum_EquipType type);
    void ReplyModifyEquipment(ModifyResult result);
    void ReplyEquipmentUograde(ModifyResult result);
    /// <summary>
    /// Names neither the currency nor the amount; a handler that needs the balance must get it
    /// elsewhere.
    /// </summary>
    void ReplyModifyMoney(ModifyResult result);
    void ReplyFetchFreeGachaBox(ModifyResult result);
    void ReplyFetchDayBattleGachaBox(ModifyResult result);
    void ReplyWinBattle();
    void ReplyRefreshGachaBox();
    void ReplyDelBattleGachaBox(string id);
    /// <summary>
    /// Has no result argument, so only the item is reported.
    /// </summary>
    void ReplyFetchLuckyPlate(LuckyPlateItem item);
    /// <summary>
    /// LuckyPlateResult counts Fail as 0 and Add, Del and Refresh as 1 to 3.
    /// </summary>
    void ReplyModifyLuckyPlate(LuckyPlateResult result);
    void ReplyModifyDayReward(DayRewardResult result);
    void RelayModifyFreeGold(string id, ModifyResult result);
    /// <summary>
    /// The result also says what was touched: 1 for the name, 2 for the icon, 3 for both and 0 for
    /// a failure.
    /// </summary>
    void RelayModifyPlayerIconAndName(ModifyPlayerResult result);
    void RelayPurchaseEquipment(ModifyResult result);
}
