/*
 * Checks the game's tables in two views: GameDataSet, filled by the constructor, answers id
 * lookups, while Read deserializes one table strictly so that its rows can be examined in file
 * order. A test typically reads a table, checks its order and ranges, and then follows its ids
 * through data. Texts and Sprites resolve names against the localization and the sprite list, and
 * Rewards passes its items on to Exists, which picks the lookup by item type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vorlane.Tovalin.Tests;

/// <summary>Holds the shipped tables to what their readers assume, since a dangling id or name is silent at run time.</summary>
public sealed partial class ShippedTablesTests : RunTest
{
    /// <summary>
    /// Makes a key that matches no member throw. Json.NET still accepts a match that ignores case,
    /// which is why Read calls ExactKeys as well.
    /// </summary>
    static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    readonly GameDataSet data;

    /// <summary>
    /// xUnit builds a new instance for each test, so Init has run before any test body uses data.
    /// </summary>
    public ShippedTablesTests()
    {
        data = GameDataSet.Instance;
        data.Init();
    }

    [Fact]
    public void Arenas_rise_in_stake_and_can_all_be_played()
    {
        var sessions = Read<SessionItemContainer>("SessionData");
        // GetValues returns the enum in value order, so this asks for one row per session type in
        // that order; a missing, repeated or misplaced row fails.
        Assert.Equal(Enum.GetValues<SessionType>(), sessions.sessionItems.Select(row => row.type));
        Ascending(sessions.sessionItems.Select(row => row.gold));
        Assert.All(sessions.sessionItems, row =>
        {
            Texts(row.detail, row.ruleDetail);
            Sprites(row.sceneIcon, row.goldIconItem.before, row.goldIconItem.after);
            Assert.NotNull(data.GetBattleGachaBox(row.gachaBoxID));
            Assert.NotNull(data.GetSessionDataItem(row.type));
            Assert.InRange(row.requireLevel, 0, data.playerMaxLevel);
        });
        Assert.Distinct(Read<HeadIconContainer>("Name").NameDataItems);
        Assert.All(sessions.sessionDataItems, row =>
        {
            // The pattern also fails on a null row or a null list, so the checks below can index
            // and enumerate freely.
            Assert.True(row is { weight: > 0, wind.Count: >= 3, AISightTime.Count: 4, scoreRanges.Count: 2 });
            // The arguments are actual, low, high: a range whose maximum lies below its minimum
            // fails too.
            Assert.All(row.AISightTime, time => Assert.InRange(time.MaxValue, time.MinValue, 19));
            // Three times the maximum has to stay within 34: 11 gives 33 and passes, 12 gives 36
            // and fails, and so does 0.
            Assert.InRange(3 * row.AIExtraGameTime.MaxValue, 1, 34);

            // A rival who draws 11 looks for an animal's head, and misses the board.
            Assert.All([row.winScoreRange, row.loseScoreRange, row.noCheatScoreRange, row.extraGameScoreRange],
                scores => Assert.InRange(scores.MaxValue, scores.MinValue, 10.49f));
        });
    }

    [Fact]
    public void The_game_has_its_whole_size()
    {
        // In the list that follows, equal bounds fix a count exactly, and int.MaxValue leaves it
        // open upwards. The text goes into the failure message, as in "35 story levels".
        Assert.NotEmpty(Read<EndlessDataContainer>("EndlessData").LevelDataItems);
        (string What, int Count, int Least, int Most)[] sizes =
        [
            ("story levels", data.levelDataDictionary.Count, 36, 36),
            ("player levels", Read<PlayerLevelItemContainer>("PlayerLevelItems").levelItems.Count, 31, 31),
            ("lucky-plate prizes", data.luckyPlateDictionary.Count, 8, 8),
            ("avatars", data.characterItemDataDictionary.Count, 4, int.MaxValue),
            ("trails", data.tailItemDataDictionary.Count, 4, int.MaxValue),
            ("roads", data.roadItemDataDictionary.Count, 4, int.MaxValue),
            ("rival names", data.headIconList.Count, 60, int.MaxValue),
            ("daily missions", data.dailyMissionGroupDictionary.Values.Sum(group => group.Count), 1, int.MaxValue),
        ];
        Assert.All(sizes, size => Assert.True(size.Count >= size.Least && size.Count <= size.Most, $"{size.Count} {size.What}"));
        // Player levels count from 0, so the 31 rows required above end at level 30.
        Assert.Equal(30, data.playerMaxLevel);

        // The first and last enum values are left out; the slots between them are the ones that
        // must have equipment.
        Assert.All(Enum.GetValues<Enum_EquipType>()[1..^1], slot =>
        {
            // A slot without a list becomes an empty one, so it fails on the count of 5 and not
            // with a null reference.
            var pieces = data.GetEquipmentItemDatas(slot) ?? [];
            Assert.Equal(5, pieces.Count);
            Assert.All(pieces, piece => Assert.Equal(10, piece.upgradeNeedMats.Length));
        });
    }

    [Fact]
    public void Story_levels_run_in_order_and_have_three_reachable_stars()
    {
        var levels = Read<LevelContainer>("Level").LevelList;
        // Ids and indexes both have to be 1, 2, 3 and so on in row order, so a gap or a swapped
        // row fails.
        CountFrom(1, levels.Select(level => level.LevelID));
        CountFrom(1, levels.Select(level => level.LevelIndex));

        // The map turns a page every twelve levels.
        Assert.Equal(3, levels.Chunk(StoryChapter.Length).Count());
        Texts(levels.Select(level => StoryChapter.TitleOf(level.LevelIndex)).Distinct());
        Assert.All(levels, level =>
        {
            Texts(level.detail);
            Assert.All([level.starRequire, level.starReward, level.repeatStarReward], byStars =>
            {
                Assert.Equal(3, byStars.Count);
                Ascending(byStars);
            });
            // The list was just shown to rise, so entry 2 is the hardest star. A limitValue of 3
            // allows it at most 30.
            Assert.InRange(level.starRequire[2], 1, 10 * level.limitValue);
        });
    }

    [Fact]
    public void Equipment_has_a_price_and_a_value_for_every_level()
    {
        var pieces = Read<EquipmentContainer>("EquipmentData").EquipmentItems;
        // Distinct and Order make the row order irrelevant, but each slot still needs at least one
        // piece.
        Assert.Equal(Enum.GetValues<Enum_EquipType>()[1..^1], pieces.Select(piece => piece.type).Distinct().Order());
        Assert.All(pieces, piece =>
        {
            Texts(piece.detail);
            Sprites(piece.iconName);
            // The price is stored in two tables, and they must agree. Without a shop row of the
            // same id the right side is null and the check fails.
            Assert.Equal(piece.DefaultPrice, data.GetShopItemData(piece.id)?.DefaultPrice);
            Assert.Equal(piece.upgradeNeedMats.Length, piece.upgradeNeedGolds.Length);
            Assert.InRange(piece.buff.Length, 0, 2);
            // Ten upgrades need eleven values, because a level can index one past the last
            // upgrade.
            Assert.All(piece.buff, buff =>
            {
                // The menu reads entry [level - 1] and the battle entry [level].
                Assert.Equal(piece.upgradeNeedMats.Length + 1, buff.buffValues.Length);
                Ascending(buff.buffValues);
                // The values rise, so the last is the largest and bounds the others from above. A
                // buff type without a row lowers the limit to 0, which fails a positive value.
                Assert.InRange(buff.buffValues[^1], 0, data.GetEquipmentBuffItem(buff.buffType)?.range.MaxValue ?? 0);
            });
        });

        var buffs = Read<BuffContainer>("BuffData").BuffItems;
        Assert.Equal(Enum.GetValues<BuffType>(), buffs.Select(buff => buff.type));
        Texts(buffs.Select(buff => buff.detail));
        Sprites(buffs.Select(buff => buff.icon));
    }

    [Fact]
    public void Every_player_level_has_a_title_a_look_and_a_reward()
    {
        var steps = Read<PlayerLevelItemContainer>("PlayerLevelItems").levelItems;
        CountFrom(0, steps.Select(step => step.level));
        Texts(steps.Select(step => step.detail));
        // The sign tells the last level apart: below playerMaxLevel the need must be positive, at
        // it negative. Zero fails at either.
        Assert.All(steps, step => Assert.Equal(step.level == data.playerMaxLevel ? -1 : 1, Math.Sign(step.needEmpirical)));

        var levels = Read<PlayerLevelDataContainer>("PlayerLevelData").PlayerLevels;
        Assert.Equal(steps.Select(step => step.level), levels.Select(level => level.Level));
        Assert.All(levels, level =>
        {
            Texts(level.Title, level.MissionDesc);
            Sprites(level.IconName);
            Rewards(level.Rewards);
            Assert.True(level.Score > 0);
            // A MissionID of 0 stands for no mission; any other value must be found.
            Assert.True(level.MissionID == 0 || data.GetPlayerMissionData(level.MissionID) is not null);
            // Eight upper-case hexadecimal digits without a leading #, so "#FF00FF00" and
            // "ff00ff00" both fail.
            Assert.All([level.BarName, level.BarBgName], colour => Assert.Matches("^[0-9A-F]{8}$", colour));
        });
    }

    [Fact]
    public void Missions_count_only_what_play_reports()
    {
        Assert.Equal(Enum.GetValues<KPIType>()[1..], Read<KPIContainer>("KPIConfig").Configs.Select(config => config.Type));

        var missions = Read<MissionContainer>("MissionData");
        Assert.All(missions.DailyMissions, mission => Rewards(mission.Rewards));
        (KPIType Type, string Description)[] all =
        [
            .. missions.DailyMissions.Select(row => (row.Type, row.Description)),
            .. missions.AchievementMissions.Select(row => (row.Type, row.Description)),
            .. data.playerMissionDictionary.Values.Select(row => (row.Type, row.Description)),
            .. Read<AvatarMissionContainer>("AvatarMissionData").AvatarMissions.Select(row => (row.Type, row.Description)),
        ];
        // Missions from four sources were gathered into one list above, so the same conditions
        // hold for daily, achievement, player and avatar missions.
        Assert.All(all, mission =>
        {
            Texts(mission.Description);
            Assert.True(mission.Type is KPIType.StartGameAmount or KPIType.WatchVideoAdAmount);
            Assert.True(data.GetKPIConfig(mission.Type)
                is { Operation: KPIValueOperation.Add, Function: KPICompleteFunction.GreaterEqual });
        });

        // The advertisements' daily limits together cap the views in a day. Limits of 3 and 5
        // allow a daily target of 8, while 9 could not be reached.
        int viewsADay = data.advertisementItemDictionary.Values.Sum(ad => ad.DailyCount);
        Assert.All(missions.DailyMissions.Where(mission => mission.Type == KPIType.WatchVideoAdAmount),
            mission => Assert.InRange(mission.TargetValue, 1, viewsADay));
    }

    [Fact]
    public void Every_look_can_be_obtained()
    {
        var looks = Read<CharacterItemContainer>("CharacterItems");
        Texts(looks.CharacterGradeItems.Select(grade => grade.ItemName));
        Sprites(looks.CharacterGradeItems.Select(grade => grade.ItemBgName));
        Assert.All([.. looks.CharacterItems, .. looks.TailItems, .. looks.RoadItems], look =>
        {
            Exists(look);
            Texts(look.Name);
            Sprites(look.IconName);
            Assert.NotNull(data.GetCharacterGradeItemData(look.Grade));
            // Only an empty string skips this lookup; a null is looked up. For AdItemID and
            // ProductID below, null counts as none as well.
            Assert.True(look.RoadColorItemID is "" || data.GetRoadColorItemData(look.RoadColorItemID) is not null);
            Assert.True(string.IsNullOrEmpty(look.AdItemID) || data.GetAdvertisementItemData(look.AdItemID) is not null);
            Assert.True(string.IsNullOrEmpty(look.ProductID) || data.GetProductData(look.ProductID) is not null);

            // The preview box compares every price with the player's diamonds.
            Assert.True(look.UnlockType == CharacterUnlockType.Collection
                ? data.avatarMissionDic.ContainsKey(look.MissionID)
                : look.Payment is { Currency: CurrencyType.Diamond, Price: > 0 });
        });
    }

    [Fact]
    public void The_ladder_names_its_own_missions_and_rewards()
    {
        var ladder = Read<LadderTournamentContainer>("LadderTournament");
        Assert.All(ladder.Rewards, row => Rewards(row.Rewards));
        Assert.All(ladder.Groups, group =>
        {
            Assert.NotNull(data.GetLadderMissionData(group.MissionID));
            // Range takes a start and a count, so ranks 1 to 20 are covered, both ends included.
            Assert.All(Enumerable.Range(1, 20),
                rank => Assert.NotNull(data.GetLadderRewardData(group.RankRewardColumn.GetValue(rank) ?? "")));
        });
    }

    /// <summary>Reads a table as the game does, except that a misspelt or miscased key is an error.</summary>
    static T Read<T>(string table, string folder = "Common")
    {
        // A missing asset gives an empty string, which JToken.Parse rejects, so a wrong table name
        // fails the test on the next line.
        string json = Resources.Load<TextAsset>($"{DataManager.BaseDirectory}/{folder}/{table}")?.Text ?? "";
        ExactKeys(JToken.Parse(json), typeof(T), table);
        return Assert.IsType<T>(JsonConvert.DeserializeObject<T>(json, Strict));
    }

    /// <summary>
    /// Takes single keys or a whole query, and fails on a key for which the localization returns
    /// null.
    /// </summary>
    static void Texts(params IEnumerable<string> keys) => Assert.All(keys, key => Assert.NotNull(Localization.Instance.Get(key)));

    /// <summary>
    /// Except leaves the names without a sprite, so a failure shows which are missing.
    /// </summary>
    static void Sprites(params IEnumerable<string> names) => Assert.Empty(names.Except(Resources.SpriteNames));

    /// <summary>
    /// Distinct makes the rise strict: for 1, 2, 2 the expected list is 1, 2, and the lengths
    /// differ. An empty list passes.
    /// </summary>
    static void Ascending<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);

    /// <summary>
    /// The expected run has as many numbers as there are values, so an empty list passes and its
    /// size must be checked elsewhere.
    /// </summary>
    static void CountFrom(int first, IEnumerable<int> values) => Assert.Equal(Enumerable.Range(first, values.Count()), values);

    /// <summary>
    /// Existence alone is not enough: equipment, gacha boxes and advertisements can be resolved by
    /// Exists but are refused as rewards, and so is an amount of zero or less.
    /// </summary>
    void Rewards(List<Reward> rewards)
    {
        Assert.NotEmpty(rewards);
        Assert.All(rewards, reward =>
        {
            Exists(reward.GetItemRef());
            Assert.True(reward
                is { Amount: > 0, ItemType: not (ItemType.Equipment or ItemType.GachaBox or ItemType.Advertisement) });
        });
    }

    /// <summary>
    /// An item type without an arm yields null and so fails like an unknown id. The cast to object
    /// gives the arms, whose row types differ, a common type.
    /// </summary>
    void Exists(IItemData item) => Assert.NotNull(item.ItemType switch
    {
        ItemType.Currency => data.GetCurrencyItemData(item.ItemID),
        ItemType.Character => data.GetCharacterItemData(item.ItemID),
        ItemType.Trail => data.GetTailItemData(item.ItemID),
        ItemType.Road => data.GetRoadItemData(item.ItemID),
        ItemType.Fragment => data.GetFragmentItemData(item.ItemID),
        ItemType.Package => data.GetPackageItemData(item.ItemID),
        ItemType.SpecialItem => data.GetSpecialItemData(item.ItemID),
        ItemType.Advertisement => data.GetAdvertisementItemData(item.ItemID),
        ItemType.Equipment => data.GetEquipmentItemData(item.ItemID),
        ItemType.GachaBox => data.GetGachaBoxRarityItemData(item.ItemID),
        _ => (object?)null,
    });
}
