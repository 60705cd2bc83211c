/*
 * Checks the texts and numbers of an achievement row as its level rises, in a game driven to the
 * main menu.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class MissionRowTests
{
    [Fact]
    public void An_achievement_steps_up_with_its_level_and_keeps_its_last_reward_beyond_the_list()
    {
        using var game = Driver.AtMainMenu();
        var row = new AchievementMissionItemModel(new()
        {
            Description = "Win {0}",
            TargetValues = JsonExtension.FromJson<ListDataColumn<long>>("""{"valueList":[5,10,20]}""")!,
            RewardIDList =
            [
                new() { ItemType = ItemType.Currency, ItemID = "Gold", Amount = 1 },
                new() { ItemType = ItemType.Currency, ItemID = "Diamond", Amount = 2 },
            ],
        });
        var message = new LevelMissionMessage { CurrentValue = 7 };
        row.SetAchievementMissionItemModelMsg(message);
        // The text caps 7 at the target of 5, but Progress stays uncapped: 7 / 5 = 1.4.
        Assert.Equal(("Win 5", "5/5", 1.4f, 1), (row.ItemDesc, row.CurrentProgressFormatDesc, row.Progress, row.RewardCount));

        // The row keeps this same message object, so the new level shows once the award data is
        // updated. Level 2 picks the third target, 20, and having no third reward stays with the
        // second.
        message.Level = 2;
        row.UpdateAwardData();
        Assert.Equal(("Win 20", "7/20", 2), (row.ItemDesc, row.CurrentProgressFormatDesc, row.RewardCount));
    }
}
