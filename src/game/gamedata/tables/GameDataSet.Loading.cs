/*
 * Fills the indexes of GameDataSet from the tables under Common. Init sets dm and then calls
 * LoadData, which reads each table through Table and leaves offers, progress and boxes to three
 * helpers. Rows are keyed by one of their fields, with ByItemID as the short form for IItemData
 * rows, or gathered into lists by Group. Indexes built from the same list hold the same row
 * objects. An exception on the way leaves the fields assigned so far filled and the others as they
 * were, and Init then does not count the set as loaded.
 */
namespace Vorlane.Tovalin;

public sealed partial class GameDataSet
{
    // ToDictionary refuses a repeated key, which is how a table with one stops the load.
    void LoadData()
    {
        kpiConfigDictionary = Table<KPIContainer>("KPIConfig").Configs.ToDictionary(row => row.Type);
        currencyItemDataDictionary = ByItemID(Table<CurrencyItemContainer>("CurrencyItems").CurrencyItems);

        // One table feeds five indexes. Characters, tails and roads are checked for repeats
        // separately, so the same id may stand in two of these lists.
        var looks = Table<CharacterItemContainer>("CharacterItems");
        characterItemDataDictionary = ByItemID(looks.CharacterItems);
        tailItemDataDictionary = ByItemID(looks.TailItems);
        roadItemDataDictionary = ByItemID(looks.RoadItems);
        characterGradeItemDic = looks.CharacterGradeItems.ToDictionary(row => row.Grade);
        roadColorItemDic = looks.RoadColorItems.ToDictionary(row => row.ItemID);

        var levels = Table<LevelContainer>("Level").LevelList;
        levelDataDictionary = levels.ToDictionary(row => row.LevelID);
        // The same rows under a second key, so LevelIndex must be as unique as LevelID or the load
        // stops.
        levelDataIndexKeyDictionary = levels.ToDictionary(row => row.LevelIndex);

        fragmentItemDataDictionary = ByItemID(Table<FragmentItemContainer>("FragmentItems").FragmentItems);
        endlessLevelDataDictionary = Table<EndlessDataContainer>("EndlessData").LevelDataItems.ToDictionary(row => row.ItemID);
        packageItemDataDictionary = ByItemID(Table<PackageItemContainer>("PackageItemData").PackageItems);
        specialItemDataDictionary = ByItemID(Table<SpecialItemContainer>("SpecialItemData").SpecialItems);

        // The three helpers read nothing that another one fills, so their order is free. Inside
        // each, a derived value must follow its source.
        LoadOffers();
        LoadProgress();
        LoadBoxes();

        var equipment = Table<EquipmentContainer>("EquipmentData").EquipmentItems;
        equipmentDictionary = equipment.ToDictionary(row => row.id);
        // Many rows may share a type, so they are grouped; their ids may not repeat.
        equipmentTypeDictionary = Group(equipment, row => row.type);

        var sessions = Table<SessionItemContainer>("SessionData");
        sessionDictionary = sessions.sessionItems.ToDictionary(row => row.type);
        // Several set-ups may share a session type. GetSessionDataItem draws among the list for
        // one type.
        sessionDataDictionary = Group(sessions.sessionDataItems, row => row.type);

        luckyPlateDictionary = Table<LuckyPlateContainer>("LuckyPlateData").items.ToDictionary(row => row.index);
        equipmentBuffDictionary = Table<BuffContainer>("BuffData").BuffItems.ToDictionary(row => row.type);
        headIconList = Table<HeadIconContainer>("Name").NameDataItems;
    }

    void LoadOffers()
    {
        var ads = Table<AdvertisementContainer>("AdvertisementData").AdvertisementItems;
        advertisementItemDictionary = ads.ToDictionary(row => row.ItemID);
        // This second key allows one advertisement per category; another row of the same category
        // throws.
        advertisementItemCategoryDictionary = ads.ToDictionary(row => row.Category);

        // The container already supplies a dictionary, so it is used as it is, without a
        // ToDictionary check. The groups below take their rows from its values and must come after
        // it.
        shopItemDataDictionary = Table<ShopItemContainer>("ShopItems").ShopItems;
        shopItemTypeDataDictionary = Group(shopItemDataDictionary.Values, row => row.Category);

        reviveItemDataDictionary = Table<ReviveItemContainer>("ReviveItemData").ReviveItems.ToDictionary(row => row.ItemID);
        productDataDictionary = Table<ProductContainer>("ProductData").Products.ToDictionary(row => row.productID);
    }

