/*
 * Drives the game through its menu to check the daily sign-in, the lucky package with its day
 * ladder and free gold, and the way back from the lobby's screens. A test starts a Driver, in some
 * cases over a prepared save, taps controls by path and moves the clock, then compares texts,
 * balances and cards. The fixed balances rest on a start of 5000 gold and 500 diamonds. One test
 * puts the SignInAnswer proxy between client and server to force a reply.
 */
using System.Reflection;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Tools;
using static Vorlane.Tovalin.Tests.GiftChecks;

namespace Vorlane.Tovalin.Tests;

/// <summary>The sign-in and the lucky package.</summary>
public sealed class DailyGiftTests
{
    const string SignIn = MainMenuStateName.DailyRewardMessageBox;
    const string Package = ScreenPanelsContainer.LuckyPackageMessageBox;

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    // What the sign-in pays, and what the ladder shows.
    static readonly (int Gold, int Diamonds, string Step)[] Week =
    [
        (500, 0, "Gold ×500"), (0, 10, "Kingfisher Arrow ×2"), (1200, 0, "Diamonds ×15"), (0, 20, "Steel Sight ×2"),
        (2500, 0, "Gold ×3,000"), (4000, 0, "Diamonds ×30"), (0, 60, "Sun Longbow ×1"),
    ];

    /// <summary>
    /// With restarts the day passes between two runs, so the save has to carry the progress;
    /// without them it passes in a running game, whose open menu has to notice it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Eight_days_pay_each_gift_once_and_the_eighth_starts_the_week_again(bool restarts)
    {
        using var game = new Driver(new DriverOptions().PastTutorial());
        for (int day = 0; day < 8; day++)
        {
            // After a fresh start the sign-in box opens by itself. In a run that goes on it does
            // not, so the red dot must call and the shortcut opens the box.
            if (restarts || day == 0)
            {
                game.WaitForMainMenu(keepGifts: true);
            }
            else
            {
                Assert.True(game.IsCalling("SignIn"));
                game.OpenShortcut("SignIn");
            }

            // The eighth pass has day = 7, and 7 % 7 = 0 leads back to "Day 1" and 500 gold.
            var (gift, before) = (Week[day % 7], game.Balance());
            Assert.Equal($"Day {day % 7 + 1}", game.Find($"{SignIn}/Today").Parent?.Part<Text>().Content);
            game.Tap($"{SignIn}/Claim");
            Assert.Equal((before.Gold + gift.Gold, before.Diamonds + gift.Diamonds), game.Balance());

            // The last day's gift does not fly, so the box stays.
            if (day == 6)
                game.Tap($"{SignIn}/Close");
            game.WaitUntilGone(SignIn);
            Assert.False(game.IsCalling("SignIn"));

            // On a fresh start the package follows the sign-in by itself; later in the same run it
            // has to be opened.
            if (!restarts && day > 0)
                game.OpenShortcut("LuckyPackage");
            game.Tap("Tabs/DayReward");
            // Alternates between the two controls that fetch the step: day 0 uses the page's
            // button, day 1 the step itself at "Step2/Today".
            game.WatchVideo(day % 2 == 0 ? "DayRewardPage/Claim" : $"Step{day % 7 + 1}/Today");
            Assert.Equal(gift.Step, game.CollectReward());
            game.Balance();
            game.Tap("Tabs/DayReward");
            game.WaitFor("DayRewardPage/Notice");
            // Once the step is fetched, the page may show its notice but must offer nothing left
            // to tap.
            Assert.DoesNotContain(game.Tappables, tappable => tappable.Control.Path.Contains("DayRewardPage"));
            game.Escape();

            if (restarts)
                game.Restart(Day);
            else
                game.Skip(Day);
        }

        if (restarts)
            game.WaitForMainMenu();
        // Day 2 gives two Kingfisher Arrows, day 4 two Steel Sights and day 7 one Sun Longbow; the
        // eighth day's gold adds no card. After a restart the counts come from the reloaded save.
        Assert.Equal((2, 2, 1), (CardsOf("Arrow_Kingfisher"), CardsOf("Sight_Steel"), CardsOf("Bow_Sun")));
    }

    [Fact]
    public void Only_the_step_of_the_day_can_be_fetched()
    {
        using var game = Driver.AtMainMenu();
        game.OpenShortcut("LuckyPackage");
        Assert.Equal([true, false, false, false, false, false, false], Fetchable());
        game.WatchVideo("Step1/Today");
        Assert.DoesNotContain(true, Fetchable());

        // Asks the command behind each step anew on every call, so a step that only looks locked
        // but could still be executed is found too.
        IEnumerable<bool> Fetchable() => Scenes.Find<LuckyPackageModel>()!.parent.Children
            .Select(view => ((DayRewardItemModel)view.Require<DataContext>().Source!).FetchCommand.CanExecute());
    }

