/*
 * Changes and checks the two balances held on the player, Gold and Diamond. ModifyMoney is the
 * request that commits and replies; the other methods work in memory and leave the commit to their
 * caller. Spend does not ask CanAfford, so a caller must do that first. The add and spend helpers
 * pass their amounts through CheckCurrencyAmount, whereas AddMoney takes signed ones.
 */
namespace Vorlane.Tovalin;

// Balances have no floor: the screens check before they spend. Real money (CNY) goes through the store and is never held.
public sealed partial class LocalServerService
{
    public void ModifyMoney(CurrencyType currency, int amount)
    {
        if (!AddMoney(currency, amount))
        {
            clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Fail);
            return;
        }

        Commit(player);
        clientService.RaiseReplyModifyMoneyEvent(ModifyResult.Success);
    }

    /// <summary>Adds a signed amount; false for a currency that does not exist.</summary>
    bool AddMoney(CurrencyType currency, long amount)
    {
        if (currency == CurrencyType.Gold)
            player.Gold += amount;
        else if (currency == CurrencyType.Diamond)
            player.Diamond += amount;

        // CNY is a defined currency, so it returns true here with both balances untouched.
        return CheckCurrencyType(currency);
    }

    void AddGold(long amount) => player.Gold += CheckCurrencyAmount(amount);

    void AddDiamond(long amount) => player.Diamond += CheckCurrencyAmount(amount);

    void SpendCoin(long amount) => player.Gold -= CheckCurrencyAmount(amount);

    void SpendDiamond(long amount) => player.Diamond -= CheckCurrencyAmount(amount);

    void Spend(CurrencyType currency, long amount)
    {
        if (currency == CurrencyType.Gold)
            SpendCoin(amount);
        else if (currency == CurrencyType.Diamond)
            SpendDiamond(amount);
        else
            CheckCurrencyType(currency);
    }

    /// <summary>
    /// CNY counts as affordable, because the store and not a balance settles it; an undefined
    /// currency is logged and refused.
    /// </summary>
    bool CanAfford(CurrencyType currency, long price) => currency switch
    {
        CurrencyType.Gold => player.Gold >= price,
        CurrencyType.Diamond => player.Diamond >= price,
        _ => CheckCurrencyType(currency),
    };

    static bool CheckCurrencyType(CurrencyType currency)
    {
        if (Enum.IsDefined(currency))
            return true;

        logger.Error("Invalid currency type {0}", currency);
        return false;
    }

    static long CheckCurrencyAmount(long amount)
    {
        if (amount < 0)
            logger.Warn("Value is negative");

        // A negative amount becomes 0: SpendCoin(-50) logs a warning and leaves Gold alone instead
        // of raising it.
        return Math.Max(amount, 0);
    }

    static InventoryResult GetInventoryOutOfMoneyError(CurrencyType currency)
    {
        if (currency is not (CurrencyType.Gold or CurrencyType.Diamond))
            logger.Error("Unsupported currency type {0}", currency);

        // Whatever is not Diamond is answered with NotEnoughGold, including a currency just logged
        // as unsupported.
        return currency == CurrencyType.Diamond ? InventoryResult.NotEnoughRuble : InventoryResult.NotEnoughGold;
    }
}
