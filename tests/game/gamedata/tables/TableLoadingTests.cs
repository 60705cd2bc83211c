/*
 * Tests how DataManager loads, shares, replaces and parses tables, and how GameDataSet looks up
 * and draws from them. Patch hands JSON to PreLoad in place of a table, and a later
 * GameDataSet.Init shows what the game would then see, so the patch has to come first. The
 * weighted draws are tested with known rolls, through LoadedDie or by passing the roll directly.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin.Tests;

public sealed class TableLoadingTests : RunTest
{
    const string Names = "Common/Name";

    static DataManager Loader => DataManager.Instance;

    [Fact]
    public void A_table_is_shared_and_keeps_the_type_it_was_loaded_as()
    {
        var names = Loader.Load<HeadIconContainer>(Names);

        // The table is already held as a HeadIconContainer, so asking for another type gives null
        // and a log entry, and the next Load still returns the first object.
        Assert.Null(Loader.Load<KPIContainer>(Names));
        ExpectLog($"Type not match, loaded={typeof(HeadIconContainer)}, expected={typeof(KPIContainer)}");
        Assert.NotNull(names);
        Assert.Same(names, Loader.Load<HeadIconContainer>(Names));
        // LoadData builds an object of its own and does not hand out the shared one.
        Assert.NotSame(names, Loader.LoadData(Names, typeof(HeadIconContainer)));
    }

    [Fact]
    public void A_missing_table_is_reported_once()
    {
        Assert.Null(Loader.Load<KPIContainer>("Common/Nothing"));
        Assert.Null(Loader.Load<KPIContainer>("Common/Nothing"));

        ExpectLog("File Data/Common/Nothing is not found.");
        // Two failed loads leave one log entry, so the second miss has to be silent.
        Assert.Single(Logged);
    }

    [Fact]
    public void A_patch_replaces_a_table_unless_it_does_not_parse()
    {
        Patch(Names, typeof(HeadIconContainer), """{ "NameDataItems": ["Ann"] }""");
        // The first patch has nothing to replace and logs nothing; the second, with "Bo", causes
        // the warning expected below.
        Assert.Empty(Logged);

        Patch(Names, typeof(HeadIconContainer), """{ "NameDataItems": ["Bo"] }""");
        // Both texts are refused while parsing: one lacks NameDataItems, the other names a KPIType
        // that does not exist. The list read after Init must still be "Bo", so a failed patch may
        // not disturb the one before it.
        Assert.ThrowsAny<JsonException>(() => Patch(Names, typeof(HeadIconContainer), "{}"));
        Assert.ThrowsAny<JsonException>(() => Patch(Names, typeof(KPIContainer), """{ "Configs": [{ "Type": "Luck" }] }"""));

        ExpectLog($"Replace data {Names}", LogSeverity.Warning);
        GameDataSet.Instance.Init();
        Assert.Equal(["Bo"], GameDataSet.Instance.headIconList);
    }

    [Fact]
    public void A_loader_for_Bson_reads_the_bytes_of_an_asset()
    {
        var asset = new TextAsset("", "") { Bytes = JsonExtension.ToBson(new Reward(ItemType.Road, "lane", 200)) };

        var reward = new DataManager(DataManager.FileFormat.Bson).Deserialize(asset, typeof(Reward));

        // Equivalent compares member by member, since the reader returns a new Reward.
        Assert.Equivalent(new Reward(ItemType.Road, "lane", 200), reward);
    }

    [Theory]
    [InlineData("Level", typeof(LevelContainer), """{ "LevelList": [{ "LevelID": 1 }, { "LevelID": 2 }] }""")]
    [InlineData("GachaBoxData", typeof(GachaBoxDataContainer),
        """{ "RarityItems": [{ "ItemID": "a" }, { "ItemID": "b" }], "GachaBoxRewardItems": [] }""")]
    [InlineData("AdvertisementData", typeof(AdvertisementContainer),
        """{ "AdvertisementItems": [{ "ItemID": "a" }, { "ItemID": "b" }] }""")]
    public void A_repeated_second_key_stops_the_load_every_time(string table, Type type, string json)
    {
        // The two rows differ in the id they give but leave their other members unset, so a second
        // key taken from those is the same in both.
        Patch($"Common/{table}", type, json);

        Assert.Throws<ArgumentException>(GameDataSet.Instance.Init);
        // The repeat shows that a failed Init does not leave the set marked as loaded, which would
        // let the second call pass.
        Assert.Throws<ArgumentException>(GameDataSet.Instance.Init);
    }

    [Fact]
    public void Equipment_tells_its_slot_from_its_shop_type_by_case()
    {
        var asset = new TextAsset("", """{ "Type": "QuickPayment", "type": "Skin", "Currency": "CNY", "DefaultPrice": 5.5 }""");

        var row = Assert.IsType<EquipmentItemData>(Loader.Deserialize(asset, typeof(EquipmentItemData)));

        // The two keys differ only in case and must fill two members. The price 5.5 loses its
        // fraction as IntPrice, giving 5, and is shown with two decimals.
        Assert.Equal((ShopType.QuickPayment, Enum_EquipType.Skin, 5, "5.50"), (row.Type, row.type, row.IntPrice, row.PriceDesc));
    }

    [Fact]
    public void Lookups_find_rows_by_their_derived_keys_and_miss_quietly()
    {
        var data = GameDataSet.Instance;
        data.Init();

        Assert.Equal("BattleIron", data.GetGachaBoxRarityItemDataByQualityType(GachaBoxType.Battle, QualityLevel.B)?.ItemID);
        Assert.Equal("NoAds", data.GetPackageItemData(PackageCategoryFlag.ExemptAD)?.ItemID);
        Assert.Equal(SessionType.Battle03, data.GetSessionDataItem(SessionType.Battle03)?.type);
        Assert.Null(data.GetCurrencyItemData("gold"));
        Assert.Null(data.GetCurrencyItemData(null));
        // The cast makes a value outside the enum, which must give null like an unknown id and not
        // throw.
        Assert.Null(data.GetSessionDataItem((SessionType)99));
    }

    [Fact]
    public void The_same_seed_draws_the_same_boxes()
    {
        var first = Draw();
        // Restarting between the draws must bring the random sequence back to its start, so that
        // the same 40 boxes come out.
        Restart();

        Assert.Equal(first, Draw());
        // Guards the comparison above, which would also hold if one box were drawn every time.
        Assert.True(first.Distinct().Count() > 1);

        static string?[] Draw()
        {
            GameDataSet.Instance.Init();
            return [.. Enumerable.Range(0, 40).Select(_ => GameDataSet.Instance.GetRandomBattleGachaBox()?.itemID)];
        }
    }

    /// <summary>
    /// Weights 10, 30 and 60 add up to 100: the first row owns rolls 90 to 99, the second 60 to 89,
    /// the third 0 to 59. When all weights are 0, the first row is taken.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 30, 60 }, 90, 0)]
    [InlineData(new[] { 10, 30, 60 }, 89, 1)]
    [InlineData(new[] { 10, 30, 60 }, 60, 1)]
    [InlineData(new[] { 10, 30, 60 }, 59, 2)]
    [InlineData(new[] { 0, 5 }, 4, 1)]
    [InlineData(new[] { 0, 0 }, 0, 0)]
    [InlineData(new int[0], 0, -1)]
    public void The_first_row_owns_the_top_of_a_weighted_draw(int[] weights, int roll, int expected)
    {
        List<BattleGachaBox> boxes = [.. weights.Select(weight => new BattleGachaBox { weight = weight })];

        // For the empty list the index -1 makes ElementAtOrDefault return null, so the pick must
        // be null too.
        Assert.Same(boxes.ElementAtOrDefault(expected), new LoadedDie(roll).PickWeighted(boxes, box => box.weight));
    }

    [Fact]
    public void A_pool_gives_each_entry_as_many_rolls_as_its_weight()
    {
        var pool = new Gachabox([new() { Weight = 2 }, new() { Weight = 0 }, new() { Weight = 1 }], new());

        // The weights add up to 3: rolls 0 and 1 hit the first entry and roll 2 the last, and the
        // entry of weight 0 is passed over. Roll 3 equals the total, lies past the end and gives
        // null.
        Assert.Equal([2, 2, 1, null],
            Enumerable.Range(0, pool.TotalWeight + 1).Select(roll => pool.DrawNormalItem(roll)?.Weight));
    }

    static void Patch(string path, Type type, string json) => Loader.PreLoad(path, type, new(path, json));

    /// <summary>
    /// Returns the chosen roll whatever bounds are asked for. Only this overload is fixed; a draw
    /// through another one would use the base generator.
    /// </summary>
    sealed class LoadedDie(int roll) : Random(0)
    {
        public override int Next(int minValue, int maxValue) => roll;
    }
}
