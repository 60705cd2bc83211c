/*
 * Checks the server's rules for money, goods and boxes against the small tables of RuleTables,
 * starting from a new player with 100 gold and 10 diamonds. The constructor loads the tables and
 * then logs in, so a test begins with a ready Server and sends it requests. Answers gives the
 * pushed documents and replies of a request as one ordered text, and AssertRefused takes the text
 * expected when a request is turned down. Balances carry over between the steps of a test, so a
 * changed price or an added request moves the numbers after it.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class EconomyRuleTests : ServerTest
{
    public EconomyRuleTests()
    {
        // Has to come before LogIn, because the new player is built from the NewUserData table
        // loaded here.
        RuleTables.Load();
        LogIn();
    }

    (long, long) Money => (Player.Gold, Player.Diamond);

    [Fact]
    public void MoneyHasNoFloorButMustBeOfAKnownCurrency()
    {
        // 100 - 120 gives -20 and still succeeds: this request does not check the balance, while
        // the purchases below do.
        Assert.Equal("Player, ReplyModifyMoney Success", Answers(() => Server.ModifyMoney(CurrencyType.Gold, -120)));
        Assert.Equal((-20, 10), Money);

        AssertRefused("ReplyModifyMoney Fail", () => Server.ModifyMoney((CurrencyType)9, 5));
        ExpectLog("Invalid currency type 9");
    }

    [Fact]
    public void TheShopChargesAndDelivers()
    {
        Assert.Equal("Inventory, Player, State, ReplyBuyShopItem Success", Answers(() => Server.BuyShopItem("gold")));
        // 10 - 5 for the price + 1 from the item's Extra gem makes 6 diamonds, and 100 + 100 makes
        // 200 gold.
        Assert.Equal((200, 6), Money);

        Server.BuyShopItem("noAds");
        // 200 - 10 + 3 x 100 = 490. The diamonds stay at 6, so the Extra of 'gold' is not granted
        // when the item comes inside a package.
        Assert.Equal((490, 6), Money);
        Assert.Equal(PackageCategoryFlag.ExemptAD, Player.PaymentState.PackageFlag);
        AssertRefused("ReplyBuyShopItem AlreadyBought", () => Server.BuyShopItem("noAds"));

        // Leaves 4 diamonds, one short of the price of 5.
        Server.ModifyMoney(CurrencyType.Diamond, -2);
        AssertRefused("ReplyBuyShopItem NotEnoughRuble", () => Server.BuyShopItem("gold"));
    }

    /// <summary>
    /// The 100 gold covers the price of the three listed rows, so lack of money cannot be the
    /// reason. 'unknown' has no shop row, 'lost' names a package that does not exist, 'box' is of a
    /// type this request does not sell, and 'own' belongs to the player from the start.
    /// </summary>
    [Theory]
    [InlineData("unknown", "InvalidItemID")]
    [InlineData("lost", "InvalidItemID")]
    [InlineData("box", "InvalidItemType")]
    [InlineData("own", "AlreadyBought")]
    public void TheShopChargesNothingForWhatItCannotDeliver(string id, string result) =>
        AssertRefused($"ReplyBuyShopItem {result}", () => Server.BuyShopItem(id));

    [Fact]
    public void RealMoneyIsAnsweredWhenTheStoreCallsBack()
    {
        // The request itself gets no answer; the character and the reply come during Step(2).
        AssertRefused("", () => Server.BuyItem(ItemType.Character, "real", false));
        Assert.Equal("Player, Inventory, State, ReplyBuyItem Success", Answers(() => Step(2)));
        Assert.True(Inventory.CharacterItems["real"].IsNewFlag);

        Server.BuyShopItem("today");
        // Moves the clock past the end of the package's period, 2030-01-08T00:00:00, between the
        // order and the store's callback, so it is the time of the callback that decides.
        WallClock.Advance(TimeSpan.FromDays(1));
        AssertRefused("ReplyBuyShopItem AlreadyBought", () => Step(2));
        // The failure carries only a product ID. ProductData maps 'p.today' to a shop item, which
        // is why the answer is ReplyBuyShopItem and not ReplyBuyItem.
        AssertRefused("ReplyBuyShopItem PurchaseFailed",
            () => ServiceProviderManager.Instance?.OnPurchaseFailed(new() { productID = "p.today" }, "declined"));
    }

    /// <summary>
    /// 'dear' costs 11 diamonds against 10 owned, and 'earned' waits for a mission that needs two
    /// started levels. 'cheap' exists only as a character, so looking it up as a trail finds
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Character, "own", "AlreadyBought")]
    [InlineData(ItemType.Character, "dear", "NotEnoughRuble")]
    [InlineData(ItemType.Character, "earned", "InvalidMissionState")]
    [InlineData(ItemType.Trail, "cheap", "InvalidItemID")]
    [InlineData(ItemType.Equipment, "bow", "InvalidItemType")]
    public void BuyingAnAvatarIsRefused(ItemType kind, string id, string result) =>
        AssertRefused($"ReplyBuyItem {result}", () => Server.BuyItem(kind, id, false));

    [Fact]
    public void ABoughtAvatarCanBeWornOnce()
    {
        AssertRefused("ReplySelectCharacter InvalidInstanceID", () => Server.SelectCharacter(ItemType.Character, "cheap"));
        Server.BuyItem(ItemType.Character, "cheap", false);
        Assert.Equal("Player, Inventory, ReplySelectCharacter Success",
            Answers(() => Server.SelectCharacter(ItemType.Character, "cheap")));

        // 100 - 60 leaves 40 gold, and wearing the character clears its new flag.
        Assert.Equal((40, "cheap", false), (Player.Gold, Player.SelectedCharacter, Inventory.CharacterItems["cheap"].IsNewFlag));
        AssertRefused("ReplySelectCharacter InvalidInstanceID", () => Server.SelectCharacter(ItemType.Character, "cheap"));
    }

    [Fact]
    public void TheLastAvatarItemGrantsTheTargetAndSettlesItsMissionForGood()
    {
        Server.BuyShopItem("last");
        Server.StartStoryLevel(1);

        Assert.True(Inventory.CharacterItems.ContainsKey("earned"));
        // One started level would count 1, so the 2 is the mission's target value, set by the
        // grant. The level started afterwards does not raise it to 3, because a claimed mission no
        // longer counts.
        Assert.Equal((2, MissionState.Claimed), (State.AvatarMissions[1].CurrentValue, State.AvatarMissions[1].State));
        // With 'own' and 'earned' in hand, the target moves on to 'cheap', which follows them in
        // the table.
        Assert.Equal("cheap", Inventory.GachaboxTargetRewardItem.ItemID);
    }

    [Fact]
    public void EquipmentIsCollectedUpgradedAndWorn()
    {
        AssertRefused("ReplyEquipmentUograde Fail", () => Server.EquipmentUpgrade("bow"));
        AssertRefused("RelayPurchaseEquipment Fail", () => Server.PurchaseEquipment("lost"));
        Server.PurchaseEquipment("bow");
        var bow = Inventory.EquipmentItems["bow"];
        Assert.Equal((1, 1, true, Enum_EquipType.Bow), (bow.Num, bow.Level, bow.IsNewFlag, bow.Type));

        Server.ModifyEquipment("bow", true, 5);
        Assert.Equal("Inventory, ReplyEquipmentUograde Success", Answers(() => Server.EquipmentUpgrade("bow")));
        Assert.Equal((2, 2, false), (bow.Num, bow.Level, bow.IsNewFlag));
        // 2 bows are left against a listed need of 3, and the need list has a single entry.
        AssertRefused("ReplyEquipmentUograde Fail", () => Server.EquipmentUpgrade("bow"));

        Server.ModifyPlayerEquipment(Enum_EquipType.Bow, "bow");
        Assert.Equal("bow", Player.Equipment.Bow);
        AssertRefused("ReplayModifyPlayerEquipment Fail", () => Server.ModifyPlayerEquipment(Enum_EquipType.Max, "bow"));
    }

    [Fact]
    public void OnlyTheDaysFirstReviveIsFree()
    {
        Server.ReviveCharacter(false);
        Assert.Equal(10, Player.Diamond);
        Server.ReviveCharacter(false);
        // The first revive left the 10 diamonds alone; the second costs 6, and the 4 that remain
        // cannot pay for a third.
        Assert.Equal(4, Player.Diamond);
        AssertRefused("ReplyReviveCharacter NotEnoughRuble", () => Server.ReviveCharacter(false));
    }

    [Fact]
    public void ABoxIsChargedDrawnByWeightAndGrantedInTheSameSave()
    {
        var offer = GameDataSet.Instance.GetShopItemData("box");
        GachaReplyMessage? drawn = null;
        // Keeps the first reply that is not null. The refusals below run with this handler
        // attached, so a reply object from one of them would stay in place and fail the count of
        // 1000.
        ClientService.Instance.ReplyOpenGachaBoxEvent += (_, reply) => drawn ??= reply;
        // The 70 gold could be paid, but the one card in 'broken' has no reward row, so the box is
        // refused before anything is charged.
        AssertRefused("ReplyOpenGachaBox InvalidItemID", () => Server.OpenGachaBox(offer, "broken"));
        AssertRefused("ReplyOpenGachaBox NotEnoughMoney",
            () => Server.OpenGachaBox(new() { Currency = CurrencyType.Diamond, DefaultPrice = 11 }, "box"));

        Assert.Equal("Player, Inventory, State, ReplyOpenGachaBox Success, ReplyModifyMoney Success",
            Answers(() => Server.OpenGachaBox(offer, "box")));
        int coins = drawn!.rewards.Count(card => card == "coins");
        Assert.Equal(1000, drawn.rewards.Count);
        // Weight 70 of 100 over 1000 draws gives 700 on average with a standard deviation of about
        // 14.5, so the 80 allowed on either side is more than five deviations.
        Assert.InRange(coins, 620, 780);
        // 100 - 70 leaves 30 gold; a 'coins' card adds 2 x 100 gold and a 'bows' card 4 bows. With
        // 700 coins that is 140030 gold and 1200 bows.
        Assert.Equal((30 + coins * 200, (1000 - coins) * 4), (Player.Gold, Inventory.EquipmentItems["bow"].Num));

        // Granting a single card stays in the contract, for a server that grants them one by one.
        Assert.Equal("Player, Inventory, ReplyModifyEquipment Success",
            Answers(() => Server.AddByNewGachaBoxConfig(GameDataSet.Instance.GetGachaBoxItemData("bows")!)));
    }

    [Fact]
    public void ABattleBoxSlotOpensOnce()
    {
        string? box = null;
        ClientService.Instance.ReplyDelBattleGachaBoxEvent += id => box = id;
        Server.AddBattleGachaBox(2, "wood", Clock.Now);
        Server.DelBattleGachaBox(2);

        // The slot was filled with 'wood', but the reply names 'box', the gacha box that 'wood'
        // stands for in the battle items.
        Assert.Equal(("box", 0), (box, State.BattleGachaBoxItems.Count));
        AssertRefused("", () => Server.DelBattleGachaBox(2));
    }

    [Fact]
    public void ABoxTakenFromItsSlotIsPaidForAndGrantedInTheSameSave()
    {
        Server.AddBattleGachaBox(1, "wood", Clock.Now);
        // 11 diamonds are one too many. The box has to stay in its slot, or the opening below
        // would find nothing.
        AssertRefused("ReplyOpenGachaBox NotEnoughMoney",
            () => Server.OpenBattleGachaBox(1, new() { Currency = CurrencyType.Diamond, DefaultPrice = 11 }));

        Assert.Equal("Player, Inventory, State, ReplyDelBattleGachaBox, ReplyOpenGachaBox Success, ReplyModifyMoney Success",
            Answers(() => Server.OpenBattleGachaBox(1, new() { Currency = CurrencyType.Diamond, DefaultPrice = 10 })));
        Assert.Equal((0, 0), (Player.Diamond, State.BattleGachaBoxItems.Count));
        // Holds however the draw falls: a 'coins' card is worth 200 gold, and a 'bows' card counts
        // 4 x 50 = 200 as well. The 100 gold from the start remains, as the box was paid for in
        // diamonds.
        Assert.Equal(100 + 200 * 1000, Player.Gold + 50 * Inventory.EquipmentItems.Values.Sum(bow => bow.Num));
        AssertRefused("", () => Server.OpenBattleGachaBox(1, null));
    }
}
