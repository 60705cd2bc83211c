/*
 * Builds filled documents that the message tests serialize, damage and compare. Each call returns
 * a new object, since serializing changes a document's flags and tests go on to edit it. Other
 * tests expect exact bytes after changing single values, so keys and values here are part of those
 * expectations.
 */
namespace Vorlane.Tovalin.Tests;

/// <summary>Server documents with something in every collection.</summary>
static class SampleDocuments
{
    static readonly DateTime noon = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The values hold format edge cases: a name with multi-byte characters and an amount beyond 32
    /// bits. Grade, revive flag and package flag must differ from what PlayerPushHasItsExactBytes
    /// assigns later, or those fields would not be sent.
    /// </summary>
    public static PlayerMessage Player() => new()
    {
        UserID = "u1",
        Username = "游客",
        Gold = 1L << 40,
        RegistDate = noon,
        IsRefershGachBox = true,
        SelectedRoad = "road",
        TreasureGrade = GachaboxType.Advance,
        FreeReviveFlag = true,
        LocalPlayerRank = new RankItemData("icon", "Ada", 3, 900, true),
        PaymentState = { PackageFlag = PackageCategoryFlag.ExemptAD },
        Equipment = { Bow = "bow", Skin = "skin" },
    };

    /// <summary>
    /// The push test removes fragment f and raises equipment a to level 3, so both entries must
    /// exist and a must start at another level. Equipment b keeps its defaults, which covers unset
    /// fields.
    /// </summary>
    public static InventoryMessageEx Inventory() => new()
    {
        CharacterItems = { ["c"] = new() { ItemID = "c", IsNewFlag = true } },
        TailItems = { ["t"] = new() { ItemID = "t" } },
        RoadItems = { ["r"] = new() { ItemID = "r" } },
        FragmentItems = { ["f"] = new() { InstanceID = 7, ItemID = "f", Number = 2, IsNew = true } },
        LocalPlayerShooteItems = { ["s"] = new() { Type = SessionType.Battle02, Score = 27, ShooteCount = 3 } },
        EquipmentItems = { ["a"] = new() { ItemID = "a", Num = 4, Level = 2, Type = Enum_EquipType.Arrow }, ["b"] = new() },
        GachaboxTargetRewardItem = { ItemType = ItemType.Trail, ItemID = "t", ItemAmount = 1 },
        DailyRewardTargetItem = { ItemID = "daily" },
    };

    /// <summary>
    /// Level states 1 and 2 are both needed: one test replaces the first and changes the second in
    /// place.
    /// </summary>
    public static StateMessageEx State() => new()
    {
        UnlockedLevelChapters = 2,
        LevelStarAmount = 9,
        LevelChapterStates = { [1] = new() { LevelChapterID = 1, LevelChapterStarNumber = 3, IsUnlock = true } },
        LevelStates = { [1] = new() { LevelID = 1, BestStarLevel = LevelStarNumber.Two }, [2] = new() { LevelID = 2 } },
        AvatarMissions = { [3] = new() { MissionID = 3 } },
        AdItemStates = { ["ad"] = new() { ItemID = "ad", StartTime = noon, ItemState = AdsItemSate.Finish } },
        DailyMissions = { [5] = new() { MissionID = 5, State = MissionState.Claimed } },
        AchievementMissions = { [6] = new() { MissionID = 6, Level = 2 } },
        PlayerLevelMissions = { [7] = new() { MissionID = 7, CurrentValue = 4 } },
        GachaWeightItems = { ["rare"] = new() { RarityID = "rare", Weight = 8 } },
        BattleGachaBoxItems = { [0] = new() { ItemID = "box", UnlockDate = noon } },
        FreeGlodRewardItems = { ["gold"] = new() { Id = "gold", LastFetchDate = noon } },
        RankDataItems = { [1] = new("icon", "Bo", 1, 5000, false) },
    };
}
