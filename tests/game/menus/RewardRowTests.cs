/*
 * Checks how a reward row turns a Reward into a count, an icon name and a fly target, using the
 * game's own data tables, which the constructor loads before a row is built.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class RewardRowTests : RunTest
{
    public RewardRowTests() => GameDataSet.Instance.Init();

    [Fact]
    public void A_pack_counts_its_bonus_and_a_count_of_nothing_is_hidden()
    {
        var row = new RewardItemModel(new Reward(ItemType.Currency, "DiamondPack2", 1));
        Assert.Equal((true, "1", UIItemFlyManager.TargetType.DiamondReward), (row.IsShowCount, row.CollectCount, row.FlyTarget));

        row.RewardItemIdentify();
        // Both entries must exist in the data: a missing one makes the sum null, which equals no
        // count.
        Assert.Equal(AmountOf("DiamondPack2") + AmountOf("DiamondPack2Bonus"), row.Count);

        row.Count = 0;
        Assert.Equal((false, "0"), (row.IsShowCount, row.CollectCount));

        static int? AmountOf(string id) => GameDataSet.Instance.GetCurrencyItemData(id)?.Amount;
    }

    [Fact]
    public void A_kind_that_a_row_cannot_show_keeps_only_its_type_and_id()
    {
        var row = new RewardItemModel(new Reward(ItemType.Equipment, "Bow_Ash", 3));
        // The given count of 3 is dropped to 0, and the refusal shows only in the log.
        Assert.Equal((ItemType.Equipment, "Bow_Ash", "", 0), (row.ItemType, row.ItemID, row.IconName, row.Count));
        Assert.Contains(Logged, entry => entry.Message == "Invalid ItemType.");
    }
}
