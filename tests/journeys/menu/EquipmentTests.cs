/*
 * Plays the Gear tab through a driven game: upgrades, refusals, buying, equipping and choosing a
 * piece. AtGear writes a save before the main menu comes up, then opens the tab on one piece. The
 * tests tap as a player would and compare the screen with the inventory, the player and the match
 * that the game itself holds.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class EquipmentTests
{
    const string ResultBox = ScreenPanelsContainer.EquipmentUpgradeMessageBox;

    static Dictionary<string, Equipment> Pieces => DatabaseService.Instance.FindInventory().EquipmentItems;

    [Fact]
    public void Each_upgrade_charges_the_price_on_its_button_and_shows_what_it_brought()
    {
        using var game = AtGear("Bow_River", cards: 5);

        // Each row begins where the last one ended: the value goes from 60 to 70 for 350 gold,
        // then from 70 to 80 for 700, so the order of the rows matters.
        foreach (var (price, level, before, after) in new[] { (350, 2, "60", "70"), (700, 3, "70", "80") })
        {
            Assert.Equal(($"{price}", before), (game.TextOf("EquipmentMenu/Upgrade/Amount"), game.TextOf("EquipmentMenu/Value")));
            game.Tap("EquipmentMenu/Upgrade");
            game.Agree();
            // The box opens on the old level and value and has turned to the new ones when it asks
            // for a click, so this check has to come before the wait.
            Assert.Equal(($"Level {level - 1}", before), (game.TextOf($"{ResultBox}/Card"), game.TextOf($"{ResultBox}/Value")));
            game.WaitFor("Click to continue");
            Assert.Equal(($"Level {level}", after), (game.TextOf($"{ResultBox}/Card"), game.TextOf($"{ResultBox}/Value")));
            Assert.True(game.Sees("+10"));
            game.Tap($"{ResultBox}/Continue");
            game.WaitUntilGone(ResultBox);
            Assert.Equal(after, game.TextOf("EquipmentMenu/Value"));
        }

        Assert.Equal((3, 0), (Pieces["Bow_River"].Level, Pieces["Bow_River"].Num));
        Assert.False(game.CanTap("EquipmentMenu/Upgrade"));
        game.AssertBalances(5000 - 350 - 700, 500);
        game.OpenTab("Arena");
    }

    // A match takes a buff's entry for the piece's level, where the entry of level 0 is that of a piece not owned.
    [Theory]
    [InlineData("Bow_Ash", 1, "18", "6%", 18f, 0.06f)]
    [InlineData("Bow_Ash", 10, "90", "15%", 90f, 0.15f)]
    [InlineData("Bow_River", 0, "50", "10%", 50f, 0.1f)]
    public void The_screen_shows_the_buffs_that_a_match_applies(
        string piece, int level, string bonusShown, string powerShown, float bonus, float power)
    {
        // The row of level 0 asks about Bow_River, which this save does not own. Bow_Ash then only
        // needs a level of its own, hence at least 1.
        using var game = AtGear("Bow_Ash", cards: 0, level: Math.Max(level, 1));
        game.ShowPiece(piece);
        var shown = game.Find("EquipmentMenu/Buffs").SelfAndDescendants(includeInactive: false)
            .Where(node => node.Name == "Value").Select(node => node.GetComponentInChildren<Text>()?.PlainText);
        Assert.Equal([bonusShown, powerShown], shown);

        // Cleared first, so that the entries compared below come from the piece asked for here.
        var match = BattleManager.Instance;
        match.EquipmentBuffs.Clear();
        match.ResetEquipmentBuffByID(piece);
        Assert.Equal((bonus, power), (match.EquipmentBuffs[BuffType.IncentiveBonus], match.EquipmentBuffs[BuffType.Power]));
    }

    [Fact]
    public void Escape_cuts_the_show_short_and_closes_the_help()
    {
        using var game = AtGear("Skin_Sailor", cards: 9);
        game.Tap("EquipmentMenu/Upgrade");
        game.Agree();
        // Pressed straight after agreeing, with no wait for the click prompt, so that it meets the
        // show still running. The tap on Info then needs the result box out of the way.
        game.Escape();
        game.Tap("EquipmentMenu/Info");
        game.WaitFor("Stability");
        game.Escape();

        Assert.Empty(MessageBoxManager.Instance!.MsgboxNameStack);
        game.OpenTab("Arena");
    }

    /// <summary>
    /// The price of 350 divides the rows: 349 is one short and brings the message, while 350 is
    /// enough but the piece is taken away, which brings none.
    /// </summary>
    [Theory]
    [InlineData(349, false, true)]
    [InlineData(350, true, false)]
    public void An_upgrade_that_is_too_dear_or_is_refused_costs_nothing(int gold, bool refused, bool toldOfShortage)
    {
        using var game = AtGear("Bow_River", cards: 2, gold: gold);
        var piece = Pieces["Bow_River"];
        game.Tap("EquipmentMenu/Upgrade");
        // Removed between the tap and the agreement, so that the upgrade gets as far as the
        // question and fails only after it. The piece was fetched before, as the dictionary no
        // longer has it for the checks.
        if (refused)
            Pieces.Remove("Bow_River");
        game.Agree();
        game.Wait(0.3f);

        Assert.Equal((toldOfShortage, false), (game.Sees("Not enough gold."), game.Sees(ResultBox)));
        Assert.Equal((1, 2), (piece.Level, piece.Num));
        game.AssertBalances(gold, 500);
    }

    [Fact]
    public void A_piece_at_its_top_level_offers_no_upgrade()
    {
        // Cards and gold are plentiful, so that the level is what stops the upgrade.
        using var game = AtGear("Bow_River", cards: 99, level: 10);

        Assert.True(game.Sees("Top level"));
        Assert.False(EquipmentViewModel.Instance!.UpgradeCommand.CanExecute());
    }

    [Fact]
    public void A_piece_that_is_lacking_can_be_bought_and_then_equipped()
    {
        using var game = AtGear("Bow_Ash", cards: 0);
        game.ShowPiece("Arrow_Kingfisher");
        game.Tap("To the shop");
        game.PickOffer("Arrow_Kingfisher");
        game.Agree();
        Assert.Equal("1", game.TextOf("BottomBar/Gear/Badge"));

        game.OpenTab("Gear");
        game.Tap("EquipmentMenu/Equip");

        Assert.Equal("Arrow_Kingfisher", DatabaseService.Instance.FindPlayer().Equipment.Arrow);
        Assert.True(game.Sees("EquipmentMenu/Equipped") && game.Sees("Arrow_Kingfisher/TickMark"));
        Assert.False(game.Sees("Arrow_Goose/TickMark") || game.Sees("BottomBar/Gear/Badge"));
    }

    [Fact]
    public void Swipes_and_taps_choose_the_piece_and_a_look_at_a_new_one_clears_its_mark()
    {
        // Bow_River is added as a new piece while the tab opens on Bow_Ash, so its mark is still
        // there for the swipe to clear.
        using var game = AtGear("Bow_Ash", cards: 0, prepare: () => PreparedSave.Own("Bow_River", 4));
        Assert.True(game.Sees("Types/Bow/Badge"));

        game.Drag("EquipmentMenu/Pager", new(-120, 0));
        game.WaitFor("River Recurve");
        Assert.Equal((false, 4), (Pieces["Bow_River"].IsNewFlag, Pieces["Bow_River"].Num));
        Assert.False(game.Sees("Types/Bow/Badge"));

        game.Tap("EquipmentMenu/Bow_Ash");
        game.WaitFor("Ash Bow");
        game.Tap("EquipmentMenu/Bow_River");
        game.WaitFor("River Recurve");
        game.Tap("Types/Bow");
        Assert.Equal("River Recurve", game.TextOf("EquipmentMenu/Name"));

        game.Tap("Types/GunSight");
        game.Wait(0.5f);
        Assert.Equal("Ring Sight", game.TextOf("EquipmentMenu/Name"));
        // The chosen piece comes to rest in the middle of the screen, and a single model is left
        // on show, so the bow's has gone.
        Assert.Equal(Screen.Width / 2, game.PositionOf("EquipmentMenu/Sight_Ring").X, tolerance: 1f);
        Assert.Equal("Sight_Ring", Assert.Single(EquipmentViewModel.Instance!.modelParent!.Object).Template?.Name);
    }

    /// <summary>
    /// The extra preparation runs last, on top of the gold and the piece, and all of it before the
    /// menu is up. The caller owns the driver and disposes of it.
    /// </summary>
    static Driver AtGear(string piece, int cards, int level = 1, int gold = 5000, Action? prepare = null)
    {
        var game = Driver.AtMainMenu(new()
        {
            Prepare = _ =>
            {
                PreparedSave.PastTutorial(gold);
                PreparedSave.Own(piece, cards, level);
                prepare?.Invoke();
            },
        });
        game.OpenTab("Gear");
        game.ShowPiece(piece);
        return game;
    }
}
