/*
 * Opens gacha boxes and checks that their contents enter the save exactly once, however the player
 * leaves the screen. Most tests note Wealth or the balance, fetch a box from a slot of the
 * prepared save, burst it and compare the save with what the cards add up to. The save is credited
 * when the box opens, while the top bar waits for the coins to land, so the two are checked
 * separately. Other tests kill, restart or escape part-way and look again from the main menu.
 */
using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class BoxOpeningTests : IDisposable
{
    readonly Driver game = Driver.AtMainMenu(new()
    {
        Prepare = _ => PreparedSave.Write((_, _, state) =>
        {
            // Slot 0 gets a box that deals one gold card and three of equipment, slot 1 a smaller
            // one worth exactly 500 gold. Their times lie a day back, and the tests fetch them
            // without waiting.
            state.AddBattleGachaBox(0, "2", Clock.Now.AddDays(-1));
            state.AddBattleGachaBox(1, "0", Clock.Now.AddDays(-1));
        }),
    });

    /// <summary>The gold, and the pieces of equipment, in the save.</summary>
    static (long Gold, int Pieces) Wealth => (
        DatabaseService.Instance.FindPlayer().Gold,
        DatabaseService.Instance.FindInventory().EquipmentItems.Values.Sum(item => item.Num));

    static (long Gold, long Diamonds) Saved =>
        (DatabaseService.Instance.FindPlayer().Gold, DatabaseService.Instance.FindPlayer().Diamond);

    /// <summary>
    /// Builds a new list on each call, so a stored result keeps its cards after the view model
    /// moves on to another box. It is empty while there is no view model.
    /// </summary>
    static List<GachaBoxItemModel> Cards => [.. GachaBoxViewModel.Instance?.GachaBoxList ?? []];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_card_is_owned_as_soon_as_the_box_opens_and_turning_them_over_adds_nothing()
    {
        var before = Wealth;
        game.Tap("Slot0/Fetch");
        game.BurstBox();
        var cards = Cards;
        // Money comes first and equipment after it, an order that Add relies on.
        Assert.Equal([false, true, true, true], cards.Select(card => card.IsEquipment));
        Assert.InRange(cards[0].Count, 2000, 3500);
        // No card has been turned yet, so opening alone must have paid for them all.
        Assert.Equal(Add(before, cards), Wealth);

        // This flip ends after its card has been revealed with the rest.
        game.Tap("Card0/Turn");
        game.WaitFor("Card0/Face");
        game.Tap("Card1/Turn");
        game.Tap("RevealAll");
        game.Tap("Collect");
        Assert.Equal(Add(before, cards), Wealth);
        // The data set's own item must keep its count of 1, whatever amounts the box dealt.
        Assert.Equal(1, GameDataSet.Instance.GetGachaBoxItemData("1")?.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_kill_on_the_opening_screen_leaves_every_card_of_the_box_owned_once(int turned)
    {
        var before = Wealth;
        game.Tap("Slot0/Fetch");
        game.BurstBox();
        var cards = Cards;
        // The cases turn none, one and all four of the cards.
        for (int card = 0; card < turned; card++)
        {
            game.Tap($"Card{card}/Turn");
            game.WaitFor($"Card{card}/Face");
        }

        game.Kill();
        game.WaitForMainMenu();
        Assert.Equal(Add(before, cards), Wealth);
        Assert.True(game.Sees("Slot0/Empty"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    [InlineData(3.8f)]
    public void A_kill_at_any_moment_after_a_box_leaves_its_slot_gives_it_once(float seconds)
    {
        long gold = Wealth.Gold;
        game.Tap("Slot1/Fetch");
        // The box is never burst here, so the delays stop the game at different points between the
        // fetch and whatever follows it unasked.
        game.Wait(seconds);

        game.Kill();
        game.WaitForMainMenu();
        Assert.Equal(gold + 500, Wealth.Gold);
        Assert.True(game.Sees("Slot1/Empty"));
    }

    [Fact]
    public void The_words_under_a_closed_box_open_it_as_the_box_itself_does()
    {
        game.Tap("Slot0/Fetch");
        game.WaitFor("GachaBoxMenu/OpenBox/Pill");
        game.Wait(1);
        // Tapping the position, not the named element, lets whatever lies at that spot take the
        // tap.
        game.TapAt(game.PositionOf("GachaBoxMenu/OpenBox/Pill"));
        game.WaitUntil(() => GachaBoxViewModel.Instance is { CurrentPanelState: GachaBoxViewModel.GachaPanelState.WaitOpendDetail });
    }

    [Fact]
    public void A_smaller_box_after_a_larger_one_starts_closed_and_deals_only_its_own_cards()
    {
        game.Tap("Slot0/Fetch");
        game.EmptyBox();
        game.Tap("Slot1/Fetch");
        game.Wait(1);
        // The lid lies exactly on the chest only while the box is closed, so the first box's
        // raised lid must have been put back.
        Assert.Equal(game.PositionOf("GachaBoxMenu/Chest"), game.PositionOf("GachaBoxMenu/Lid"));

        game.BurstBox();
        game.Step();
        Assert.True(game.CanTap("Card2/Turn"));
        // Card3 was dealt by the first box only, and a visible face would be a card left turned
        // over.
        Assert.False(game.Sees("Card3") || game.Sees("Cards/Face"));
    }

    [Fact]
    public void A_box_bought_while_another_lies_open_starts_closed_and_costs_the_first_one_nothing()
    {
        var before = Wealth;
        game.Tap("Slot0/Fetch");
        game.BurstBox();
        var cards = Cards;

        // Opened directly through the view model, while the first box's cards still lie unturned.
        GachaBoxViewModel.Instance?.OpenGachaBox(null, "FreeWood");
        game.Wait(1);
        Assert.Equal(game.PositionOf("GachaBoxMenu/Chest"), game.PositionOf("GachaBoxMenu/Lid"));

        game.BurstBox();
        // The stored list holds the first box's cards and Cards now gives the second's, so the
        // save must have gained both.
        Assert.Equal(Add(Add(before, cards), Cards), Wealth);
        game.Tap("RevealAll");
        game.Tap("Collect");
        game.WaitFor("Slot0/Empty");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_or_quitting_before_the_cards_are_drawn_still_gives_them_once(bool quit)
    {
        long gold = Wealth.Gold;
        game.Tap("Slot1/Fetch");

        if (quit)
            game.Restart();
        else
            game.Escape();
        game.WaitForMainMenu();
        // The box was fetched but never burst, so leaving must itself pay out the 500 gold.
        Assert.Equal(gold + 500, Wealth.Gold);
        Assert.True(game.Sees("Slot1/Empty"));
    }

    [Theory]
    [InlineData("BattleTin", "TopBar/GoldCounter")]
    [InlineData("FreeIron", "TopBar/DiamondCounter")]
    public void The_top_bar_counts_a_box_s_money_when_its_coins_land_there_though_the_save_holds_it_from_the_opening(
        string box, string counter)
    {
        var before = game.Balance();
        GachaBoxViewModel.Instance?.OpenGachaBox(null, box);
        game.BurstBox();
        var owned = Saved;
        string old = counter.Contains("Gold") ? $"{before.Gold:N0}" : $"{before.Diamonds:N0}";
        // If the box changed nothing, the old and new counter texts would be equal and the checks
        // below would prove nothing.
        Assert.NotEqual(before, owned);

        game.Wait(2);
        Assert.Equal(old, game.TextOf(counter));

        // The coins leave half a second after the face shows, and take a while to fly.
        game.Tap("Card0/Turn");
        game.WaitFor("Card0/Face");
        // Stops just short of the half second after which the coins leave, so the counter must
        // still show the old sum.
        game.Wait(0.4f);
        Assert.Equal(old, game.TextOf(counter));
        game.WaitUntil(() => Cards[0].FlyDown, 3);
        // Balance also compares the top bar with the save, so this shows that the counter has
        // caught up and that the save has not been credited again.
        Assert.Equal(owned, game.Balance());

        game.Tap("RevealAll");
        game.Tap("Collect");
        game.WaitUntilGone(ScreenPanelsContainer.GachaBoxMenu);
        Assert.Equal(owned, game.Balance());
    }

    public enum Way { Collect, Escape, Back, EscapeBeforeTheDeal, AnotherBox, Kill }

    [Theory]
    [InlineData(Way.Collect)]
    [InlineData(Way.Escape)]
    [InlineData(Way.Back)]
    [InlineData(Way.EscapeBeforeTheDeal)]
    [InlineData(Way.AnotherBox)]
    [InlineData(Way.Kill)]
    public void Every_way_off_the_table_leaves_the_top_bar_at_the_saved_balance_once_the_coins_land_too(Way way)
    {
        var (gold, diamonds) = game.Balance();
        game.Tap("Slot0/Fetch");
        if (way == Way.EscapeBeforeTheDeal)
        {
            game.WaitFor("GachaBoxMenu/OpenBox/Pill");
            game.Escape();
        }
        else
        {
            game.BurstBox();
        }

        // For EscapeBeforeTheDeal nothing has been burst, so the range below also shows that
        // escaping credits the gold at once.
        long money = Saved.Gold - gold;
        Assert.InRange(money, 2000, 3500);
        // EscapeBeforeTheDeal has no case because it has already left the table.
        switch (way)
        {
            case Way.Collect:
                game.Tap("RevealAll");
                game.Tap("Collect");
                break;
            case Way.Escape:
                game.Tap("Card0/Turn");
                game.WaitFor("Card0/Face");
                game.Escape();
                break;
            case Way.Back:
                game.Tap("GachaBoxMenu/Back");
                break;
            case Way.AnotherBox:
                // This box pays diamonds, so its money cannot be mistaken for the first box's
                // gold. The gold must be counted now although its card was never turned, and the
                // diamonds must not.
                GachaBoxViewModel.Instance?.OpenGachaBox(null, "FreeIron");
                game.Wait(2);

                // The first box's cards have left the table; the second's lie on it.
                Assert.Equal((gold + money, $"{gold + money:N0}", $"{diamonds:N0}"),
                    (Saved.Gold, game.TextOf("TopBar/GoldCounter"), game.TextOf("TopBar/DiamondCounter")));
                game.BurstBox();
                game.Escape();
                break;
            case Way.Kill:
                game.Kill();
                break;
        }

        game.WaitForMainMenu();
        // Diamonds are compared with the save and not with the starting sum, because the second
        // box of AnotherBox adds some.
        Assert.Equal((gold + money, Saved.Diamonds), game.Balance());

        // Coins that leave a card after the table has gone, and land, add nothing more.
        game.Wait(3);
        Assert.Equal((gold + money, Saved.Diamonds), game.Balance());
    }

    /// <summary>
    /// Counts the first card as gold and the rest as equipment, so the list must hold at least one
    /// card. With 100 gold, 5 pieces and cards of 500, 2 and 1, the result is 600 gold and 8
    /// pieces.
    /// </summary>
    static (long Gold, int Pieces) Add((long Gold, int Pieces) wealth, List<GachaBoxItemModel> cards) =>
        (wealth.Gold + cards[0].Count, wealth.Pieces + cards.Skip(1).Sum(card => card.Count));
}
