/*
 * Stands in front of another IServerService and turns each request into a delegate that is kept
 * until someone asks for it. Requests go into the write queue through SendMessage; GetQueue swaps
 * the two queues and returns the filled one, whose delegates the caller then runs in order.
 * Because it implements the same interface, it can be used wherever the service itself is
 * expected. No lock is taken, so capturing requests and fetching the queue belong on one thread.
 */
namespace Vorlane.Tovalin;

/// <summary>Queues each request instead of making it, so that no reply is raised inside the call that caused it.</summary>
public sealed class ServerServiceWrapper(IServerService serverService) : IServerService
{
    /// <summary>
    /// Takes new requests. It is not readonly because GetQueue exchanges it with the read queue;
    /// the two fields must refer to different queues, or requests made during a run would land in
    /// the queue being run.
    /// </summary>
    Queue<Action> writeQueue = [];
    /// <summary>
    /// The queue last handed out, which becomes the write queue at the next swap.
    /// </summary>
    Queue<Action> readQueue = [];

    /// <summary>
    /// Takes any delegate, so other work can be queued in sequence with the requests. An exception
    /// in the delegate surfaces where the queue is run, not at this call.
    /// </summary>
    public void SendMessage(Action call) => writeQueue.Enqueue(call);

    /// <summary>Hands out the calls captured since the last time; those made while they run wait for the next.</summary>
    public Queue<Action> GetQueue()
    {
        (writeQueue, readQueue) = (readQueue, writeQueue);
        // With queues A (write) and B (read), two requests go into A; this call returns A, and a
        // request made while A runs goes into B, which the next call returns. The caller must
        // dequeue what it runs: A is reused for writing afterwards, and entries left in it would
        // be handed out again ahead of newer ones. With nothing queued, an emptied queue comes
        // back, not null.
        return readQueue;
    }

    /// <summary>
    /// The lambda captures both arguments, since the real call happens after this method has
    /// returned. The queue is first in, first out, so a Login requested after this runs after it.
    /// </summary>
    public void CreateAccount(string username, string password) =>
        SendMessage(() => serverService.CreateAccount(username, password));

    public void Login(string username, string password) => SendMessage(() => serverService.Login(username, password));

    /// <summary>
    /// Without arguments there is nothing to capture, so the service's method itself becomes the
    /// delegate; the other requests without parameters do the same.
    /// </summary>
    public void Logout() => SendMessage(serverService.Logout);

    public void SetUsername(string username) => SendMessage(() => serverService.SetUsername(username));

    public void SetUserIcon(string icon) => SendMessage(() => serverService.SetUserIcon(icon));

    public void GetPlayerData() => SendMessage(serverService.GetPlayerData);

    public void GetInventoryData() => SendMessage(serverService.GetInventoryData);

    public void GetStateData() => SendMessage(serverService.GetStateData);

    public void BuyShopItem(string id) => SendMessage(() => serverService.BuyShopItem(id));

    public void BuyItem(ItemType itemType, string itemID, bool isViewAds) =>
        SendMessage(() => serverService.BuyItem(itemType, itemID, isViewAds));

    public void SelectCharacter(ItemType itemType, string itemID) =>
        SendMessage(() => serverService.SelectCharacter(itemType, itemID));

    public void StartStoryLevel(int levelID) => SendMessage(() => serverService.StartStoryLevel(levelID));

    /// <summary>
    /// The lambda holds the argument without copying its contents. If the message type is a class,
    /// changes that the caller makes before the queue runs are seen by the service, so a message
    /// should be left alone once passed.
    /// </summary>
    public void EndStoryLevel(LevelEndMessage message) => SendMessage(() => serverService.EndStoryLevel(message));

    public void StartEndlessLevel(string levelID) => SendMessage(() => serverService.StartEndlessLevel(levelID));

    public void EndEndlessLevel(LevelEndMessage message) => SendMessage(() => serverService.EndEndlessLevel(message));

    public void ReviveCharacter(bool isViewAds) => SendMessage(() => serverService.ReviveCharacter(isViewAds));

    public void GetViewAdCountDown() => SendMessage(serverService.GetViewAdCountDown);

    public void ViewAd(AdCategory category) => SendMessage(() => serverService.ViewAd(category));

    public void OpenGachabox(GachaboxType gachaboxType) => SendMessage(() => serverService.OpenGachabox(gachaboxType));

    public void GetFreeGachaboxCountdown(GachaboxType gachaboxType) =>
        SendMessage(() => serverService.GetFreeGachaboxCountdown(gachaboxType));

    public void OpenAdsGachabox() => SendMessage(serverService.OpenAdsGachabox);

