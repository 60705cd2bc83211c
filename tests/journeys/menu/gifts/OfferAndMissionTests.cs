/*
 * Checks the video offers and the daily missions through the lobby. The offer test repeats view,
 * cool-down and daily limit, then moves to the next day; the ad test leaves a request unanswered
 * until the mask gives up. The mission test uses offers to finish a mission, so it depends on both
 * screens, and it follows that mission from the top of the list to the bottom and into the next
 * day.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class OfferAndMissionTests
{
    const string Mask = MainMenuStateName.MaskMessageBox;
    const string Missions = MainMenuStateName.DailyMissionMessageBox;

    static bool IsSilent(Driver game) => game.Find(AudioName.Main_bgm).Require<AudioSource>().Mute;

    [Fact]
    public void An_offer_cools_down_between_views_and_ends_at_its_daily_limit_until_the_next_day()
    {
        using var game = Driver.AtMainMenu();
        game.OpenShortcut("Offers");
        for (int view = 1; view <= 3; view++)
        {
            Assert.Equal($"{4 - view} left today", game.TextOf("FreeDiamonds/Tag"));
            // Turns the screen as an ad might, so that the portrait check below proves that it was
            // turned back.
            Screen.Orientation = ScreenOrientation.LandscapeLeft;
            game.WatchVideo("FreeDiamonds/Watch");
            Assert.Equal((5000, 500 + 5 * view), game.Balance());
            Assert.Equal(ScreenOrientation.Portrait, Screen.Orientation);
            Assert.False(game.Sees(Mask) || IsSilent(game));

            // Skip adds 1.1 seconds of its own, so just under 59 of the 600 seconds remain. After
            // the third view the daily limit applies and no countdown is checked.
            game.Skip(TimeSpan.FromMinutes(9));
            Assert.False(game.CanTap("FreeDiamonds/Watch"));
            if (view < 3)
                Assert.StartsWith("00:00:5", game.TextOf("FreeDiamonds/Countdown"));
            game.Skip(TimeSpan.FromMinutes(1));
        }

        Assert.True(game.Sees("FreeDiamonds/Notice") && !game.CanTap("FreeDiamonds/Watch"));
        game.Restart(TimeSpan.FromDays(1));
        game.WaitForMainMenu();
        game.OpenShortcut("Offers");
        Assert.Equal("3 left today", game.TextOf("FreeDiamonds/Tag"));
        Assert.True(game.CanTap("FreeDiamonds/Watch"));
    }

    [Fact]
    public void An_ad_that_never_answers_is_given_up_after_ten_real_seconds_whatever_opened_over_the_mask()
    {
        using var game = Driver.AtMainMenu();
        // The second request comes while the first is still pending; one timeout must clear the
        // mask and the muting for both.
        AdvertisementViewModel.PlayAd(AdCategory.LevelAccount);
        AdvertisementViewModel.PlayAd(AdCategory.LevelAccount);
        ToastViewModel.Instance?.ShowText("Something else");
        // Stops game time, so a timeout that counted scaled time would never run out.
        Time.Scale = 0;
        game.Wait(9.5f);
        // At 9.5 seconds the mask must still hold, even against Escape; one more second passes the
        // limit of ten.
        game.Escape();
        Assert.True(game.Sees(Mask) && IsSilent(game));

        game.Wait(1);
        Assert.False(game.Sees(Mask) || IsSilent(game));
    }

    [Fact]
    public void A_finished_mission_comes_first_pays_once_and_is_replaced_the_next_day()
    {
        using var game = Driver.AtMainMenu();
        Assert.False(game.IsCalling("Missions"));
        game.OpenShortcut("Missions");
        Assert.False(game.CanTap($"{Missions}/Claim"));
        game.Escape();

        game.OpenShortcut("Offers");
        game.WatchVideo("GoldOffer/Watch");
        game.WatchVideo("FreeDiamonds/Watch");
        game.Escape();
        var before = game.Balance();
        Assert.True(game.IsCalling("Missions"));

        game.OpenShortcut("Missions");
        // A row is named after its mission's id, which finds the expected reward in the game data.
        var first = Rows()[0];
        var reward = GameDataSet.Instance.GetDailyMissionData(int.Parse(first))!.Rewards[0];
        game.Tap($"{Missions}/{first}/Claim");
        game.WaitFor("FlyItem");
        var (gold, diamonds) = reward.ItemID == "Gold" ? (reward.Amount, 0) : (0, reward.Amount);
        Assert.Equal((before.Gold + gold, before.Diamonds + diamonds), game.Balance());
        // No other claim and no red dot may remain, so the two videos must have finished just this
        // one mission.
        Assert.False(game.CanTap($"{Missions}/Claim") || game.IsCalling("Missions"));

        game.Escape();
        game.OpenShortcut("Missions");
        Assert.Equal(first, Rows()[^1]);

        game.Restart(TimeSpan.FromDays(1));
        game.WaitForMainMenu();
        game.OpenShortcut("Missions");
        Assert.Equal(3, Rows().Count(row => game.TextOf($"{Missions}/{row}/Progress").StartsWith("0/")));
        Assert.False(game.Sees($"{Missions}/Taken"));

        // Sorts by height on the screen, top first, because the order of the children need not be
        // the order that the player sees.
        List<string> Rows() =>
            [.. game.Find($"{Missions}/List/Column").OrderByDescending(row => row.Transform.Position.Y).Select(row => row.Name)];
    }
}
