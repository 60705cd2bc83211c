namespace Vorlane.Tovalin;

/// <summary>Outcome of a purchase. "Ruble" means diamonds, here and in the other results.</summary>
[IgnoreEnumValidation]
public enum InventoryResult
{
    Success = 0,
    InvalidInstanceID = 1,
    InvalidItemType = 2,
    InvalidItemID = 3,
    InvalidAmount = 4,
    InvalidPayment = 5,
    InvalidMissionState = 6,
    AlreadyBought = 7,
    NotEnoughRuble = 8,
    NotEnoughGold = 9,
    NeedOnline = 10,
    PurchaseFailed = 11,
    PurchaseCanceled = 12,
}

/// <summary>Outcome of wearing an avatar, trail or road.</summary>
public enum SelectionResult
{
    Success = 0,
    InvalidInstanceID = 1,
    InvalidSlot = 2,
    InvalidWeapon = 3,
    FeatureLocked = 4,
    AlreadySelected = 5,
    InvalidType = 6,
    NotMatch = 7,
    CountNotEnough = 8,
}

/// <summary>Outcome of a revive.</summary>
public enum ReviveResult
{
    Success = 0,
    NotEnoughGold = 1,
    NotEnoughRuble = 2,
    NotEnoughSoul = 3,
    Fail = 4,
}

/// <summary>Outcome of opening a box.</summary>
public enum GachaboxResult
{
    Success = 0,
    InvalidGachaboxType = 1,
    InvalidItemType = 2,
    InvalidItemID = 3,
    InvalidAmount = 4,
    NotEnoughGold = 5,
    NotEnoughRuble = 6,
    NeedOnline = 7,
    AlreadyCountdown = 8,
    OtherItemCountdown = 9,
    AlreadyCountdownComplete = 10,
    AdsFailed = 11,
    NeedViewAdClaim = 12,
    NotEnoughSoul = 13,
    NotEnoughMoney = 14,
}

/// <summary>Outcome of a plain change; <c>Add</c> is a success that created its entry.</summary>
public enum ModifyResult
{
    Success = 0,
    Fail = 1,
    Add = 2,
}
