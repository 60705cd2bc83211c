/*
 * Replaces the game's data tables with small ones whose numbers the rule tests count on. Load
 * hands each table to DataManager through Table, under the path and container type it is looked up
 * by, and has to run before the login that creates the player. Rows refer to one another by ID
 * across the tables, and a few refer to nothing on purpose, to provoke a refusal.
 */
namespace Vorlane.Tovalin.Tests;

/// <summary>Small tables for the rule tests, so that balancing the shipped ones breaks none of them.</summary>
static class RuleTables
{
    public static void Load()
    {
        // The 100 gold and 10 diamonds are the start of the sums in the tests. Avatar mission 99
        // has no row in AvatarMissionData, so that a test can see it dropped.
        Table<NewUserData>("Local/NewUserData", """
            { player: { Gold: 100, Diamond: 10, PlayerLevel: 1, Username: 'Robin', UserIcon: 'fox', SelectedCharacter: 'own' },
              inventory: { CharacterItems: { own: { ItemID: 'own' } } },
              state: { LevelChapterStates: { 1: { LevelChapterID: 1, IsUnlock: true } },
                       AvatarMissions: { 99: { MissionID: 99 } } },
              version: { saveVersion: '1.0.1' } }
            """);
        // RelatedType makes one report of CollectDiamond count twice: amounts of 4 and 4 leave 4
        // as the highest and 8 as the cumulative sum.
        Table<KPIContainer>("Common/KPIConfig", """
            { Configs: [
              { Type: 'StartGameAmount', Operation: 'Add', Function: 'GreaterEqual' },
              { Type: 'Score', Operation: 'OverTop', Function: 'GreaterEqual' },
              { Type: 'CollectDiamond', Operation: 'OverTop', Function: 'GreaterEqual', RelatedType: 'CumulativeCollectDiamond' },
              { Type: 'CumulativeCollectDiamond', Operation: 'Add', Function: 'GreaterEqual' } ] }
            """);
        // Amount is what one unit is worth, so an Amount of 3 in a reward that names 'gold' pays 3
        // x 100.
        Table<CurrencyItemContainer>("Common/CurrencyItems", """
            { CurrencyItems: [
              { ItemType: 'Currency', ItemID: 'gold', CurrencyType: 'Gold', Amount: 100, Extra: 'gem' },
              { ItemType: 'Currency', ItemID: 'gem', CurrencyType: 'Diamond', Amount: 1 } ] }
            """);
        // The prices lie on both sides of the starting balance: 60 of 100 gold can be paid, 11 of
        // 10 diamonds cannot. Keep the order, as 'cheap' is expected to be the target after
        // 'earned'.
        Table<CharacterItemContainer>("Common/CharacterItems", """
            { CharacterItems: [
                { ItemType: 'Character', ItemID: 'own' },
                { ItemType: 'Character', ItemID: 'earned', UnlockType: 'Collection', MissionID: 1 },
                { ItemType: 'Character', ItemID: 'cheap', Payment: { Currency: 'Gold', Price: 60 } },
                { ItemType: 'Character', ItemID: 'dear', Payment: { Currency: 'Diamond', Price: 11 } },
                { ItemType: 'Character', ItemID: 'real', Payment: { Currency: 'CNY', Price: 6 }, ProductID: 'p.real' } ],
              TailItems: [], RoadItems: [], CharacterGradeItems: [], RoadColorItems: [] }
            """);
        // 'noAds' can be bought once, as it lacks IsRepeatBuy. 'today' may be repeated, but only
        // within its one day, and with empty Data it grants nothing.
        Table<PackageItemContainer>("Common/PackageItemData", """
            { PackageItems: [
              { ItemType: 'Package', ItemID: 'noAds', ItemCategory: 'ExemptAD',
                Data: [ { ItemType: 'Currency', ItemID: 'gold', Amount: 3 } ] },
              { ItemType: 'Package', ItemID: 'today', IsRepeatBuy: true, EnablePeriod: true,
                Period: { StartDate: '2030-01-07T00:00:00', EndDate: '2030-01-08T00:00:00' }, Data: [] } ] }
            """);
        // Buying it grants the current target avatar, which is 'earned' for the new player.
        Table<SpecialItemContainer>("Common/SpecialItemData", """
            { SpecialItems: [ { ItemType: 'SpecialItem', ItemID: 'last', ItemCategory: 'LastAvatar' } ] }
            """);
        // A row without Currency is charged in gold. 'lost' points to a package that
        // PackageItemData lacks, and its price can be paid, so that only the missing package can
        // refuse it.
        Table<ShopItemContainer>("Common/ShopItems", """
            { ShopItems: {
              gold: { Category: 'Currency', Currency: 'Diamond', DefaultPrice: 5,
                ItemRef: { ItemType: 'Currency', ItemID: 'gold' } },
              noAds: { Category: 'Package', DefaultPrice: 10, ItemRef: { ItemType: 'Package', ItemID: 'noAds' } },
              today: { Category: 'Package', Currency: 'CNY', ProductID: 'p.today',
                ItemRef: { ItemType: 'Package', ItemID: 'today' } },
              last: { Category: 'SpecialItem', DefaultPrice: 10, ItemRef: { ItemType: 'SpecialItem', ItemID: 'last' } },
              box: { Category: 'GachaBox', DefaultPrice: 70, ItemRef: { ItemType: 'GachaBox', ItemID: 'box' } },
              own: { Category: 'Character', DefaultPrice: 10, ItemRef: { ItemType: 'Character', ItemID: 'own' } },
              lost: { Category: 'Package', DefaultPrice: 10, ItemRef: { ItemType: 'Package', ItemID: 'lost' } } } }
            """);
        // Leads from the product ID in a store callback back to the item. The category decides
        // which reply is sent: ReplyBuyItem for 'Avatar', ReplyBuyShopItem for 'ShopItem'.
        Table<ProductContainer>("Common/ProductData", """
            { Products: [
              { productID: 'p.real', itemRef: { category: 'Avatar', itemID: 'real' } },
              { productID: 'p.today', itemRef: { category: 'ShopItem', itemID: 'today' } } ] }
            """);
        // 6 of 10 diamonds pays for one revive but not for two.
        Table<ReviveItemContainer>("Common/ReviveItemData", """
            { ReviveItems: [ { ItemID: 1, GeneralItemPayment: { Currency: 'Diamond', Price: 6 } } ] }
            """);
        // Only 'video' has limits, a countdown of ten minutes and a daily count of two; its reward
        // is 5 x 1 diamond.
        Table<AdvertisementContainer>("Common/AdvertisementData", """
            { AdvertisementItems: [
              { ItemID: 'video', Category: 'FreeGold', ItemAdsType: 'RewardedVideo', EnableCountdown: true, CountDown: '00:10:00',
                EnableDailyCount: true, DailyCount: 2, RewardItems: [ { ItemType: 'Currency', ItemID: 'gem', Amount: 5 } ] },
              { ItemID: 'break', Category: 'Pause', ItemAdsType: 'InterstitialAds' },
              { ItemID: 'ladder', Category: 'FreeReward', ItemAdsType: 'RewardedVideo', AdSceneID: 'ladder',
                PlacementId: 'p1' } ] }
            """);
        // Two starts, so that a single one leaves the mission open.
        Table<AvatarMissionContainer>("Common/AvatarMissionData", """
            { AvatarMissions: [ { MissionID: 1, Type: 'StartGameAmount', TargetValue: 2 } ] }
            """);
        // Day n grants n diamonds, so the amount tells which day was paid; the whole week comes to
        // 28. Serializing the real classes keeps the property names in step with them.
        Table<DailyRewardContainer>("Common/DailyRewardData", JsonExtension.ToJson(new DailyRewardContainer
        {
            DailyRewards = [.. Enumerable.Range(1, 7).Select(day =>
                new DailyRewardData { Day = day, Rewards = [new(ItemType.Currency, "gem", day)] })],
        }));
        // Missions 20 and 21 are alike, so a test may get either. Their 900 is far above the
        // scores played, which keeps them open. The achievement's targets 5 and 50 let 8 diamonds
        // finish the first level only.
        Table<MissionContainer>("Common/MissionData", """
            { DailyMissions: [
                { MissionID: 10, MissionType: 'Game', Type: 'StartGameAmount', TargetValue: 3,
                  Rewards: [ { ItemType: 'Currency', ItemID: 'gold', Amount: 1 } ] },
                { MissionID: 20, MissionType: 'Level', Type: 'Score', TargetValue: 900 },
                { MissionID: 21, MissionType: 'Level', Type: 'Score', TargetValue: 900 } ],
              AchievementMissions: [
                { MissionID: 30, MaxLevel: 2, Type: 'CumulativeCollectDiamond', TargetValues: { valueList: [ 5, 50 ] } } ] }
            """);
        // Level 2 needs both a ladder score of 200 and mission 40, so a test can meet one and show
        // that it is not enough.
        Table<PlayerLevelDataContainer>("Common/PlayerLevelData", """
            { PlayerLevels: [ { Level: 2, Score: 200, MissionID: 40,
                Rewards: [ { ItemType: 'Currency', ItemID: 'gem', Amount: 7 } ] } ],
              PlayerMissions: [ { MissionID: 40, Type: 'StartGameAmount', TargetValue: 1 } ] }
            """);
        // 35 experience pays 10 and then 20 and leaves 5; the -1 marks the last level.
        Table<PlayerLevelItemContainer>("Common/PlayerLevelItems", """
            { levelItems: [ { level: 1, needEmpirical: 10 }, { level: 2, needEmpirical: 20 }, { level: 3, needEmpirical: -1 } ] }
            """);
        // The weights add up to 100. A 'coins' card is worth 200 gold and a 'bows' card 4 bows;
        // the battle box test counts a bow as 50 gold, so changing one Count alone breaks its sum.
        // 'broken' names a card without a reward row.
        Table<GachaBoxDataContainer>("Common/GachaBoxData", """
            { RarityItems: [
                { ItemID: 'box', rewardNum: 1000,
                  rewardItems: [ { gachaBoxId: 'coins', Weight: 70 }, { gachaBoxId: 'bows', Weight: 30 } ] },
                { ItemID: 'broken', qualityLevel: 'B', rewardNum: 1, rewardItems: [ { gachaBoxId: 'lost', Weight: 1 } ] } ],
              GachaBoxRewardItems: [
                { ItemID: 'coins', ItemRef: { ItemType: 'Currency', ItemID: 'gold' }, Count: 2 },
                { ItemID: 'bows', ItemRef: { ItemType: 'Equipment', ItemID: 'bow' }, Count: 4 } ] }
            """);
        // A battle slot holds 'wood', while opening or removing it works with 'box'.
        Table<GachaBoxTypeContainer>("Common/GachaBoxTypeData", """
            { freeItems: [], dayBattleMissionItems: [], battleItems: [ { itemID: 'wood', gachaBoxID: 'box' } ],
              dayLoginRewards: [ { day: 1, itemRef: { ItemType: 'Equipment', ItemID: 'bow' }, count: 2 } ],
              freeGoldRewards: [ { id: 'free', Currency: 'Gold', count: 25 } ] }
            """);
        // One entry in the list means one upgrade, from level 1 to level 2.
        Table<EquipmentContainer>("Common/EquipmentData",
            "{ EquipmentItems: [ { id: 'bow', type: 'Bow', upgradeNeedMats: [ 3 ] } ] }");
        // Level 2 is listed, so its refusal in the tests does not come from a missing row.
        Table<LevelContainer>("Common/Level", "{ LevelList: [ { LevelID: 1, LevelIndex: 1 }, { LevelID: 2, LevelIndex: 2 } ] }");
    }

    /// <summary>
    /// The type must be the one the game asks for under this path, as the text is read into it.
    /// </summary>
    static void Table<T>(string path, string json) => DataManager.Instance.PreLoad(path, typeof(T), new TextAsset(path, json));
}
