/*
 * Goes through the daily gifts, offers, missions and the lucky plate from saves prepared to make
 * them available. Videos are watched and rewards collected in the order the boxes present them,
 * and each box is closed before the next shortcut is opened.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>The sign-in, the lucky package, the offers and the missions, on the fourth day of a week.</summary>
public sealed class GiftsTour : Tour
{
    public override DriverOptions Options => new DriverOptions
    {
        Prepare = _ => PreparedSave.Write((player, _, _) =>
        {
            // Taken from the game's clock and not the system's. With three days signed and the
            // last one yesterday, today's sign-in is the fourth.
            var yesterday = Clock.Now.AddDays(-1);
            (player.SignDays, player.LastSignTime, player.DayRewardDay, player.DayRewardDate) = (3, yesterday, 3, yesterday);
        }),
    }.PastTutorial();

    protected override void Play(Driver game)
    {
        // Keeps the gift boxes that greet the player, because the sign-in box is the first thing
        // to be shot.
        game.WaitForMainMenu(keepGifts: true);
        Shot("sign-in");
        game.Tap("DailyRewardMessagebox/Claim");
        game.Wait(0.5f);
        Shot("signed");
        game.WaitUntilGone("DailyRewardMessagebox");

        game.Wait(1.5f);
        Shot("ladder");
        game.WatchVideo("DayRewardPage/Claim");
        game.CollectReward();
        game.WatchVideo("Sack/Take");
        game.CollectReward();
        game.Wait(2);
        Shot("free-gold");
        game.Escape();

        game.OpenShortcut("Offers");
        game.WatchVideo("GoldOffer/Watch");
        game.WatchVideo("FreeDiamonds/Watch");
        // Moves the wall clock six minutes on without really waiting; the two seconds after it let
        // the screen catch up.
        game.WallClock.Advance(TimeSpan.FromMinutes(6));
        game.Wait(2);
        Shot("offers");
        game.Escape();

        game.OpenShortcut("Missions");
        Shot("missions");
        game.Tap("DailyMissionMessagebox/Claim");
        game.Wait(0.5f);
        Shot("mission-claimed");
    }
}

/// <summary>The lucky plate: its last free turn, and the turn for a video.</summary>
public sealed class PlateTour : Tour
{
    /// <summary>
    /// One turn is left, so the first spin uses it up and the second has to be paid for with a
    /// video.
    /// </summary>
    public override DriverOptions Options =>
        new DriverOptions { Prepare = _ => PreparedSave.Write((player, _, _) => player.LuckyPlateCount = 1) }.PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        game.OpenShortcut("LuckyPlate");
        Shot("free");
        game.Tap("Controls/Spin");
        game.Wait(3);
        Shot("turning");
        game.CollectReward();
        game.Wait(2);
        Shot("video");
        game.WatchVideo("Controls/Spin");
        game.CollectReward();
        game.Wait(2);
        Shot("cooling");
    }
}
