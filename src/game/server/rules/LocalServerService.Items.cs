/*
 * Turns item references into changes of money, avatars, fragments and equipment in the player's
 * documents. Rewards enter through AddItems and go to the counted AddItem, which grants whole
 * amounts where it can and otherwise repeats the single-unit AddItem. Packages and special items
 * lead back into the same methods with what they contain or point to. Cards, plate slots and day
 * rewards take the narrower CanAddPrize and AddPrize pair instead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlane.Tovalin;

// Granting items. What cannot be granted is logged and skipped; the caller saves and pushes.
public sealed partial class LocalServerService
{
    void AddItems(IEnumerable<Reward> rewards, int amountFactor = 1)
    {
        foreach (var reward in rewards)
            AddItem(reward.GetItemRef(), reward.Amount * amountFactor);
    }

    void AddItem(ItemReferenceData itemRef, int amount) => AddItem(itemRef.ItemType, itemRef.ItemID, amount);

    void AddItem(ItemType itemType, string itemID, int amount)
    {
        switch (itemType)
        {
            case ItemType.Currency when gameData.GetCurrencyItemData(itemID) is { } currency:
                // Widened before multiplying, since the product can exceed an int: 50,000 units of
                // 50,000 make 2,500,000,000. The row's Extra is not followed here.
                AddCurrency(currency.CurrencyType, (long)amount * currency.Amount);
                break;
            case ItemType.Currency:
                logger.Error("Invalid currency item {0}", itemID);
                break;
            case ItemType.SpecialItem when gameData.GetSpecialItemData(itemID) is { } special:
                AddSpecialItem(special, amount);
                break;
            case ItemType.SpecialItem:
                logger.Error("Invalid special item {0}", itemID);
                break;
            case ItemType.Character or ItemType.Trail or ItemType.Road:
                // An avatar is owned or not: the amount does not count.
                if (FindAvatarRow(itemType, itemID) is { } row)
                    AddAvatarItem(itemType, row);
                break;
            case ItemType.Fragment:
                // A counted grant passes no item data, only the amount; the single-unit path
                // passes the item itself.
                AddFragmentItem(null, amount);
                break;
            default:
                // Kinds without a counted form are granted unit by unit: three packages are
                // unpacked three times. Zero or a negative amount grants nothing.
                for (int left = amount; left > 0; left--)
                    AddItem(new ItemReferenceData(itemType, itemID));
                break;
        }
    }

    /// <summary>Grants one unit. Unlike a counted grant, a currency row brings its chain of bonus rows.</summary>
    void AddItem(IItemData itemData)
    {
        switch (itemData.ItemType)
        {
            case ItemType.Currency:
                AddCurrency(gameData.GetCurrencyItemData(itemData.ItemID));
                break;
            case ItemType.Character:
                AddCharacterItem(gameData.characterItemDataDictionary.GetValueOrDefault(itemData.ItemID));
                break;
            case ItemType.Trail:
                AddTailItem(gameData.tailItemDataDictionary.GetValueOrDefault(itemData.ItemID));
                break;
            case ItemType.Road:
                AddRoadItem(gameData.roadItemDataDictionary.GetValueOrDefault(itemData.ItemID));
                break;
            case ItemType.Fragment:
                AddFragmentItem(itemData, 1);
                break;
            case ItemType.Package:
                AddPackage(gameData.GetPackageItemData(itemData.ItemID));
                break;
            case ItemType.SpecialItem:
                AddSpecialItem(gameData.GetSpecialItemData(itemData.ItemID), 1);
                break;
            // An empty reference is accepted silently, unlike an unknown type, which is logged as
            // an error.
            case ItemType.None:
                break;
            default:
                logger.Error("Unhandled item type {0}", itemData.ItemType);
                break;
        }
    }

    void AddCurrency(CurrencyType currencyType, long amount)
    {
        if (currencyType == CurrencyType.Gold)
            AddGold(amount);
        else if (currencyType == CurrencyType.Diamond)
            AddDiamond(amount);
        else
            logger.Warn("Invalid currency type {0}", currencyType);
    }

    void AddCurrency(CurrencyItemData? currencyItemData)
    {
        // Also ends the chain when Extra names a row that does not exist: the null is logged and
        // the amounts granted so far stay.
        if (!CheckItemData(currencyItemData, ItemType.Currency))
            return;

        AddCurrency(currencyItemData.CurrencyType, currencyItemData.Amount);
        // Each bonus row may name another, so the rows have to form a chain that ends in an empty
        // Extra. A row of 100 whose Extra names a row of 20 adds 120 if both are the same
        // currency.
        if (!string.IsNullOrEmpty(currencyItemData.Extra))
            AddCurrency(gameData.GetCurrencyItemData(currencyItemData.Extra));
    }

    void AddPackage(PackageItemData? packageItemData)
    {
        // The contents go back through AddItems, so a package may hold another package, but must
        // not contain itself at any depth.
        if (CheckItemData(packageItemData, ItemType.Package))
            AddItems(packageItemData.Data);
    }

    /// <summary>A "last avatar" item grants the inventory's gacha target and settles the mission that would unlock it.</summary>
    void AddSpecialItem(SpecialItemData? specialItemData, int amount)
    {
        // Logs a null row or one of the wrong type and leaves the documents unchanged.
        if (!CheckItemData(specialItemData, ItemType.SpecialItem))
            return;

        if (specialItemData.ItemCategory != SpecialItemData.Category.LastAvatar)
        {
            logger.Warn("Invalid category {0}", specialItemData.ItemCategory);
            return;
        }

        var target = inventory.GachaboxTargetRewardItem;
        // Only an avatar unlocked by collection has a mission to settle, and only if both its
        // saved state and its table row exist. Otherwise the target is still granted below.
        if (FindAvatarRow(target.ItemType, target.ItemID) is { UnlockType: CharacterUnlockType.Collection } row
            && state.AvatarMissions.TryGetValue(row.MissionID, out var mission)
            && gameData.GetAvatarMissionData(row.MissionID) is { } missionRow)
        {
            // Left in place, the objective would find the target reached and turn the mission back to Completed.
            RemoveObjectiveOf(mission);
            // Progress is filled to the target along with the Claimed state, so the saved mission
            // agrees with an avatar that is now owned.
            mission.CurrentValue = missionRow.TargetValue;
            mission.State = MissionState.Claimed;
        }

        // Both amounts multiply: 2 special items with a target amount of 3 ask for 6. For an
        // avatar the amount is ignored in AddItem.
        AddItem(target.ItemType, target.ItemID, amount * target.ItemAmount);
    }

    /// <summary>Whether <see cref="AddPrize"/> finds the table row it needs.</summary>
    bool CanAddPrize(ItemReferenceData prize) => prize.ItemType switch
    {
        ItemType.Currency => gameData.GetCurrencyItemData(prize.ItemID) is not null,
        ItemType.Equipment => gameData.GetEquipmentItemData(prize.ItemID) is not null,
        _ => true,
    };

    /// <summary>Grants a card, a plate slot or a day reward. These hold money or equipment; other kinds grant nothing.</summary>
    void AddPrize(ItemReferenceData prize, int count)
    {
        // Callers ask CanAddPrize first, because nothing is reported here when a row is missing.
        // Equipment is added to the pieces owned, and money is computed as a long before it is
        // added. As with a counted grant, Extra rows are not paid.
        if (prize.ItemType == ItemType.Equipment)
            inventory.AddEquipment(prize.ItemID, count);
        else if (prize.ItemType == ItemType.Currency && gameData.GetCurrencyItemData(prize.ItemID) is { } currency)
            AddMoney(currency.CurrencyType, (long)currency.Amount * count);
    }

    /// <summary>
    /// The attribute tells the compiler that the row is not null after a true result, so callers
    /// can use it without a second test.
    /// </summary>
    static bool CheckItemData([NotNullWhen(true)] IItemData? data, ItemType itemType)
    {
        if (data is null)
            logger.Warn("ItemData is null");
        else if (data.ItemType != itemType)
            logger.Warn("Invalid ItemType {0}, required {1}", data.ItemType, itemType);

        // A null row compares as null with the required type and gives false.
        return data?.ItemType == itemType;
    }

    /// <summary>Replies carry copies, so that no listener can change a table row.</summary>
    static List<Reward> CopyOf(List<Reward> rewards) => rewards.ConvertAll(r => new Reward(r.ItemType, r.ItemID, r.Amount));
}