    void LoadProgress()
    {
        avatarMissionDic = Table<AvatarMissionContainer>("AvatarMissionData").AvatarMissions.ToDictionary(row => row.MissionID);
        dailyRewardDataDictionary = Table<DailyRewardContainer>("DailyRewardData").DailyRewards.ToDictionary(row => row.Day);

        var missions = Table<MissionContainer>("MissionData");
        dailyMissionDataDictionary = missions.DailyMissions.ToDictionary(row => row.MissionID);
        achievementMissionDataDictionary = missions.AchievementMissions.ToDictionary(row => row.MissionID);
        dailyMissionGroupDictionary = Group(missions.DailyMissions, row => row.MissionType);

        var ladder = Table<LadderTournamentContainer>("LadderTournament");
        ladderGroupDataDictionary = ladder.Groups.ToDictionary(row => row.Group);
        ladderMissionDataDictionary = ladder.Missions.ToDictionary(row => row.MissionID);
        ladderGroupRewardDictionary = ladder.Rewards.ToDictionary(row => row.RewardID);

        var playerLevels = Table<PlayerLevelDataContainer>("PlayerLevelData");
        playerLevelDictionary = playerLevels.PlayerLevels.ToDictionary(row => row.Level);
        playerMissionDictionary = playerLevels.PlayerMissions.ToDictionary(row => row.MissionID);

        playerLevelItemDictionary = Table<PlayerLevelItemContainer>("PlayerLevelItems").levelItems.ToDictionary(row => row.level);
        // Append(0) keeps Max from throwing on a table with no rows, which gives 0. Levels 1, 2
        // and 3 give 3.
        playerMaxLevel = playerLevelItemDictionary.Keys.Append(0).Max();
    }

    void LoadBoxes()
    {
        var boxes = Table<GachaBoxDataContainer>("GachaBoxData");
        newGachaBoxRarityDictionary = boxes.RarityItems.ToDictionary(row => row.ItemID);
        // Type and quality may each repeat, but not together: Battle with A and Battle with B both
        // load, while a second Battle with A throws.
        newGachaBoxQualityTypeDictionary = boxes.RarityItems.ToDictionary(row => RarityKey(row.type, row.qualityLevel));
        newGachaBoxRewardDictionary = boxes.GachaBoxRewardItems.ToDictionary(row => row.ItemID);

        var schedules = Table<GachaBoxTypeContainer>("GachaBoxTypeData");
        freeGachaBoxDictionary = schedules.freeItems.ToDictionary(row => row.index);
        dayBattleMissionDictionary = schedules.dayBattleMissionItems.ToDictionary(row => row.index);
        battleGachaBoxDictionary = schedules.battleItems.ToDictionary(row => row.itemID);
        dayLoginRewardDictionary = schedules.dayLoginRewards.ToDictionary(row => row.day);
        freeGoldRewardsDictionary = schedules.freeGoldRewards.ToDictionary(row => row.id);
    }

    /// <summary>
    /// Load gives null for a missing table and for one cached as another type; both become an
    /// exception here, so the indexing code never meets null. It needs dm, which is null until Init
    /// sets it.
    /// </summary>
    T Table<T>(string name) where T : class =>
        dm!.Load<T>($"Common/{name}") ?? throw new InvalidDataException($"The table Common/{name} is missing.");

    /// <summary>
    /// A null id throws here just as a repeated one does.
    /// </summary>
    static Dictionary<string, T> ByItemID<T>(List<T> rows) where T : IItemData => rows.ToDictionary(row => row.ItemID);

    /// <summary>
    /// Each list keeps its rows in source order. A key with no rows gets no entry, so a lookup
    /// misses instead of finding an empty list.
    /// </summary>
    static Dictionary<TKey, List<T>> Group<TKey, T>(IEnumerable<T> rows, Func<T, TKey> keyOf) where TKey : notnull =>
        rows.GroupBy(keyOf).ToDictionary(group => group.Key, group => group.ToList());

    /// <summary>
    /// Loading and lookup must both build the key here, or they would not meet. Battle and B give
    /// "Battle#B".
    /// </summary>
    static string RarityKey(GachaBoxType type, QualityLevel quality) => $"{type}#{quality}";
}
