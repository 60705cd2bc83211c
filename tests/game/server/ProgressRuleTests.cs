/*
 * Checks the rules for experience, missions, scores, rankings and the player's profile against the
 * tables of RuleTables. The constructor loads those tables before it logs in, so a test starts
 * with the new player they describe. Expected values follow from the table rows and from the
 * requests already sent in the same test, so the order of the requests matters.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class ProgressRuleTests : ServerTest
{
    public ProgressRuleTests()
    {
        RuleTables.Load();
        LogIn();
    }

    [Fact]
    public void ExperienceRaisesOneLevelACallAndItsRewardIsClaimedOnce()
    {
        Server.AddPlayerEmpircle(35);
        // Level 1 needs 10, which leaves 25. That would also pay the 20 for level 3, but a call
        // raises one level at most.
        Assert.Equal((2, 25), (Player.PlayerLevel, Player.Empirical));

        Assert.Equal("State, Inventory, Player, ReplyClaimPlayerLevelReward Success",
            Answers(() => Server.ClaimPlayerLevelReward(2)));
        Assert.Equal(17, Player.Diamond);
        AssertRefused("ReplyClaimPlayerLevelReward InvalidMissionID", () => Server.ClaimPlayerLevelReward(2));

        // Adding nothing still raises the level: 25 - 20 leaves 5 at level 3. The need of -1 there
        // ends the climb, so the next 100 get no answer.
        Server.AddPlayerEmpircle(0);
        AssertRefused("", () => Server.AddPlayerEmpircle(100));
    }

    [Fact]
    public void StartedLevelsCompleteMissionsWhichAreClaimedOnce()
    {
        // The table has three daily missions, but only one of the two of type 'Level' is handed
        // out.
        Assert.Equal(2, State.DailyMissions.Count);
        // Mission 99 from the new player's data has no row in the table and is dropped, while
        // mission 1 is added.
        Assert.Equal([1], State.AvatarMissions.Keys);
        AssertRefused("ReplyStartStoryLevel InvalidLevelID", () => Server.StartStoryLevel(2));
        AssertRefused("ReplyClaimDailyMission UncompletedMission", () => Server.ClaimDailyMission(10));
        // One start more than mission 10 needs, so that the value of 3 below shows that counting
        // stops at completion.
        for (int i = 0; i < 4; i++)
            Server.StartStoryLevel(1);

        Assert.Equal("Player, Inventory, State, ReplyClaimDailyMission Success", Answers(() => Server.ClaimDailyMission(10)));
        Assert.Equal((3, 200), (State.DailyMissions[10].CurrentValue, Player.Gold));
        AssertRefused("ReplyClaimDailyMission AlreadyClaimed", () => Server.ClaimDailyMission(10));

        // The same starts completed avatar mission 1, whose target is 2; obtaining the character
        // is what claims it.
        Server.BuyItem(ItemType.Character, "earned", false);
        Assert.Equal(MissionState.Claimed, State.AvatarMissions[1].State);
        Assert.True(Inventory.CharacterItems.ContainsKey("earned"));
    }

    [Fact]
    public void EndlessResultsFeedScoresAchievementsAndTheGatedLevel()
    {
        Server.EndEndlessLevel(Result(150, 4, GachaboxType.Middle));
        Server.EndEndlessLevel(Result(120, 4, GachaboxType.Normal));
        // The best score keeps the higher result, the ladder score adds 150 + 120, and the
        // diamonds are 10 + 4 + 4.
        Assert.Equal((150, 270, 18), (Player.BestScore, Player.LadderScore, Player.Diamond));
        Assert.Equal(GachaboxType.Middle, Player.TreasureGrade);
        // CollectDiamond passes its amounts on to the cumulative statistic, so 4 + 4 = 8 meets the
        // first target of 5.
        Assert.Equal((8, MissionState.Completed),
            (State.AchievementMissions[30].CurrentValue, State.AchievementMissions[30].State));
        // Either mission 20 or 21 may have been handed out; both have the same type and target, so
        // the test takes whichever is there.
        Assert.Equal(150, State.DailyMissions.Values.Single(mission => mission.MissionID >= 20).CurrentValue);
        // The ladder score of 270 is over the 200 asked for, but the level also needs mission 40,
        // a started level.
        Assert.Equal(1, Player.PlayerLevel);

        Server.StartStoryLevel(1);
        // The start completes the gate. The ladder score begins again at 0, so the 70 above the
        // need are not carried over.
        Assert.Equal((2, 0, true), (Player.PlayerLevel, Player.LadderScore, Player.ClaimPlayerLevelFlag));
        AssertRefused("ReplyEndEndlessLevel InvalidCount",
            () => Server.EndEndlessLevel(new() { valueDictionary = { [KPIType.Score] = 1, [KPIType.GoalZone] = 1 } }));

        static LevelEndMessage Result(int score, int diamonds, GachaboxType grade) =>
            new() { gachaboxGrade = grade, valueDictionary = { [KPIType.Score] = score, [KPIType.CollectDiamond] = diamonds } };
    }

    [Fact]
    public void ANewRankingReplacesTheTableAndThePlayersOwnRow()
    {
        Server.RefreshRank(Ranking(rows: 20, own: 15));
        // Shorter than the first ranking, because a merge would leave 20 rows where a replacement
        // leaves 10.
        Server.RefreshRank(Ranking(rows: 10, own: 3));

        Assert.Equal((10, 3), (State.RankDataItems.Count, Player.LocalPlayerRank.Rank));

        static RankDataMessage Ranking(int rows, int own)
        {
            var table = Enumerable.Range(1, rows).ToDictionary(n => n, n => new RankItemData("", "", n, 0, n == own));
            return new() { rankDic = table, localPlayerItem = table[own] };
        }
    }

    [Fact]
    public void ShotsAddUpBySession()
    {
        Server.AddLocalPlayerScore("Amateur", 40);
        Server.AddLocalPlayerScore("Amateur", 10);

        var shots = Inventory.LocalPlayerShooteItems["Amateur"];
        Assert.Equal((SessionType.Amateur, 50, 2), (shots.Type, shots.Score, shots.ShooteCount));
        AssertRefused("", () => Server.AddLocalPlayerScore("Nowhere", 10));
    }

    /// <summary>
    /// The player starts as Robin with the icon 'fox'. Sending the same icon still pushes the
    /// Player document although the answer is Fail; with neither value given, only the answer
    /// comes.
    /// </summary>
    [Theory]
    [InlineData("owl", "Robin", "Player, RelayModifyPlayerIconAndName All")]
    [InlineData("", "Wren", "Player, RelayModifyPlayerIconAndName Name")]
    [InlineData("owl", null, "Player, RelayModifyPlayerIconAndName Icon")]
    [InlineData("fox", "", "Player, RelayModifyPlayerIconAndName Fail")]
    [InlineData(null, "", "RelayModifyPlayerIconAndName Fail")]
    public void AProfileChangeSaysWhatItTouched(string? icon, string? name, string expected) =>
        Assert.Equal(expected, Answers(() => Server.ModifyPlayerIconAndName(icon, name)));

    [Fact]
    public void TutorialProgressIsCappedAndSavedButNotPushed()
    {
        Assert.Equal("ReplySetTutorialState Success", Answers(() => Server.SetTutorialState(9)));
        // Reading after a restart shows that the value came from the save and not from memory. The
        // 9 sent was stored as 5.
        Restart();
        LogIn();

        Assert.Equal(5, DatabaseService.Instance.FindState().TutorialState);
    }
}
