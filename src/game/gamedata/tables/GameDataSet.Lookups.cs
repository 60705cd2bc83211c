/*
 * Answers queries from the indexes that Init fills, and loads nothing itself. The usual path hands
 * a key to Find, which returns the stored row or goes through Miss to log and return null. Ladder
 * rewards and missions use FindLadderRow, which has its own log line, while ladder groups, player
 * levels and player missions are read directly and log nothing. GetSessionDataItem and
 * GetRandomBattleGachaBox draw by weight instead, and both advance the same random source. Before
 * Init the indexes are empty, so a lookup finds nothing.
 */
namespace Vorlane.Tovalin;

// A miss gives none. Its warning lies below the logger's usual threshold, so expect a misspelt id to be silent.
public sealed partial class GameDataSet
{
    public CurrencyItemData? GetCurrencyItemData(string? itemID) => Find(currencyItemDataDictionary, itemID);

    public ShopItemData? GetShopItemData(string? id) => Find(shopItemDataDictionary, id, "Invalid ShopItem ID {0}");

    /// <summary>
    /// Gives the shared list of rows whose Category equals the type. A type without rows gives
    /// null, not an empty list, so check before enumerating.
    /// </summary>
    public List<ShopItemData>? GetShopItemsData(ItemType type) => Find(shopItemTypeDataDictionary, type, "Invalid ItemType {0}");

    public CharacterItemData? GetCharacterItemData(string? itemID) => Find(characterItemDataDictionary, itemID);

    /// <summary>
    /// Tails and roads use the character row type but have indexes of their own, so a character's
    /// id misses here unless the tail list holds it too.
    /// </summary>
    public CharacterItemData? GetTailItemData(string? itemID) => Find(tailItemDataDictionary, itemID);

    public CharacterItemData? GetRoadItemData(string? itemID) => Find(roadItemDataDictionary, itemID);

    public CharacterGradeItemData? GetCharacterGradeItemData(CharacterGrade grade) =>
        Find(characterGradeItemDic, grade, "Invalid CharacterGrade type {0}");

    public RoadColorItemData? GetRoadColorItemData(string? itemID) => Find(roadColorItemDic, itemID);

    public FragmentItemData? GetFragmentItemData(string? itemID) => Find(fragmentItemDataDictionary, itemID);

    public KPIConfig? GetKPIConfig(KPIType type) => Find(kpiConfigDictionary, type, "Invalid kpi type {0}");

    public LevelData? GetLevelData(int levelID) => Find(levelDataDictionary, levelID, "Invalid level ID {0}");

    /// <summary>
    /// Searches by LevelIndex, where GetLevelData searches by LevelID. Both lead to the same row
    /// object.
    /// </summary>
    public LevelData? GetLevelDataWithIndex(int index) => Find(levelDataIndexKeyDictionary, index, "Invalid index level {0}");

    /// <summary>
    /// Reads PlayerLevelItems, the table that sets playerMaxLevel, so a level above that gives
    /// null. GetPlayerLevelData also takes a level but reads another table.
    /// </summary>
    public PlayerLevelItem? GetPlayerLevelItem(int level) => Find(playerLevelItemDictionary, level, "Invalid level {0}");

    public EndlessLevelData? GetEndlessLevelData(string? itemID) =>
        Find(endlessLevelDataDictionary, itemID, "Invalid endless data ID {0}");

    public PackageItemData? GetPackageItemData(string? itemID) => Find(packageItemDataDictionary, itemID);

    public SpecialItemData? GetSpecialItemData(string? itemID) => Find(specialItemDataDictionary, itemID);

    /// <summary>
    /// Loading admits one row per category, so this is a plain lookup. The package search by
    /// category scans for the first match instead.
    /// </summary>
    public AdvertisementItem? GetAdvertisementItemData(AdCategory category) =>
        Find(advertisementItemCategoryDictionary, category, "Invalid AdCategory {0}");

    public AdvertisementItem? GetAdvertisementItemData(string? itemID) => Find(advertisementItemDictionary, itemID);

    public ReviveItemData? GetReviveItemData(int itemID) => Find(reviveItemDataDictionary, itemID);

    public ProductData? GetProductData(string? productID) => Find(productDataDictionary, productID, "Invalid product ID {0}");

    public AvatarMissionData? GetAvatarMissionData(int missionID) => Find(avatarMissionDic, missionID, "Invalid mission ID {0}");

    public DailyRewardData? GetDailyRewardData(int day) => Find(dailyRewardDataDictionary, day, "Invalid day {0}");

    public DailyMissionData? GetDailyMissionData(int missionID) =>
        Find(dailyMissionDataDictionary, missionID, "Invalid mission ID {0}");

    public AchievementMissionData? GetAchievementMissionData(int missionID) =>
        Find(achievementMissionDataDictionary, missionID, "Invalid mission ID {0}");

    public NewGachaBoxRarityConfig? GetGachaBoxRarityItemData(string? rarityItemID) =>
        Find(newGachaBoxRarityDictionary, rarityItemID);

    /// <summary>
    /// Takes the ItemID of a reward row, as a pool entry's gachaBoxId holds it, not the id of a
    /// box. GetGachaBoxRarityItemData finds the box.
    /// </summary>
    public NewGachaBoxConfig? GetGachaBoxItemData(string? gachaBoxItemID) => Find(newGachaBoxRewardDictionary, gachaBoxItemID);

