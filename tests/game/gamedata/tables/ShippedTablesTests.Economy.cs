/*
 * Checks the shipped economy tables against each other and against the limits of the screens that
 * use them: boxes, schedules, gifts, shop, items and advertisements. Each test reads its tables
 * with Read, then follows their references through data, so a row that names something absent
 * fails here. Prize and the local functions Box and Item bundle the checks that several tables
 * share.
 */
namespace Vorlane.Tovalin.Tests;

public sealed partial class ShippedTablesTests
{
    // The count-down texts drop whole days.
    const int LongestWait = 24 * 3600 - 1;

    [Fact]
    public void Every_box_can_be_opened()
    {
        var boxes = Read<GachaBoxDataContainer>("GachaBoxData");
        // The highest stake of any session caps what a single box may pay out.
        decimal topStake = data.sessionDictionary.Values.Max(session => session.gold);
        Assert.All(boxes.GachaBoxRewardItems, card => Prize(card.ItemRef, card.Count));
        // Compares the distinct types with the complete enum, so a type without a box fails.
        Assert.Equal(Enum.GetValues<GachaBoxViewModel.GachaBoxType>(),
            boxes.RarityItems.Select(box => box.gachaBoxType).Distinct().Order());
        Assert.All(boxes.RarityItems, box =>
        {
            Sprites(box.icon);
            Assert.InRange(box.rewardNum, 1, 3);
            // The lower end must be at least 1 and must not lie above the upper end.
            Assert.InRange(box.Amount.MinValue, 1, box.Amount.MaxValue);

            // The opening screen deals a gold box's amount in 500s, so one written in coins would deal a fortune.
            Assert.InRange(box.Amount.MaxValue * (box.CurrencyType == CurrencyType.Gold ? 500 : 1), 1, (float)topStake);
            Assert.NotEmpty(box.rewardItems);
            Assert.All(box.rewardItems,
                entry => Assert.True(entry.Weight > 0 && data.GetGachaBoxItemData(entry.gachaBoxId) != null));
        });

        // The opening screen deals a box's money on these two cards.
        Assert.True(CardCurrency("0") is { CurrencyType: CurrencyType.Diamond, Amount: 1 });
        Assert.True(CardCurrency("1") is { CurrencyType: CurrencyType.Gold, Amount: 1 });

        // Goes from card to item to currency. If nothing is found the result is null, which
        // matches neither pattern above, so the assertion fails.
        CurrencyItemData? CardCurrency(string id) => data.GetCurrencyItemData(data.GetGachaBoxItemData(id)?.ItemRef.ItemID);
    }

    [Fact]
    public void Schedules_name_real_boxes_and_wait_less_than_a_day()
    {
        var schedules = Read<GachaBoxTypeContainer>("GachaBoxTypeData");
        CountFrom(1, schedules.freeItems.Select(row => row.index));
        CountFrom(1, schedules.dayBattleMissionItems.Select(row => row.index));
        // A battle box with the id 0 must exist, whatever the schedule rows refer to.
        Assert.NotNull(data.GetBattleGachaBox("0"));
        Assert.All(schedules.freeItems, row => Box(row.gachaBoxID, GachaBoxType.Free, row.time));
        // These rows are checked without a waiting time; the 0 simply passes the range check in
        // Box.
        Assert.All(schedules.dayBattleMissionItems, row => Box(row.gachaBoxID, GachaBoxType.DayBattleMission, 0));
        Assert.All(schedules.battleItems, row => Box(row.gachaBoxID, GachaBoxType.Battle, row.cd));
        Sprites([.. schedules.battleItems.Select(row => row.icon), .. schedules.freeGoldRewards.Select(row => row.icon)]);
        Texts(schedules.freeGoldRewards.Select(row => row.name));
        // From 1 to 86399 seconds. Unlike the waits in Box, a cool-down of 0 is not accepted here.
        Assert.All(schedules.freeGoldRewards, row => Assert.InRange(row.cd, 1, LongestWait));

        // A player who has lost everything can always fetch the lowest stake.
        decimal lowestStake = data.sessionDictionary[SessionType.Amateur].gold;
        Assert.Contains(schedules.freeGoldRewards,
            row => row is { ad: false, Currency: CurrencyType.Gold } && row.count >= lowestStake);

        void Box(string id, GachaBoxType type, int wait)
        {
            // An unknown box id yields null, which never equals a type, so this line checks
            // existence as well.
            Assert.Equal(type, data.GetGachaBoxRarityItemData(id)?.type);
            Assert.InRange(wait, 0, LongestWait);
        }
    }

    [Fact]
    public void Daily_gifts_fill_a_week_and_prizes_fill_the_plate()
    {
        var signIn = Read<DailyRewardContainer>("DailyRewardData").DailyRewards;
        // The sequences are compared in order, so the rows must be sorted by day, without gaps or
        // repeats.
        Assert.Equal(Enumerable.Range(1, 7), signIn.Select(day => day.Day));
        Assert.All(signIn, day => Rewards(day.Rewards));
        Texts(signIn.SelectMany(day => new[] { day.Title, day.Description }));

        Assert.Equal(Enumerable.Range(1, 7), data.dayLoginRewardDictionary.Keys);
        Assert.All(data.dayLoginRewardDictionary.Values, day => Prize(day.itemRef, day.count));

        var plate = Read<LuckyPlateContainer>("LuckyPlateData").items;
        CountFrom(0, plate.Select(prize => prize.index));
        Assert.All(plate, prize => Prize(prize.ItemRef, prize.count));

        // The plate's pop-up announces one piece of equipment, whatever it grants.
        Assert.DoesNotContain(plate, prize => prize is { ItemRef.ItemType: ItemType.Equipment, count: not 1 });
    }

