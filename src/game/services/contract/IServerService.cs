namespace Vorlane.Tovalin;

/// <summary>
/// The game requests. A call returns at once and never fails; its outcome comes later as events of
/// <see cref="ClientService"/>, pushes of the changed documents first and the reply after them.
/// </summary>
public interface IServerService
{
    void CreateAccount(string username, string password);
    void Login(string username, string password);
    void Logout();
    void SetUsername(string username);
    void SetUserIcon(string icon);

    /// <summary>Answered by a push alone, as are the other two data requests.</summary>
    void GetPlayerData();

    void GetInventoryData();
    void GetStateData();
    void BuyShopItem(string id);

    /// <summary>Buys an avatar, trail or road, or collects one whose mission is complete.</summary>
    void BuyItem(ItemType itemType, string itemID, bool isViewAds);

    /// <summary>Wears an owned avatar, trail or road.</summary>
    void SelectCharacter(ItemType itemType, string itemID);

    void StartStoryLevel(int levelID);
    void EndStoryLevel(LevelEndMessage message);
    void StartEndlessLevel(string levelID);
    void EndEndlessLevel(LevelEndMessage message);
    void ReviveCharacter(bool isViewAds);
    void GetViewAdCountDown();
    void ViewAd(AdCategory category);

    /// <summary>Never answered in-process; boxes are opened by <see cref="OpenGachaBox"/>.</summary>
    void OpenGachabox(GachaboxType gachaboxType);

    void GetFreeGachaboxCountdown(GachaboxType gachaboxType);
    void OpenAdsGachabox();
    void ClaimAdsGachaboxReward();
    void SetTutorialState(int stateCount);
    void GetTutorialState();
    void SetTutorialFlag(uint flag);
    void GetTutorialFlag();
    void ClaimDailyReward();
    void ClaimDailyMission(int missionID);
    void ClaimPlayerLevelReward(int newPlayerLevel);

    /// <summary>Unlocks a story level with no stars.</summary>
    void ModifyLevelState(int id);

    void ModifyLevelStateDetail(int id, bool isNew, bool isUnlock, int starNum);
    void ModifyUnlockLevel(int levelIndex);

    /// <summary>Draws the cards of a box, charging the shop row's price if there is one. Grants nothing.</summary>
    void OpenGachaBox(ShopItemData? shopItem, string id);

    /// <summary>Records one shot under the name of a <see cref="SessionType"/>.</summary>
    void AddLocalPlayerScore(string type, int score);

    /// <summary>Adds experience.</summary>
    void AddPlayerEmpircle(int empircle);

    /// <summary>Puts an item into an equipment slot.</summary>
    void ModifyPlayerEquipment(Enum_EquipType type, string id);

    void FetchFreeGachaBox();
    void FetchDayBattleGachaBox();

    /// <summary>Counts a win toward the day's battle box.</summary>
    void WinBattle();

    void ModifyEquipment(string id, bool isNew, int num);
    void EquipmentUpgrade(string id);
    void RefreshGachaBox();
    void AddBattleGachaBox(int index, string id, DateTime date);
    void DelBattleGachaBox(int index);
    void AddLuckyPlateChange(int num);

    /// <summary>Uses up turns of the lucky plate.</summary>
    void DelLuckyPlateChange(int num);

    void FetchLuckyPlateReward(LuckyPlateItem item);
    void FetchDayReward();
    void ResetDayReward();

    /// <summary>Pays a free-gold reward and stamps it with the date.</summary>
    void ModifyFreeGold(string id, DateTime date);

    void ModifyPlayerIconAndName(string? icon, string? name);
    void RefreshRank(RankDataMessage datas);

    /// <summary>Adds a signed amount; the balance has no floor.</summary>
    void ModifyMoney(CurrencyType currency, int amount);

    void RefreshLuckyPlateDate();

    /// <summary>Adds one piece; the caller pays through <see cref="ModifyMoney"/>.</summary>
    void PurchaseEquipment(string id);

    /// <summary>Grants one card of a box. The in-process server grants a box's cards as it opens it.</summary>
    void AddByNewGachaBoxConfig(NewGachaBoxConfig config);
}
