/*
 * Covers the shop tab and the shop box: offers bought for gold or diamonds, boxes opened on
 * purchase, packs and free diamonds. AtShop starts with an exact balance, often just the price or
 * one below it, so a wrong charge shows at once. Tests that kill the game check that price and
 * goods are saved together or not at all.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class ShopTests
{
    static Dictionary<string, Equipment> Pieces => DatabaseService.Instance.FindInventory().EquipmentItems;

    [Fact]
    public void Equipment_is_bought_after_a_yes_and_only_then()
    {
        // Exactly the price, so the purchase must bring the balance to zero and not be refused.
        using var game = AtShop(gold: 1500, diamonds: 0);
        game.PickOffer("Sight_Steel");
        Assert.Equal("Buy Steel Sight for 1,500 Gold?", game.TextOf("SelectedMessageBox/Message"));
        // Escape counts as a no, so the piece must not be owned yet.
        game.Escape();
        Assert.DoesNotContain("Sight_Steel", Pieces);

        game.PickOffer("Sight_Steel");
        game.Agree();

        game.WaitFor("Purchased!");
        Assert.Equal(1, Pieces["Sight_Steel"].Num);
        game.AssertBalances(0, 0);
    }

    [Fact]
    public void A_box_that_takes_the_last_diamond_is_opened_and_leads_back_to_the_shop()
    {
        using var game = AtShop(gold: 0, diamonds: 40);
        int cards = Pieces.Values.Sum(piece => piece.Num);
        game.PickOffer("ShopTin");
        game.Agree();
        game.EmptyBox();

        game.WaitFor(ScreenPanelsContainer.ShopMenu);
        Assert.True(Pieces.Values.Sum(piece => piece.Num) > cards);
        // The box adds an amount of gold not known beforehand, so gold is compared with the stored
        // value; the check still proves that the top bar agrees and the diamonds are gone.
        game.AssertBalances(DatabaseService.Instance.FindPlayer().Gold, 0);
    }

    /// <summary>
    /// The kill falls at three moments after the purchase. At each of them the payment and the
    /// contents must already be stored.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(3.8f)]
    public void A_kill_after_buy_and_open_leaves_the_price_paid_and_the_box_owned(float seconds)
    {
        using var game = AtShop(gold: 0, diamonds: 40);
        int cards = Pieces.Values.Sum(piece => piece.Num);
        game.PickOffer("ShopTin");
        game.Agree();
        game.Wait(seconds);

        game.Kill();
        game.WaitForMainMenu();
        var player = DatabaseService.Instance.FindPlayer();
        Assert.Equal(0, player.Diamond);
        // The save began with no gold, so any gold now came out of the box.
        Assert.True(player.Gold > 0 && Pieces.Values.Sum(piece => piece.Num) > cards);
    }

    [Fact]
    public void A_box_whose_cards_cannot_take_their_place_is_neither_paid_for_nor_owned_after_a_kill()
    {
        using var game = AtShop(gold: 0, diamonds: 40);
        int cards = Pieces.Values.Sum(piece => piece.Num);
        // Both errors are announced before the purchase that will cause them.
        game.ExpectError("Inventory.json could not be written");
        game.ExpectError("could not be saved");

        // The inventory's backup is held, so its file cannot be replaced while the player's can.
        string backup = Path.Combine(game.DataFolder, "_Inventory.json");
        File.Delete(backup);
        // A directory with a file inside now bears the backup's name, and a plain file delete or
        // replace cannot remove it.
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(backup).FullName, "held"), "");
        game.PickOffer("ShopTin");
        game.Agree();
        game.WaitFor("SaveNotice/Message");
        Assert.StartsWith("Your progress is not being saved", game.TextOf("SaveNotice/Message"));
        // While progress cannot be saved, the game does not agree to quit.
        Assert.False(game.Run.MayQuit());

        game.Kill();
        game.WaitForMainMenu();
        // The player's file could have been written, yet the 40 diamonds are back: the payment
        // must not be stored without the cards.
        Assert.Equal((40, cards), (DatabaseService.Instance.FindPlayer().Diamond, Pieces.Values.Sum(piece => piece.Num)));
    }

    [Theory]
    [InlineData("ShopTin", "Not enough diamonds.")]
    [InlineData("Bow_River", "Not enough gold.")]
    public void Too_little_money_is_said_and_changes_nothing(string offer, string message)
    {
        // One gold and one diamond short of the two prices, 1,500 and 40.
        using var game = AtShop(gold: 1499, diamonds: 39);
        game.PickOffer(offer);
        game.Agree();

        game.WaitFor(message);
        Assert.DoesNotContain("Bow_River", Pieces);
        game.AssertBalances(1499, 39);
    }

    [Fact]
    public void A_purchase_that_the_server_refuses_costs_nothing()
    {
        using var game = AtShop(gold: 500, diamonds: 0);
        // The offer is built by hand for a piece the server refuses. The 500 gold covers its price
        // of 100, so money cannot be the reason.
        new ShopGachaBoxItemModel(new() { DefaultPrice = 100, ItemRef = new(ItemType.Equipment, "Bow_Withdrawn") })
            .OpenGachaBoxCommand.Execute();
        game.Agree();

        game.WaitFor("The purchase failed.");
        game.AssertBalances(500, 0);
    }

    [Fact]
    public void The_shop_box_sells_packs_with_their_bonus_and_the_ad_removal_once()
    {
        using var game = AtShop(gold: 0, diamonds: 0);
        game.Tap("Get more");
        game.WaitFor("DiamondPack2/Buy");
        // Gold packs are paid in diamonds, so with none the button cannot be tapped.
        Assert.False(game.CanTap("GoldPack1/Buy") || game.Sees("ShopMessagebox/NoAds"));

        // This has to come first: it brings the diamonds that GoldPack2 then costs.
        game.Tap("DiamondPack2/Buy");
        game.Tap("GoldPack2/Buy");
        game.Tap("ArcherBundle/Buy");
        game.Tap("RemoveAdsIteModel/Buy");
        game.WaitFor("Owned");
        Assert.False(game.Sees("RemoveAdsIteModel/Buy"));
        game.Tap("ShopMessagebox/Close");

        // That makes 19,000 gold and 450 diamonds; the 80 taken off are what the gold pack cost.
        game.AssertBalances(8000 + 1000 + 10_000, 300 + 30 - 80 + 150 + 50);
    }

    [Fact]
    public void Free_diamonds_come_for_a_video_and_again_after_their_cool_down()
    {
        using var game = Driver.AtMainMenu();
        game.Tap("TopBar/DiamondCounter/Add");
        game.WatchVideo("FreeDiamondItemModel/Buy");
        game.Wait(1.2f);
        Assert.False(game.Sees("FreeDiamondItemModel/Buy"));

        // Moves the clock past the cool-down without playing through ten minutes.
        game.WallClock.Advance(TimeSpan.FromMinutes(10));
        game.WatchVideo("FreeDiamondItemModel/Buy");
        game.Escape();

        game.WaitUntilGone(MainMenuStateName.ShopMessagebox);
        // Two videos at 5 diamonds each on top of the starting 500.
        game.AssertBalances(5000, 510);
    }

    static Driver AtShop(long gold, long diamonds)
    {
        var game = Driver.AtMainMenu(new() { Prepare = _ => PreparedSave.PastTutorial(gold, diamonds) });
        game.OpenTab("Shop");
        return game;
    }
}
