/*
 * Turns calls of the game service into network messages, one per call. A method names its message
 * id and hands its arguments to the inherited Send, which writes the id, then the arguments from
 * left to right, and sends the frame reliably and in order. The MsgType alias also closes the
 * generic base class, so an id from another service's enum does not compile. The methods return
 * nothing: an answer arrives later as an event of ClientService, and the bool that the client
 * returns on sending is dropped by Send.
 */
using MsgType = Vorlane.Tovalin.ServerServiceMsgType;

namespace Vorlane.Tovalin;

/// <summary>Sends the game requests to a remote server.</summary>
public sealed class ServerServiceProxy(ClientPeer client) : ServiceProxy<MsgType>(client), IServerService
{
    /// <summary>
    /// The argument order is part of the message format: the frame is the 16-bit id, the username,
    /// then the password. Reordering the arguments here would compile, since both are strings, but
    /// the receiver would read them swapped.
    /// </summary>
    public void CreateAccount(string username, string password) => Send(MsgType.CreateAccount, username, password);

    public void Login(string username, string password) => Send(MsgType.Login, username, password);

    public void Logout() => Send(MsgType.Logout);

    public void SetUsername(string username) => Send(MsgType.SetUsername, username);

    public void SetUserIcon(string icon) => Send(MsgType.SetUserIcon, icon);

    public void GetPlayerData() => Send(MsgType.GetPlayerData);

    public void GetInventoryData() => Send(MsgType.GetInventoryData);

    public void GetStateData() => Send(MsgType.GetStateData);

    public void BuyShopItem(string id) => Send(MsgType.BuyShopItem, id);

    /// <summary>
    /// The type argument of Send is inferred from each declared parameter type, and that type
    /// selects the encoding. Changing a parameter's type can therefore change the bytes sent, even
    /// if the value looks the same.
    /// </summary>
    public void BuyItem(ItemType itemType, string itemID, bool isViewAds) => Send(MsgType.BuyItem, itemType, itemID, isViewAds);

    public void SelectCharacter(ItemType itemType, string itemID) => Send(MsgType.SelectCharacter, itemType, itemID);

    public void StartStoryLevel(int levelID) => Send(MsgType.StartStoryLevel, levelID);

    public void EndStoryLevel(LevelEndMessage message) => Send(MsgType.EndStoryLevel, message);

    public void StartEndlessLevel(string levelID) => Send(MsgType.StartEndlessLevel, levelID);

    public void EndEndlessLevel(LevelEndMessage message) => Send(MsgType.EndEndlessLevel, message);

    public void ReviveCharacter(bool isViewAds) => Send(MsgType.ReviveCharacter, isViewAds);

    public void GetViewAdCountDown() => Send(MsgType.GetViewAdCountDown);

    public void ViewAd(AdCategory category) => Send(MsgType.ViewAd, category);

    /// <summary>
    /// OpenGachaBox further down is a different request with its own id and arguments; the two
    /// names differ only by the capital B.
    /// </summary>
    public void OpenGachabox(GachaboxType gachaboxType) => Send(MsgType.OpenGachabox, gachaboxType);

    public void GetFreeGachaboxCountdown(GachaboxType gachaboxType) => Send(MsgType.GetFreeGachaboxCountdown, gachaboxType);

    public void OpenAdsGachabox() => Send(MsgType.OpenAdsGachabox);

    public void ClaimAdsGachaboxReward() => Send(MsgType.ClaimAdsGachaboxReward);

    public void SetTutorialState(int stateCount) => Send(MsgType.SetTutorialState, stateCount);

    public void GetTutorialState() => Send(MsgType.GetTutorialState);

    /// <summary>
    /// The flag is declared uint, so it is boxed and written as a uint; passing it on as an int
    /// would change the type that the encoder sees.
    /// </summary>
    public void SetTutorialFlag(uint flag) => Send(MsgType.SetTutorialFlag, flag);

    public void GetTutorialFlag() => Send(MsgType.GetTutorialFlag);

