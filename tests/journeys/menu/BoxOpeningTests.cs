using Vorlane.Tovalin.Tools;

namespace Vorlane.Tovalin.Tests;

public sealed class BoxOpeningTests : IDisposable
{
    readonly Driver game = Driver.AtMainMenu(new()
    {
        Prepare = _ => PreparedSave.Write((_, _, state) =>
        {
            state.AddBattleGachaBox(0, "2", Clock.Now.AddDays(-1));
            state.AddBattleGachaBox(1, "0", Clock.Now.AddDays(-1));
        }),
    });

    /// <summary>The gold, and the pieces of equipment, in the save.</summary>
    static (long Gold, int Pieces) Wealth => (
        DatabaseService.Instance.FindPlayer().Gold,
        DatabaseService.Instance.FindInventory().EquipmentItems.Values.Sum(item => item.Num));

    static List<GachaBoxItemModel> Cards => [.. GachaBoxViewModel.Instance?.GachaBoxList ?? []];

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_card_is_credited_once_when_it_is_revealed_and_the_money_card_comes_first()
    {
        var before = Wealth;
        game.Tap("Slot0/Fetch");
        game.BurstBox();
        var cards = Cards;
        Assert.Equal([false, true, true, true], cards.Select(card => card.IsEquipment));
        Assert.InRange(cards[0].Count, 2000, 3500);
        Assert.Equal(before, Wealth);

        game.Tap("Card0/Turn");
        game.WaitFor("Card0/Face");
        Assert.Equal((before.Gold + cards[0].Count, before.Pieces), Wealth);

        // This flip ends after its card has been revealed with the rest.
        game.Tap("Card1/Turn");
        game.Tap("RevealAll");
        game.Tap("Collect");
        Assert.Equal(Add(before, cards), Wealth);
        Assert.Equal(1, GameDataSet.Instance.GetGachaBoxItemData("1")?.Count);
    }

    [Fact]
    public void The_words_under_a_closed_box_open_it_as_the_box_itself_does()
    {
        game.Tap("Slot0/Fetch");
        game.WaitFor("GachaBoxMenu/OpenBox/Pill");
        game.Wait(1);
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
        Assert.Equal(game.PositionOf("GachaBoxMenu/Chest"), game.PositionOf("GachaBoxMenu/Lid"));

        game.BurstBox();
        game.Step();
        Assert.True(game.CanTap("Card2/Turn"));
        Assert.False(game.Sees("Card3") || game.Sees("Cards/Face"));
    }

    [Fact]
    public void A_box_bought_while_another_lies_open_starts_closed_and_costs_the_first_one_nothing()
    {
        var before = Wealth;
        game.Tap("Slot0/Fetch");
        game.BurstBox();
        var cards = Cards;

        GachaBoxViewModel.Instance?.OpenGachaBox(null, "FreeWood");
        game.Wait(1);
        Assert.Equal(game.PositionOf("GachaBoxMenu/Chest"), game.PositionOf("GachaBoxMenu/Lid"));
        Assert.Equal(Add(before, cards), Wealth);

        game.EmptyBox();
        Assert.True(game.Sees("Slot0/Empty"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_or_quitting_credits_the_cards_that_lie_face_down(bool quit)
    {
        var before = Wealth;
        game.Tap("Slot0/Fetch");
        game.BurstBox();
        var cards = Cards;
        game.Tap("Card2/Turn");
        game.WaitFor("Card2/Face");

        Leave(quit);
        Assert.Equal(Add(before, cards), Wealth);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_or_quitting_before_the_cards_are_drawn_still_gives_them(bool quit)
    {
        long gold = Wealth.Gold;
        game.Tap("Slot1/Fetch");

        Leave(quit);
        Assert.Equal(gold + 500, Wealth.Gold);
        Assert.True(game.Sees("Slot1/Empty"));
    }

    static (long, int) Add((long Gold, int Pieces) wealth, List<GachaBoxItemModel> cards) =>
        (wealth.Gold + cards[0].Count, wealth.Pieces + cards.Skip(1).Sum(card => card.Count));

    void Leave(bool quit)
    {
        if (quit)
            game.Restart();
        else
            game.Escape();
        game.WaitForMainMenu();
    }
}
