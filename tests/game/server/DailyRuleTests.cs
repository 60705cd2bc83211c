/*
 * Checks the server rules that depend on the day or on waiting: ads, sign-in rewards, the midnight
 * reset, the day reward, free gold, the lucky plate and the free boxes. The constructor loads the
 * rule tables, logs in and goes offline. Tests move the wall clock by hand, call the server
 * directly and compare the answers, with AssertRefused for the calls that are turned down. Player,
 * State and Inventory are then read to see what was really stored.
 */
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

public sealed class DailyRuleTests : ServerTest
{
    public DailyRuleTests()
    {
        RuleTables.Load();
        LogIn();

        // Offline, an ad that may be shown ends at once as NetworkNotReachable; one that may not, as Failed.
        Application.IsReachable = false;
    }

    [Fact]
    public void AnAdCoolsDownAndItsDailyLimitEndsWithTheDay()
    {
        // NetworkNotReachable thus proves that the rules would have let the ad be shown.
        AssertRefused("ReplyViewAd NetworkNotReachable", View);
        AssertRefused("ReplyViewAd Failed", () => Server.HandleRewarded(AdsResult.Skipped, AdCategory.FreeGold));
        Assert.Equal("Player, State, Inventory, ReplyViewAd Finished", Answers(Finish));
        AssertRefused("ReplyViewAd Failed", View);
        AssertRefused("ReplyGetViewAdCountDown", Server.GetViewAdCountDown);

        // Ten minutes end the cooldown, and the same question that was refused before now pushes
        // the changed state.
        WallClock.Advance(TimeSpan.FromMinutes(10));
        Assert.Equal("State, ReplyGetViewAdCountDown", Answers(Server.GetViewAdCountDown));
        Finish();
        // Beginning the game again on the same day must not lift the limit that the second
        // finished view has reached.
        Server.BeginGame();
        Assert.Equal((AdsItemSate.Finish, 20), (State.AdItemStates["video"].ItemState, Player.Diamond));
        AssertRefused("ReplyViewAd Failed", View);

        NextDay();
        Server.BeginGame();
        AssertRefused("ReplyViewAd NetworkNotReachable", View);

        static void View() => Server.ViewAd(AdCategory.FreeGold);
        static void Finish() => Server.HandleRewarded(AdsResult.Finished, AdCategory.FreeGold);
    }