    public void ClaimDailyReward() => Send(MsgType.ClaimDailyReward);

    public void ClaimDailyMission(int missionID) => Send(MsgType.ClaimDailyMission, missionID);

    public void ClaimPlayerLevelReward(int newPlayerLevel) => Send(MsgType.ClaimPlayerLevelReward, newPlayerLevel);

    public void ModifyLevelState(int id) => Send(MsgType.ModifyLevelState, id);

    /// <summary>
    /// Four arguments is the most that the Send overloads take, so a fifth would need a new
    /// overload in ServiceProxy. The two bools stand side by side, and swapping them would go
    /// unnoticed by the compiler.
    /// </summary>
    public void ModifyLevelStateDetail(int id, bool isNew, bool isUnlock, int starNum) =>
        Send(MsgType.ModifyLevelStateDetail, id, isNew, isUnlock, starNum);

    public void ModifyUnlockLevel(int levelIndex) => Send(MsgType.ModifyUnlockLevel, levelIndex);

    /// <summary>
    /// The shop item may be null and is still passed as an argument, so the id keeps its place as
    /// the second one.
    /// </summary>
    public void OpenGachaBox(ShopItemData? shopItem, string id) => Send(MsgType.OpenGachaBox, shopItem, id);

    public void AddLocalPlayerScore(string type, int score) => Send(MsgType.AddLocalPlayerScore, type, score);

    public void AddPlayerEmpircle(int empircle) => Send(MsgType.AddPlayerEmpircle, empircle);

    public void ModifyPlayerEquipment(Enum_EquipType type, string id) => Send(MsgType.ModifyPlayerEquipment, type, id);

    public void FetchFreeGachaBox() => Send(MsgType.FetchFreeGachaBox);

    public void FetchDayBattleGachaBox() => Send(MsgType.FetchDayBattleGachaBox);

    public void WinBattle() => Send(MsgType.WinBattle);

    public void ModifyEquipment(string id, bool isNew, int num) => Send(MsgType.ModifyEquipment, id, isNew, num);

    public void EquipmentUpgrade(string id) => Send(MsgType.EquipmentUpgrade, id);

    public void RefreshGachaBox() => Send(MsgType.RefreshGachaBox);

    public void AddBattleGachaBox(int index, string id, DateTime date) => Send(MsgType.AddBattleGachaBox, index, id, date);

    public void DelBattleGachaBox(int index) => Send(MsgType.DelBattleGachaBox, index);

    public void AddLuckyPlateChange(int num) => Send(MsgType.AddLuckyPlateChange, num);

    public void DelLuckyPlateChange(int num) => Send(MsgType.DelLuckyPlateChange, num);

    public void FetchLuckyPlateReward(LuckyPlateItem item) => Send(MsgType.FetchLuckyPlateReward, item);

    public void FetchDayReward() => Send(MsgType.FetchDayReward);

    public void ResetDayReward() => Send(MsgType.ResetDayReward);

    public void ModifyFreeGold(string id, DateTime date) => Send(MsgType.ModifyFreeGold, id, date);

    /// <summary>
    /// Nullable annotations do not change the runtime type, so both arguments take the string
    /// encoding even when null. With a null icon and the name "Ann", the icon still fills its place
    /// and "Ann" is read as the name.
    /// </summary>
    public void ModifyPlayerIconAndName(string? icon, string? name) => Send(MsgType.ModifyPlayerIconAndName, icon, name);

    public void RefreshRank(RankDataMessage datas) => Send(MsgType.RefreshRank, datas);

    public void ModifyMoney(CurrencyType currency, int amount) => Send(MsgType.ModifyMoney, currency, amount);

    public void RefreshLuckyPlateDate() => Send(MsgType.RefreshLuckyPlateDate);

    public void PurchaseEquipment(string id) => Send(MsgType.PurchaseEquipment, id);

    public void AddByNewGachaBoxConfig(NewGachaBoxConfig config) => Send(MsgType.AddByNewGachaBoxConfig, config);
}
