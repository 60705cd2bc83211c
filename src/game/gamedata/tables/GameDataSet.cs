/*
 * Holds the indexes, the random source and the load state that loading and lookups share. Init
 * comes first: it sets random and dm, has LoadData replace the empty collections, and only then
 * marks the set as initialized. After that, callers read rows through the getters or straight from
 * the public collections, and only the random source still changes.
 */
namespace Vorlane.Tovalin;

/// <summary>
/// The game's configuration: every table, loaded once and indexed. Rows, lists and indexes are shared, enumerate in table
/// order, and must not be changed.
/// </summary>
public sealed partial class GameDataSet
{
    static readonly RunLocal<GameDataSet> instance = new(() => new());
    static readonly ILogger logger = new EngineLogger(typeof(GameDataSet));

    /// <summary>
    /// Seed 0 serves only until Init puts a new source here. Before that there are no rows to draw
    /// from.
    /// </summary>
    Random random = new(0);
    /// <summary>
    /// Null until Init sets it, so Table can work only during or after that call.
    /// </summary>
    DataManager? dm;
    bool initialized;

    Dictionary<string, CurrencyItemData> currencyItemDataDictionary = [];
    Dictionary<CharacterGrade, CharacterGradeItemData> characterGradeItemDic = [];
    Dictionary<string, RoadColorItemData> roadColorItemDic = [];
    /// <summary>
    /// Holds the same row objects as levelDataDictionary, keyed by LevelIndex instead of LevelID.
    /// </summary>
    Dictionary<int, LevelData> levelDataIndexKeyDictionary = [];
    Dictionary<string, FragmentItemData> fragmentItemDataDictionary = [];
    Dictionary<string, EndlessLevelData> endlessLevelDataDictionary = [];
    Dictionary<string, PackageItemData> packageItemDataDictionary = [];
    Dictionary<string, SpecialItemData> specialItemDataDictionary = [];
    Dictionary<ItemType, List<ShopItemData>> shopItemTypeDataDictionary = [];
    Dictionary<int, DailyMissionData> dailyMissionDataDictionary = [];
    Dictionary<LadderTournamentGroup, LadderGroupData> ladderGroupDataDictionary = [];
    Dictionary<string, LadderMissionData> ladderMissionDataDictionary = [];
    Dictionary<string, LadderRewardData> ladderGroupRewardDictionary = [];
    /// <summary>
    /// Its highest key becomes playerMaxLevel.
    /// </summary>
    Dictionary<int, PlayerLevelItem> playerLevelItemDictionary = [];
    Dictionary<string, NewGachaBoxRarityConfig> newGachaBoxRarityDictionary = [];
    /// <summary>
    /// Keyed by RarityKey, for example "Free#A", over the same rows as the index by ItemID above.
    /// </summary>
    Dictionary<string, NewGachaBoxRarityConfig> newGachaBoxQualityTypeDictionary = [];
    Dictionary<string, NewGachaBoxConfig> newGachaBoxRewardDictionary = [];
    Dictionary<int, FreeGachaBox> freeGachaBoxDictionary = [];
    Dictionary<int, DayBattleMissionGachaBox> dayBattleMissionDictionary = [];
    Dictionary<string, BattleGachaBox> battleGachaBoxDictionary = [];
    Dictionary<string, EquipmentItemData> equipmentDictionary = [];
    Dictionary<Enum_EquipType, List<EquipmentItemData>> equipmentTypeDictionary = [];
    Dictionary<SessionType, List<SessionDataItem>> sessionDataDictionary = [];
    Dictionary<BuffType, BuffItemData> equipmentBuffDictionary = [];

    /// <summary>Empty until <see cref="Init"/> has been called.</summary>
    public static GameDataSet Instance => instance.Value;

    /// <summary>
    /// Here and in the properties below, the private setter guards the reference, not the contents.
    /// Loading assigns a new object, so a collection fetched before Init stays empty; fetch it
    /// again afterwards.
    /// </summary>
    public Dictionary<KPIType, KPIConfig> kpiConfigDictionary { get; private set; } = [];
    public Dictionary<string, CharacterItemData> characterItemDataDictionary { get; private set; } = [];
    public Dictionary<string, CharacterItemData> tailItemDataDictionary { get; private set; } = [];
    public Dictionary<string, CharacterItemData> roadItemDataDictionary { get; private set; } = [];
    public Dictionary<int, LevelData> levelDataDictionary { get; private set; } = [];
    public Dictionary<string, AdvertisementItem> advertisementItemDictionary { get; private set; } = [];
    public Dictionary<AdCategory, AdvertisementItem> advertisementItemCategoryDictionary { get; private set; } = [];
    public Dictionary<string, ShopItemData> shopItemDataDictionary { get; private set; } = [];
    public Dictionary<int, ReviveItemData> reviveItemDataDictionary { get; private set; } = [];
    public Dictionary<string, ProductData> productDataDictionary { get; private set; } = [];
    public Dictionary<int, AvatarMissionData> avatarMissionDic { get; private set; } = [];
    public Dictionary<int, DailyRewardData> dailyRewardDataDictionary { get; private set; } = [];
    public Dictionary<int, AchievementMissionData> achievementMissionDataDictionary { get; private set; } = [];
    /// <summary>
    /// Holds only the types that have missions, so indexing with another type throws; use
    /// TryGetValue where that can happen.
    /// </summary>
    public Dictionary<DailyMissionType, List<DailyMissionData>> dailyMissionGroupDictionary { get; private set; } = [];
    public Dictionary<int, PlayerLevelData> playerLevelDictionary { get; private set; } = [];
    public Dictionary<int, PlayerMissionData> playerMissionDictionary { get; private set; } = [];
    public Dictionary<int, DayLoginReward> dayLoginRewardDictionary { get; private set; } = [];
    public Dictionary<string, FreeGoldReward> freeGoldRewardsDictionary { get; private set; } = [];
    public Dictionary<SessionType, SessionItem> sessionDictionary { get; private set; } = [];
    public Dictionary<int, LuckyPlateItem> luckyPlateDictionary { get; private set; } = [];

    /// <summary>Despite its name, the names of computer rivals and ranking rows.</summary>
    public List<string> headIconList { get; private set; } = [];

    /// <summary>
    /// The highest level in PlayerLevelItems, and 0 before Init or when that table has no rows.
    /// </summary>
    public int playerMaxLevel { get; private set; }

    /// <summary>Loads the tables, the first time only. Throws when one is missing, malformed or repeats a key.</summary>
    public void Init()
    {
        // A repeated call changes nothing, so rows and collections already handed out stay the
        // current ones.
        if (initialized)
            return;

        random = Rng.NewSource();
        // Must precede LoadData, whose calls to Table read dm.
        dm = DataManager.Instance;
        LoadData();
        // Set last, so that Init can be called again after a load that threw. The new attempt
        // rebuilds the indexes, but DataManager remembers a table it did not find, so that one
        // throws again unless PreLoad has supplied it.
        initialized = true;
    }
}