    [Fact]
    public void BuyingOffAdsLeavesTheRewardedOnes()
    {
        AssertRefused("ReplyViewAd NetworkNotReachable", () => Server.ViewAd(AdCategory.Pause));
        // The purchase stops only the ad on pause; the one watched for a reward is still allowed.
        Server.BuyShopItem("noAds");
        AssertRefused("ReplyViewAd Failed", () => Server.ViewAd(AdCategory.Pause));
        AssertRefused("ReplyViewAd NetworkNotReachable", () => Server.ViewAd(AdCategory.FreeGold));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEighthSignInIsDayOneAgain(bool dailyReset)
    {
        for (int day = 1; day <= 8; day++)
        {
            // Without this call the claim itself has to notice that a new day has come.
            if (dailyReset)
                Server.BeginGame();

            Assert.Equal("Player, Inventory, State, ReplyClaimDailyReward Success", Answers(Server.ClaimDailyReward));
            AssertRefused("ReplyClaimDailyReward AlreadyClaimed", Server.ClaimDailyReward);
            NextDay();
        }

        // The eighth claim starts the cycle again, so the day reads 1 and not 8, and the last 1 in
        // the sum is the first day's reward paid a second time.
        Assert.Equal((1, 10 + 28 + 1), (Player.SignDays, Player.Diamond));
        // The loop ends a day after the eighth claim, so three days back is two days before it. A
        // clock set back must not open another claim.
        WallClock.Advance(TimeSpan.FromDays(-3));
        AssertRefused("ReplyClaimDailyReward AlreadyClaimed", Server.ClaimDailyReward);
    }

    [Fact]
    public void ADayWithoutItsRowUsesUpNothing()
    {
        GameDataSet.Instance.dailyRewardDataDictionary.Remove(1);
        AssertRefused("ReplyClaimDailyReward AlreadyClaimed", Server.ClaimDailyReward);
    }

    [Fact]
    public void TheMidnightCountdownResetsTheDay()
    {
        // The test clock starts at noon, so this leaves one second to midnight, and the two
        // seconds stepped below cross it.
        WallClock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Server.ReviveCharacter(false);
        Server.DailyResetCountdownTask();
        // Starting the countdown twice must still give one reset, seen as one set of pushes.
        Server.DailyResetCountdownTask();

        Assert.Equal("Inventory, Player, State", Answers(() => StepSeconds(2)));
        Assert.True(Player.FreeReviveFlag);
    }

    [Fact]
    public void TheDayRewardNeedsItsAdAndItsRowAndRestartsAfterASkippedDay()
    {
        AssertRefused("ReplyModifyDayReward Fail", Server.FetchDayReward);

        Application.IsReachable = true;
        PhoneServices.Install(Run);
        Host(new KestrumSdkHandler());
        AdvertisementManager.Instance.Load("ladder", (int)SAdsType.RewardedVideo);
        StepSeconds(0.2f);
        // Nothing is answered yet: the reward waits for the ad, which runs its course in the three
        // seconds stepped next.
        AssertRefused("", Server.FetchDayReward);
        Assert.Equal("Player, Inventory, ReplyModifyDayReward Success, ReplyModifyMoney Success", Answers(() => StepSeconds(3)));
        Assert.Equal((1, 2), (Player.DayRewardDay, Inventory.EquipmentItems["bow"].Num));
        AssertRefused("ReplyModifyDayReward Fail", Server.FetchDayReward);

        NextDay();
        // One day after the claim the ladder still stands. After a second day without a claim a
        // day has been skipped, and the count goes back to 0.
        AssertRefused("ReplyModifyDayReward Reset", Server.ResetDayReward);
        NextDay();
        Server.ResetDayReward();
        Assert.Equal(0, Player.DayRewardDay);
    }

    [Fact]
    public void FreeGoldAndThePlatePayWhatTheirRowsSay()
    {
        Assert.Equal(Clock.Now.Date.AddHours(6), State.FreeGlodRewardItems["free"].LastFetchDate);
        Assert.Equal("State, Player, RelayModifyFreeGold Success, ReplyModifyMoney Success",
            Answers(() => Server.ModifyFreeGold("free", Clock.Now)));
        Assert.Equal("Player, Inventory, ReplyFetchLuckyPlate, ReplyModifyMoney Success", Answers(() => Spin("gold")));
        // The fetch date is the time passed with the request, and the plate's payment leaves it
        // alone.
        Assert.Equal((425, Clock.Now), (Player.Gold, State.FreeGlodRewardItems["free"].LastFetchDate));

        AssertRefused("RelayModifyFreeGold Fail", () => Server.ModifyFreeGold("lost", Clock.Now));
        AssertRefused("ReplyModifyLuckyPlate Fail", () => Spin("lost"));

        static void Spin(string id) => Server.FetchLuckyPlateReward(new() { ItemRef = new(ItemType.Currency, id), count = 3 });
    }

    [Fact]
    public void ATurnOfThePlateIsSpentAndPaidInTheSameSave()
    {
        // One push each of Player and Inventory comes before the three replies, so spending the
        // turn and paying the prize are stored together.
        Assert.Equal("Player, Inventory, ReplyModifyLuckyPlate Del, ReplyFetchLuckyPlate, ReplyModifyMoney Success",
            Answers(() => Server.TurnLuckyPlate(new() { ItemRef = new(ItemType.Currency, "gold"), count = 3 }, free: true)));
        Assert.Equal((0, TimeUtility.BattleGachaBoxInitDate()), (Player.LuckyPlateCount, Player.LuckyPlateDate));

        // A prize without a row still uses up the turn: Del is answered and the date moves to now,
        // and only the payment fails.
        Assert.Equal("Player, Inventory, ReplyModifyLuckyPlate Del, ReplyModifyLuckyPlate Fail",
            Answers(() => Server.TurnLuckyPlate(new() { ItemRef = new(ItemType.Currency, "lost"), count = 3 }, free: false)));
        Assert.Equal(Clock.Now, Player.LuckyPlateDate);
    }

    [Fact]
    public void TheSixOClockRefreshRestartsTheFreeBoxes()
    {
        Server.FetchFreeGachaBox();
        Server.FetchDayBattleGachaBox();
        Server.WinBattle();
        // Each value stands one above the one to which the refresh returns it, so a counter left
        // out of the refresh would show.
        Assert.Equal((2, 2, 1), (Player.FreeGachaBoxIndex, Player.DayBattleGachaBoxInde, Player.DayWinCount));

        Server.RefreshGachaBox();
        Assert.Equal((1, 1, 0), (Player.FreeGachaBoxIndex, Player.DayBattleGachaBoxInde, Player.DayWinCount));
        // Thirty hours after today's midnight is six o'clock tomorrow.
        Assert.Equal(Clock.Now.Date.AddHours(30), Player.NextRefreshGachaBoxTime);
    }

    /// <summary>
    /// Moves the clock without running a frame, so a rule sees the new day only when the test next
    /// calls the server or steps.
    /// </summary>
    void NextDay() => WallClock.Advance(TimeSpan.FromDays(1));
}