    [Fact]
    public void The_shop_sells_real_items_in_the_currency_that_its_screens_charge()
    {
        var products = Read<ProductContainer>("ProductData").Products;
        var offers = Read<ShopItemContainer>("ShopItems").ShopItems;
        Assert.All(offers.Values, offer =>
        {
            Exists(offer.ItemRef);
            // The category is stored twice, on the offer and on its item, and the two have to
            // agree.
            Assert.Equal(offer.Category, offer.ItemRef.ItemType);
            Assert.True(offer.DefaultPrice > 0);
            // Both halves are one pattern: boxes must cost diamonds and equipment gold, while
            // other categories may use any currency.
            Assert.False(offer is { Category: ItemType.GachaBox, Currency: not CurrencyType.Diamond }
                or { Category: ItemType.Equipment, Currency: not CurrencyType.Gold });
        });
        // Matches offers for real money with products in both directions: an offer without a
        // product, a product without an offer, or a differing price makes the lists unequal.
        // Sorting removes the influence of the table order.
        Assert.Equal(
            offers.Where(offer => offer.Value.Currency == CurrencyType.CNY)
                .Select(offer => (offer.Key, offer.Value.ProductID, offer.Value.DefaultPrice)).Order(),
            products.Select(product => (product.itemRef.itemID, product.productID, product.defaultPrice)).Order());
        // A product's category decides which table must know its item. Anything but shop item,
        // avatar or trail is looked up as a road, and the cast gives the branches a common type.
        Assert.All(products, product => Assert.NotNull(product.itemRef.category switch
        {
            ProductDataRef.Category.ShopItem => data.GetShopItemData(product.itemRef.itemID),
            ProductDataRef.Category.Avatar => data.GetCharacterItemData(product.itemRef.itemID),
            ProductDataRef.Category.Trail => data.GetTailItemData(product.itemRef.itemID),
            _ => (object?)data.GetRoadItemData(product.itemRef.itemID),
        }));

        var revivals = Read<ReviveItemContainer>("ReviveItemData").ReviveItems;
        // Assert.All accepts an empty list, so the emptiness check has to come first.
        Assert.NotEmpty(revivals);
        // A product id is optional, but one that is given must lead to a product.
        Assert.All(revivals, revival => Assert.True(revival.GeneralItemPayment.Price > 0
            && (string.IsNullOrEmpty(revival.ProductID) || data.GetProductData(revival.ProductID) is not null)));
    }

    [Fact]
    public void Items_have_their_names_pictures_and_contents()
    {
        var currencies = Read<CurrencyItemContainer>("CurrencyItems").CurrencyItems;
        Assert.All(currencies, row => Item(row, row.IconName, row.Name, row.Description));
        // Extra may name another currency, but that one must have no Extra itself: A to B is
        // allowed, A to B to C is not.
        Assert.All(currencies, row => Assert.True(row.Extra is null || data.GetCurrencyItemData(row.Extra) is { Extra: null }));

        var packages = Read<PackageItemContainer>("PackageItemData").PackageItems;
        // No two packages may share a category.
        Assert.Distinct(packages.Select(row => row.ItemCategory));
        Assert.All(packages, row => Item(row, row.IconName, row.Name, row.Description));
        Assert.All(packages, row => Rewards(row.Data));

        Assert.All(Read<FragmentItemContainer>("FragmentItems").FragmentItems,
            row => Item(row, row.IconName, row.Name, row.Description, row.UnlockDesc));
        Assert.All(Read<SpecialItemContainer>("SpecialItemData").SpecialItems,
            row => Item(row, row.IconName, row.Name, row.Description, row.BagDescription));

        void Item(IItemData item, string icon, params string[] texts)
        {
            Exists(item);
            Sprites(icon);
            Texts(texts);
        }
    }

    [Fact]
    public void Every_situation_has_its_advertisement()
    {
        var ads = Read<AdvertisementContainer>("AdvertisementData").AdvertisementItems;
        // The first enum value is left out. Duplicates are not removed, so each remaining category
        // needs exactly one advertisement.
        Assert.Equal(Enum.GetValues<AdCategory>()[1..], ads.Select(ad => ad.Category).Order());
        // The appended empty text turns an empty placement id into a duplicate, so one check
        // demands ids that are both unique and filled in.
        Assert.Distinct(ads.Select(ad => ad.PlacementId).Append(""));
        Assert.All(ads, ad => Assert.Equal(ad.ItemID, ad.AdSceneID));
        // Picture, text and count-down are checked only for advertisements that grant something.
        Assert.All(ads.Where(ad => ad.RewardItems.Count > 0), offer =>
        {
            Rewards(offer.RewardItems);
            Sprites(offer.ItemIcon);
            Texts(offer.Description);
            Assert.InRange(offer.CountDown.TotalSeconds, 1, LongestWait);
        });
    }

    /// <summary>Cards, plate prizes and login gifts can grant only money and equipment.</summary>
    void Prize(ItemReferenceData item, int count)
    {
        Exists(item);
        // The or belongs to the type pattern, so a positive count is required for currency and
        // equipment alike.
        Assert.True(count > 0 && item.ItemType is ItemType.Currency or ItemType.Equipment);
    }
}
