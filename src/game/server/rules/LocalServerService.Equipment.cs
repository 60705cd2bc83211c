/*
 * Changes what the player wears and which equipment is owned, then answers through clientService.
 * Worn ids live in the player document and owned pieces with their levels in the inventory, so
 * each path commits only the document it changed, and does so before raising its success answer.
 * Setting a count and buying one piece share StoreEquipment and differ only in the function that
 * turns the old count into the new.
 */
namespace Vorlane.Tovalin;

// The screens pay for equipment and its upgrades themselves, through ModifyMoney.
public sealed partial class LocalServerService
{
    public void ModifyPlayerEquipment(Enum_EquipType type, string id)
    {
        var worn = player.Equipment;
        switch (type)
        {
            case Enum_EquipType.Bow:
                worn.Bow = id;
                break;
            case Enum_EquipType.Arrow:
                worn.Arrow = id;
                break;
            case Enum_EquipType.GunSight:
                worn.GunSight = id;
                break;
            case Enum_EquipType.Skin:
                worn.Skin = id;
                break;
            case Enum_EquipType.SightBead:
                worn.SightBead = id;
                break;
            default:
                // Any other type is refused before the commit, so nothing is changed or saved.
                clientService.RaiseReplayModifyPlayerEquipmentEvent(ModifyResult.Fail, type);
                return;
        }

        Commit(player);
        clientService.RaiseReplayModifyPlayerEquipmentEvent(ModifyResult.Success, type);
    }

    public void ModifyEquipment(string id, bool isNew, int num) =>
        clientService.RaiseReplyModifyEquipmentEvent(StoreEquipment(id, isNew, _ => num));

    public void PurchaseEquipment(string id) =>
        clientService.RaiseRelayPurchaseEquipmentEvent(StoreEquipment(id, isNew: true, owned => owned + 1));

    public void EquipmentUpgrade(string id)
    {
        // Level counts from 1 and upgradeNeedMats holds one cost per step: with four entries,
        // levels 1 to 4 can be raised and level 5 is the top.
        if (FindEquipmentRow(id) is not { } row
            || !inventory.EquipmentItems.TryGetValue(id, out var item)
            || item.Level < 1
            || item.Level > row.upgradeNeedMats.Length)
        {
            clientService.RaiseReplyEquipmentUogradeEvent(ModifyResult.Fail);
            return;
        }

        // The cost is read before Level is raised; going from level 2 to 3 uses entry 1.
        item.Num -= row.upgradeNeedMats[item.Level - 1];
        item.Level++;
        Commit(inventory);
        clientService.RaiseReplyEquipmentUogradeEvent(ModifyResult.Success);
    }

    /// <summary>Sets the number of pieces from the number owned. Only an item not owned before can count as new.</summary>
    ModifyResult StoreEquipment(string id, bool isNew, Func<int, int> count)
    {
        if (FindEquipmentRow(id) is null)
            return ModifyResult.Fail;

        // Ownership has to be read before AddEquipment, which leaves an entry behind even for a
        // count of 0 and lets the lookup below succeed.
        bool owned = inventory.EquipmentItems.ContainsKey(id);
        inventory.AddEquipment(id, 0);
        var item = inventory.EquipmentItems[id];
        item.IsNewFlag = isNew && !owned;
        item.Num = count(item.Num);
        Commit(inventory);
        return ModifyResult.Success;
    }

    EquipmentItemData? FindEquipmentRow(string id) => string.IsNullOrEmpty(id) ? null : gameData.GetEquipmentItemData(id);
}
