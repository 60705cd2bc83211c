/*
 * Backs each pushed property with a field of the message and routes its assignment through
 * SetProperty, which gets the old value, the new one, the assignment itself and a number. The
 * lookups and edits in the other half of the class work on the dictionaries that the getters
 * return, so they change entries without passing through these setters. The two tutorial values
 * bypass the message. DatabaseService turns the whole document into JSON when a write is
 * requested, so a change made after that waits for the next request.
 */
namespace Vorlane.Tovalin;

/// <summary>The state document: progress through levels, missions, ads, boxes and the tutorial.</summary>
public sealed partial class State() : Document<StateMessageEx>(new())
{
    /// <summary>The tutorial stage reached. Saved, but never pushed.</summary>
    public int TutorialState { get; set; }

    /// <summary>The tutorial's step bits. Saved, but never pushed.</summary>
    public uint TutorialFlag { get; set; }

    /// <summary>One entry for each story level (not chapter), by level id.</summary>
    public Dictionary<int, LevelChapterState> LevelChapterStates
    {
        get => message.LevelChapterStates;
        // Runs only when the whole dictionary is replaced; ModifyLevelState writes an entry
        // through the getter instead. The last argument differs for each property, 0 to 12 in
        // order of declaration, so a copied setter needs a number of its own.
        set => SetProperty(LevelChapterStates, value, v => message.LevelChapterStates = v, 0);
    }

    public Dictionary<int, LevelState> LevelStates
    {
        get => message.LevelStates;
        set => SetProperty(LevelStates, value, v => message.LevelStates = v, 1);
    }

    public Dictionary<int, MissionMessage> AvatarMissions
    {
        get => message.AvatarMissions;
        set => SetProperty(AvatarMissions, value, v => message.AvatarMissions = v, 2);
    }

    public Dictionary<string, AdvertisementItemState> AdItemStates
    {
        get => message.AdItemStates;
        set => SetProperty(AdItemStates, value, v => message.AdItemStates = v, 3);
    }

    /// <summary>
    /// Keyed by mission id; GetDailyMission returns null for an id without an entry.
    /// </summary>
    public Dictionary<int, MissionMessage> DailyMissions
    {
        get => message.DailyMissions;
        set => SetProperty(DailyMissions, value, v => message.DailyMissions = v, 4);
    }

    public Dictionary<int, LevelMissionMessage> AchievementMissions
    {
        get => message.AchievementMissions;
        set => SetProperty(AchievementMissions, value, v => message.AchievementMissions = v, 5);
    }

    public Dictionary<int, MissionMessage> PlayerLevelMissions
    {
        get => message.PlayerLevelMissions;
        set => SetProperty(PlayerLevelMissions, value, v => message.PlayerLevelMissions = v, 6);
    }

    public Dictionary<string, GachaWeightItem> GachaWeightItems
    {
        get => message.GachaWeightItems;
        set => SetProperty(GachaWeightItems, value, v => message.GachaWeightItems = v, 7);
    }

    /// <summary>
    /// The key is the slot, which each entry that AddBattleGachaBox stores repeats as its Index.
    /// Filling a taken slot replaces its box, and removing from an empty one only logs a warning.
    /// </summary>
    public Dictionary<int, BattleGachaBoxItem> BattleGachaBoxItems
    {
        get => message.BattleGachaBoxItems;
        set => SetProperty(BattleGachaBoxItems, value, v => message.BattleGachaBoxItems = v, 8);
    }

    /// <summary>When each free-gold reward was last fetched.</summary>
    public Dictionary<string, FreeGlodRewardItem> FreeGlodRewardItems
    {
        get => message.FreeGlodRewardItems;
        set => SetProperty(FreeGlodRewardItems, value, v => message.FreeGlodRewardItems = v, 9);
    }

    public Dictionary<int, RankItemData> RankDataItems
    {
        get => message.RankDataItems;
        set => SetProperty(RankDataItems, value, v => message.RankDataItems = v, 10);
    }

    /// <summary>Index of the furthest unlocked story level.</summary>
    public int UnlockedLevelChapters
    {
        get => message.UnlockedLevelChapters;
        set => SetProperty(UnlockedLevelChapters, value, v => message.UnlockedLevelChapters = v, 11);
    }

    /// <summary>
    /// Kept apart from the level entries: ModifyLevelState stores a level's stars without touching
    /// this number.
    /// </summary>
    public int LevelStarAmount
    {
        get => message.LevelStarAmount;
        set => SetProperty(LevelStarAmount, value, v => message.LevelStarAmount = v, 12);
    }
}
