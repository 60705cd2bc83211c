namespace Vorlane.Tovalin.Tests;

public sealed class EconomyRuleTests : ServerTest
{
    public EconomyRuleTests()
    {
        RuleTables.Load();
        LogIn();
    }

    (long, long) Money => (Player.Gold, Player.Diamond);

    [Fact]
    public void MoneyHasNoFloorButMustBeOfAKnownCurrency()
    {
        Assert.Equal("Player, ReplyModifyMoney Success", Answers(() => Server.ModifyMoney(CurrencyType.Gold, -120)));
        Assert.Equal((-20, 10), Money);

        AssertRefused("ReplyModifyMoney Fail", () => Server.ModifyMoney((CurrencyType)9, 5));
        ExpectLog("Invalid currency type 9");
    }

    [Fact]
    public void TheShopChargesAndDelivers()
    {
        Assert.Equal("Inventory, Player, State, ReplyBuyShopItem Success", Answers(() => Server.BuyShopItem("gold")));
        Assert.Equal((200, 6), Money);

        Server.BuyShopItem("noAds");
        Assert.Equal((490, 6), Money);
        Assert.Equal(PackageCategoryFlag.ExemptAD, Player.PaymentState.PackageFlag);
        AssertRefused("ReplyBuyShopItem AlreadyBought", () => Server.BuyShopItem("noAds"));

        Server.ModifyMoney(CurrencyType.Diamond, -2);
        AssertRefused("ReplyBuyShopItem NotEnoughRuble", () => Server.BuyShopItem("gold"));
    }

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
        AssertRefused("", () => Server.BuyItem(ItemType.Character, "real", false));
        Assert.Equal("Player, Inventory, State, ReplyBuyItem Success", Answers(() => Step(2)));
        Assert.True(Inventory.CharacterItems["real"].IsNewFlag);

        Server.BuyShopItem("today");
        WallClock.Advance(TimeSpan.FromDays(1));
        AssertRefused("ReplyBuyShopItem AlreadyBought", () => Step(2));
        AssertRefused("ReplyBuyShopItem PurchaseFailed",
            () => ServiceProviderManager.Instance?.OnPurchaseFailed(new() { productID = "p.today" }, "declined"));
    }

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

        Assert.Equal((40, "cheap", false), (Player.Gold, Player.SelectedCharacter, Inventory.CharacterItems["cheap"].IsNewFlag));
        AssertRefused("ReplySelectCharacter InvalidInstanceID", () => Server.SelectCharacter(ItemType.Character, "cheap"));
    }

    [Fact]
    public void TheLastAvatarItemGrantsTheTargetAndSettlesItsMissionForGood()
    {
        Server.BuyShopItem("last");
        Server.StartStoryLevel(1);

        Assert.True(Inventory.CharacterItems.ContainsKey("earned"));
        Assert.Equal((2, MissionState.Claimed), (State.AvatarMissions[1].CurrentValue, State.AvatarMissions[1].State));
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
        Assert.Equal(4, Player.Diamond);
        AssertRefused("ReplyReviveCharacter NotEnoughRuble", () => Server.ReviveCharacter(false));
    }

    [Fact]
    public void ABoxIsChargedAndDrawnByWeightButGrantsNothingUntilRevealed()
    {
        var offer = GameDataSet.Instance.GetShopItemData("box");
        GachaReplyMessage? drawn = null;
        ClientService.Instance.ReplyOpenGachaBoxEvent += (_, reply) => drawn ??= reply;
        AssertRefused("ReplyOpenGachaBox InvalidItemID", () => Server.OpenGachaBox(offer, "broken"));

        Assert.Equal("Player, Inventory, State, ReplyOpenGachaBox Success, ReplyModifyMoney Success",
            Answers(() => Server.OpenGachaBox(offer, "box")));
        Assert.Equal((30, 1000, 0), (Player.Gold, drawn?.rewards.Count, Inventory.EquipmentItems.Count));
        Assert.InRange(drawn!.rewards.Count(card => card == "coins"), 620, 780);
        AssertRefused("ReplyOpenGachaBox NotEnoughMoney", () => Server.OpenGachaBox(offer, "box"));

        Assert.Equal("Player, Inventory, ReplyModifyMoney Success", Answers(() => Reveal("coins")));
        Assert.Equal("Player, Inventory, ReplyModifyEquipment Success", Answers(() => Reveal("bows")));
        Assert.Equal((230, 4), (Player.Gold, Inventory.EquipmentItems["bow"].Num));

        static void Reveal(string card) => Server.AddByNewGachaBoxConfig(GameDataSet.Instance.GetGachaBoxItemData(card)!);
    }

    [Fact]
    public void ABattleBoxSlotOpensOnce()
    {
        string? box = null;
        ClientService.Instance.ReplyDelBattleGachaBoxEvent += id => box = id;
        Server.AddBattleGachaBox(2, "wood", Clock.Now);
        Server.DelBattleGachaBox(2);

        Assert.Equal(("box", 0), (box, State.BattleGachaBoxItems.Count));
        AssertRefused("", () => Server.DelBattleGachaBox(2));
    }
}