    [Fact]
    public void A_missed_day_restarts_the_ladder_but_not_the_sign_in_even_before_dawn()
    {
        // The save stands at day 3 in both the sign-in and the ladder, so any difference
        // afterwards comes from the missed day alone.
        using var game = Driver.AtMainMenu(new()
        {
            Prepare = _ => PreparedSave.Write((player, _, _) =>
                (player.SignDays, player.LastSignTime, player.DayRewardDay, player.DayRewardDate) = (3, Clock.Now, 3, Clock.Now)),
        });
        // Moves to 01:00 on the day after tomorrow. From 10:00 that is 39 hours, less than two
        // full days, yet a whole calendar day was missed, so counting spans of 24 hours would not
        // notice it.
        game.Restart(Clock.Now.Date.AddDays(2).AddHours(1) - Clock.Now);
        game.WaitForMainMenu(keepGifts: true);

        Assert.Equal("Day 4", game.Find($"{SignIn}/Today").Parent?.Part<Text>().Content);
        game.Escape();
        game.WatchVideo("Step1/Today");
        Assert.Equal("Gold ×500", game.CollectReward());
    }

    [Fact]
    public void A_clock_set_back_gives_no_sign_in()
    {
        // A last sign-in two days ahead of the clock is what the save holds after the clock was
        // set back.
        using var game = Driver.AtMainMenu(new()
        {
            Prepare = _ => PreparedSave.Write((player, _, _) => player.LastSignTime = Clock.Now + 2 * Day),
        });
        game.OpenShortcut("SignIn");
        Assert.False(game.Sees($"{SignIn}/Claim") || game.Sees($"{SignIn}/Today"));

        // Runs the command directly, since the box shows no button to tap; the refusal must come
        // from the logic and not just from the hidden control.
        DailyRewardViewModel.Instance?.SignCommand.Execute();
        game.WaitFor(Localization.Text("TranslationID.DailyReward_AlreadyClaim"));
        Assert.Equal((5000, 500), game.Balance());
    }

    // A server may refuse for reasons of its own, such as wanting a connection; only a success has paid anything.
    [Theory]
    [InlineData(DailyRewardResult.Success)]
    [InlineData(DailyRewardResult.AlreadyClaimed)]
    [InlineData(DailyRewardResult.SignBroken)]
    [InlineData(DailyRewardResult.TypeBSuccess)]
    [InlineData(DailyRewardResult.NeedOnline)]
    public void Only_a_sign_in_that_succeeded_flies_the_gift_and_closes_the_box(DailyRewardResult answer)
    {
        using var game = Driver.AtMainMenu();
        var client = ClientService.Instance;
        // Has to be in place before the claim, because the client sends its request through
        // whatever ServerService it holds then.
        client.ServerService = SignInAnswer.Over(client.ServerService, answer);
        game.OpenShortcut("SignIn");
        game.Tap($"{SignIn}/Claim");
        game.Wait(0.5f);
        Assert.Equal(
            answer == DailyRewardResult.AlreadyClaimed, game.Sees(Localization.Text("TranslationID.DailyReward_AlreadyClaim")));

        // Gives the gift time to fly and the box time to close; after a refusal both the box and
        // its claim button must still be there.
        game.Wait(3);
        bool paid = answer == DailyRewardResult.Success;
        Assert.Equal((!paid, !paid), (game.Sees(SignIn), game.Sees($"{SignIn}/Claim")));
        Assert.Equal(paid ? 1 : 0, PlayerCharacter.Instance.PlayerMsg.SignDays);
        Assert.Equal(paid ? (5500, 500) : (5000, 500), game.Balance());
    }

    [Fact]
    public void The_boxes_greet_once_in_a_run_and_a_reloaded_menu_pays_once()
    {
        using var game = Driver.AtMainMenu();
        // Loads the menu a second time within one run, so anything that the first menu left
        // subscribed would now answer twice.
        Scenes.Load(MainMenuScene.Name);
        game.WaitForMainMenu(keepGifts: true);
        Assert.False(game.Sees(SignIn) || game.Sees(Package));

        game.OpenShortcut("LuckyPackage");
        game.Tap("Tabs/FreeGold");
        game.Tap("Purse/Take");
        game.CollectReward();
        // One payment of 200 makes 5200; a doubled one would make 5400 or leave a second reward
        // box open.
        Assert.Equal((5200, 500), game.Balance());
        Assert.False(game.Sees(ScreenPanelsContainer.RewardMessageBox));
    }