    public FreeGachaBox? GetFreeGachaBox(int index) => Find(freeGachaBoxDictionary, index, "Invalid index {0}");

    public DayBattleMissionGachaBox? GetDayBattleMissionGachaBox(int index) =>
        Find(dayBattleMissionDictionary, index, "Invalid index {0}");

    /// <summary>
    /// The key is the row's own itemID, not the gachaBoxID that the row carries.
    /// </summary>
    public BattleGachaBox? GetBattleGachaBox(string? itemID) => Find(battleGachaBoxDictionary, itemID);

    public DayLoginReward? GetDayLoginReward(int day) => Find(dayLoginRewardDictionary, day, "Invalid day {0}");

    public FreeGoldReward? GetFreeGoldReward(string? id) => Find(freeGoldRewardsDictionary, id, "Invalid id {0}");

    public EquipmentItemData? GetEquipmentItemData(string? equipmentItemID) => Find(equipmentDictionary, equipmentItemID);

    public List<EquipmentItemData>? GetEquipmentItemDatas(Enum_EquipType type) =>
        Find(equipmentTypeDictionary, type, "Invalid type {0}");

    public BuffItemData? GetEquipmentBuffItem(BuffType type) => Find(equipmentBuffDictionary, type, "Invalid buff type {0}");

    public SessionItem? GetSessionItem(SessionType type) => Find(sessionDictionary, type, "Invalid sessionType {0}");

    public List<SessionDataItem>? GetSessionDataItems(SessionType type) =>
        Find(sessionDataDictionary, type, "Invalid sessionType {0}");

    /// <summary>The first package of exactly that category.</summary>
    public PackageItemData? GetPackageItemData(PackageCategoryFlag category) =>
        packageItemDataDictionary.Values.FirstOrDefault(package => package.ItemCategory == category)
        ?? Miss<PackageItemData>("Invalid PackageCategoryFlag {0}", category);

    /// <summary>
    /// The key must be built as LoadBoxes built it: Shop and C look for "Shop#C".
    /// </summary>
    public NewGachaBoxRarityConfig? GetGachaBoxRarityItemDataByQualityType(GachaBoxType type, QualityLevel quality) =>
        newGachaBoxQualityTypeDictionary.GetValueOrDefault(RarityKey(type, quality))
        ?? Miss<NewGachaBoxRarityConfig>("Invalid type {0}", type);

    /// <summary>
    /// The id is matched with RewardID. A null id throws, because FindLadderRow has no null test as
    /// Find has.
    /// </summary>
    public LadderRewardData? GetLadderRewardData(string itemID) => FindLadderRow(ladderGroupRewardDictionary, itemID);

    public LadderMissionData? GetLadderMissionData(string itemID) => FindLadderRow(ladderMissionDataDictionary, itemID);

    public LadderGroupData? GetLadderGroupData(LadderTournamentGroup group) => ladderGroupDataDictionary.GetValueOrDefault(group);

    /// <summary>
    /// Despite its name, itemID is a player level, since the index is keyed by Level. A miss gives
    /// null without a log line.
    /// </summary>
    public PlayerLevelData? GetPlayerLevelData(int itemID) => playerLevelDictionary.GetValueOrDefault(itemID);

    /// <summary>
    /// Here itemID is a MissionID, and a miss is silent as well.
    /// </summary>
    public PlayerMissionData? GetPlayerMissionData(int itemID) => playerMissionDictionary.GetValueOrDefault(itemID);

    /// <summary>One of the arena's match set-ups, drawn by weight.</summary>
    public SessionDataItem? GetSessionDataItem(SessionType type) =>
        GetSessionDataItems(type) is { } rows ? random.PickWeighted(rows, static row => row.weight) : null;

    /// <summary>
    /// With weights 50, 30 and 20 the roll runs from 0 to 99: 50 and above pick the first box, 20
    /// to 49 the second, and 0 to 19 the third. No boxes give null.
    /// </summary>
    public BattleGachaBox? GetRandomBattleGachaBox() =>
        random.PickWeighted(battleGachaBoxDictionary.Values, static box => box.weight);

    /// <summary>Always none: no table describes arrows.</summary>
    public ArrowData? GetArrowData(int id) => null;

    /// <summary>Always none: no table describes effects.</summary>
    public object? GetEffectData(int effectID) => null;

    /// <summary>
    /// The null test turns a null string id into a miss, where TryGetValue would throw. For enum
    /// and int keys it always passes, so 0 is looked up like any other value. The default warning
    /// suits getters whose key is an item id.
    /// </summary>
    static TRow? Find<TKey, TRow>(Dictionary<TKey, TRow> index, TKey? key, string warning = "Invalid itemID {0}")
        where TKey : notnull
        where TRow : class =>
        key is not null && index.TryGetValue(key, out var row) ? row : Miss<TRow>(warning, key);

    /// <summary>
    /// Lets a getter log and yield null inside one expression, after ?? or in a conditional. The
    /// key fills the {0} of the warning.
    /// </summary>
    static TRow? Miss<TRow>(string warning, object? key) where TRow : class
    {
        logger.Warn(warning, key);
        return null;
    }

    static TRow? FindLadderRow<TRow>(Dictionary<string, TRow> index, string itemID) where TRow : class
    {
        if (!index.TryGetValue(itemID, out var row))
            Log.Info($"Invalid item id {itemID}");
        // After a miss TryGetValue has set row to null, so one return serves both outcomes.
        return row;
    }
}