    public void ClaimAdsGachaboxReward() => SendMessage(serverService.ClaimAdsGachaboxReward);

    public void SetTutorialState(int stateCount) => SendMessage(() => serverService.SetTutorialState(stateCount));

    public void GetTutorialState() => SendMessage(serverService.GetTutorialState);

    public void SetTutorialFlag(uint flag) => SendMessage(() => serverService.SetTutorialFlag(flag));

    public void GetTutorialFlag() => SendMessage(serverService.GetTutorialFlag);

    public void ClaimDailyReward() => SendMessage(serverService.ClaimDailyReward);

    public void ClaimDailyMission(int missionID) => SendMessage(() => serverService.ClaimDailyMission(missionID));

    public void ClaimPlayerLevelReward(int newPlayerLevel) =>
        SendMessage(() => serverService.ClaimPlayerLevelReward(newPlayerLevel));

    public void ModifyLevelState(int id) => SendMessage(() => serverService.ModifyLevelState(id));

    public void ModifyLevelStateDetail(int id, bool isNew, bool isUnlock, int starNum) =>
        SendMessage(() => serverService.ModifyLevelStateDetail(id, isNew, isUnlock, starNum));

    public void ModifyUnlockLevel(int levelIndex) => SendMessage(() => serverService.ModifyUnlockLevel(levelIndex));

    /// <summary>
    /// A null shop item is captured like any other value and reaches the service as null.
    /// </summary>
    public void OpenGachaBox(ShopItemData? shopItem, string id) => SendMessage(() => serverService.OpenGachaBox(shopItem, id));

    public void AddLocalPlayerScore(string type, int score) => SendMessage(() => serverService.AddLocalPlayerScore(type, score));

    public void AddPlayerEmpircle(int empircle) => SendMessage(() => serverService.AddPlayerEmpircle(empircle));

    public void ModifyPlayerEquipment(Enum_EquipType type, string id) =>
        SendMessage(() => serverService.ModifyPlayerEquipment(type, id));

    public void FetchFreeGachaBox() => SendMessage(serverService.FetchFreeGachaBox);

    public void FetchDayBattleGachaBox() => SendMessage(serverService.FetchDayBattleGachaBox);

    public void WinBattle() => SendMessage(serverService.WinBattle);

    public void ModifyEquipment(string id, bool isNew, int num) =>
        SendMessage(() => serverService.ModifyEquipment(id, isNew, num));

    public void EquipmentUpgrade(string id) => SendMessage(() => serverService.EquipmentUpgrade(id));

    public void RefreshGachaBox() => SendMessage(serverService.RefreshGachaBox);

    /// <summary>
    /// The date is fixed when the request is made. If the queue runs later, the service still
    /// receives the caller's moment, not the moment of running.
    /// </summary>
    public void AddBattleGachaBox(int index, string id, DateTime date) =>
        SendMessage(() => serverService.AddBattleGachaBox(index, id, date));

    public void DelBattleGachaBox(int index) => SendMessage(() => serverService.DelBattleGachaBox(index));

    public void AddLuckyPlateChange(int num) => SendMessage(() => serverService.AddLuckyPlateChange(num));

    public void DelLuckyPlateChange(int num) => SendMessage(() => serverService.DelLuckyPlateChange(num));

    public void FetchLuckyPlateReward(LuckyPlateItem item) => SendMessage(() => serverService.FetchLuckyPlateReward(item));

    public void FetchDayReward() => SendMessage(serverService.FetchDayReward);

    public void ResetDayReward() => SendMessage(serverService.ResetDayReward);

    public void ModifyFreeGold(string id, DateTime date) => SendMessage(() => serverService.ModifyFreeGold(id, date));

    /// <summary>
    /// Nulls are passed through untouched, so their meaning is left to the service behind this one.
    /// </summary>
    public void ModifyPlayerIconAndName(string? icon, string? name) =>
        SendMessage(() => serverService.ModifyPlayerIconAndName(icon, name));

    public void RefreshRank(RankDataMessage datas) => SendMessage(() => serverService.RefreshRank(datas));

    public void ModifyMoney(CurrencyType currency, int amount) => SendMessage(() => serverService.ModifyMoney(currency, amount));

    public void RefreshLuckyPlateDate() => SendMessage(serverService.RefreshLuckyPlateDate);

    public void PurchaseEquipment(string id) => SendMessage(() => serverService.PurchaseEquipment(id));

    /// <summary>
    /// A new member of IServerService needs a forwarding method like these; calling the service
    /// directly would let its reply be raised inside the request.
    /// </summary>
    public void AddByNewGachaBoxConfig(NewGachaBoxConfig config) =>
        SendMessage(() => serverService.AddByNewGachaBoxConfig(config));
}