    [Fact]
    public void Free_gold_comes_back_after_each_offers_own_cool_down()
    {
        using var game = Driver.AtMainMenu();
        game.Skip(TimeSpan.FromHours(4));
        game.OpenShortcut("LuckyPackage");
        game.Tap("Tabs/FreeGold");
        game.Tap("ClaimAll");
        // Taken before the reward is collected, because collecting lets time pass and the
        // cool-down counts from the tap.
        var taken = Clock.Now;
        Assert.Equal("Pocket Money ×200", game.CollectReward());
        Assert.Equal((5200, 500), game.Balance());
        Assert.False(game.CanTap("ClaimAll"));

        Application.IsReachable = false;
        game.Tap("Gems/Take");
        game.WaitFor(Localization.Text(TranslationID.NoNetWork));
        Application.IsReachable = true;
        game.WatchVideo("Gems/Take");
        game.CollectReward();
        Assert.Equal((5200, 508), game.Balance());

        // Leaves 0.8 of Purse's 600 seconds, which the countdown rounds up to one second. The next
        // second carries it past the end, while Gems, taken later, stays closed.
        game.WallClock.Advance(taken.AddSeconds(599.2) - Clock.Now);
        game.Step(2);
        Assert.Equal("00:00:01", game.TextOf("Purse/Countdown"));
        game.Wait(1);
        Assert.Equal((true, true, false), (game.CanTap("Purse/Take"), game.CanTap("Sack/Take"), game.CanTap("Gems/Take")));
    }

    [Fact]
    public void An_offer_that_the_save_does_not_know_cools_down_and_can_then_be_taken()
    {
        // Without its entry the offer has no time to count from; it must start a full cool-down of
        // ten minutes instead of being free at once or locked for good.
        using var game = Driver.AtMainMenu(new()
        {
            Prepare = _ => PreparedSave.Write((_, _, state) => state.FreeGlodRewardItems.Remove("Purse")),
        });
        game.OpenShortcut("LuckyPackage");
        game.Tap("Tabs/FreeGold");
        game.Wait(0.2f);
        Assert.StartsWith("00:09:", game.TextOf("Purse/Countdown"));

        game.Skip(TimeSpan.FromMinutes(10));
        Assert.True(game.CanTap("Purse/Take"));
    }

    [Fact]
    public void The_package_keeps_its_greeting_until_a_rival_search_is_over()
    {
        using var game = Driver.AtMainMenu();
        // The flag is set only once, so the call that is turned down during the search must not
        // use it up, or the second call would show nothing.
        BattleManager.Instance.IsAutoShowDalityReward = true;
        game.EnterArena(SessionType.Amateur);
        LuckyPackageModel.Instance?.AutoShowDalityReward();
        game.Wait(0.5f);
        Assert.False(game.Sees(Package));

        game.Escape();
        LuckyPackageModel.Instance?.AutoShowDalityReward();
        game.WaitFor(Package);
    }

    [Theory]
    [InlineData("LuckyPlate", "LuckyPlate/Wheel", "LuckyPlate/Back")]
    [InlineData("LuckyPackage", Package, "Window/Close")]
    [InlineData("SignIn", SignIn, "Window/Close")]
    [InlineData("Missions", MainMenuStateName.DailyMissionMessageBox, "Window/Close")]
    [InlineData("Offers", MainMenuStateName.AdvertisementMessageBox, "Window/Close")]
    public void Each_screen_leads_back_to_the_lobby_by_button_and_by_escape(string shortcut, string screen, string back)
    {
        using var game = Driver.AtMainMenu();
        // Opens the screen afresh for each way out, as the first one has already closed it.
        foreach (var leave in (Action[])[() => game.Tap(back), game.Escape])
        {
            game.OpenShortcut(shortcut);
            Assert.True(game.Sees(screen));
            leave();
            game.WaitUntilGone(screen);
            // Tappable says more than visible: a layer left over the lobby would still block these
            // controls.
            Assert.True(game.CanTap("BottomBar/Rank") && game.CanTap($"Shortcuts/{shortcut}"));
        }
    }

    /// <summary>Answers the sign-in as told, and passes a success and every other request on to the server.</summary>
    public class SignInAnswer : DispatchProxy
    {
        IServerService server = null!;
        DailyRewardResult answer;

        public static IServerService Over(IServerService server, DailyRewardResult answer)
        {
            // DispatchProxy creates the instance itself through a parameterless constructor, so
            // the server and the answer can only be set afterwards.
            var proxy = Create<IServerService, SignInAnswer>();
            ((SignInAnswer)proxy).server = server;
            ((SignInAnswer)proxy).answer = answer;
            return proxy;
        }

        /// <summary>
        /// Receives every call made on the interface. A forced refusal never reaches the server, so
        /// nothing is paid there; the client hears it through the same event that carries a reply.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            if (targetMethod?.Name != nameof(IServerService.ClaimDailyReward) || answer == DailyRewardResult.Success)
                return targetMethod?.Invoke(server, args);

            ClientService.Instance.RaiseReplyClaimDailyRewardEvent(answer, null);
            return null;
        }
    }
}
