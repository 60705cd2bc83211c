namespace Vorlane.Tovalin;

// These belong to the contract, but no answer carries them yet.

/// <summary>Outcome of a tutorial step.</summary>
public enum TutorialResult
{
    Success = 0,
    Fail = 1,
}

/// <summary>Outcome of buying or spending hearts.</summary>
[IgnoreEnumValidation]
public enum HeartResult
{
    Success = 0,
    InvalidShopItem = 1,
    InvalidItemID = 2,
    InvalidAmount = 3,
    NotEnoughGold = 4,
    NotEnoughRuble = 5,
    NotEnoughHeart = 6,
    ReachMaxContainerCapacity = 7,
    ReachHeartDailyBuyMaxNumber = 8,
    ReachContainerDailyBuyMaxNumber = 9,
}

/// <summary>Outcome of claiming a month card's reward.</summary>
public enum MonthCardRewardResult
{
    Success = 0,
    AlreadyClaimed = 1,
    NoMonthCard = 2,
    NeedOnline = 3,
    Timeout = 4,
}

/// <summary>Outcome of a store purchase.</summary>
public enum PurchaseResult
{
    Success = 0,
    Failed = 1,
}

/// <summary>Outcome of submitting a score.</summary>
public enum RankResult
{
    Success = 0,
    InvalidScore = 1,
    InvalidRankIndex = 2,
    InvalidLevelScore = 3,
    InvalidLevelScoreMessage = 4,
}

/// <summary>Outcome of marking an item as seen.</summary>
public enum RemoveItemNewFlagResult
{
    Success = 0,
    InvalidID = 1,
    InvalidType = 2,
}

/// <summary>Outcome of a friend request.</summary>
public enum FriendResult
{
    Success = 0,
    Failed = 1,
    InvalidFriendID = 2,
    InvalidNotificationID = 3,
    InvalidNotificationState = 4,
    AlreadyBeenFriends = 5,
}

/// <summary>Where a friend request stands.</summary>
public enum FriendNotificationState
{
    None = 0,
    Received = 1,
    Accepted = 2,
    Rejected = 3,
    Deleted = 4,
}

/// <summary>Outcome of a ladder tournament round.</summary>
public enum LadderTournamentResult
{
    Success = 0,
    Failed = 1,
    InvalidToken = 2,
    NoScore = 3,
}

/// <summary>Outcome of a ladder promotion.</summary>
public enum LadderGroupUpResult
{
    Success = 0,
    Failed = 1,
}

/// <summary>Outcome of asking for pop-up offers.</summary>
public enum PopupResult
{
    Success = 0,
    InvalidChannelID = 1,
}

/// <summary>Outcome of answering a pop-up offer.</summary>
public enum ReplyPopupResult
{
    Success = 0,
    Failed = 1,
    AlreadyPay = 2,
}

/// <summary>Outcome of asking for the notices.</summary>
public enum NoticeboardResult
{
    Success = 0,
    InvalidChannelID = 1,
}

/// <summary>Outcome of redeeming a gift code.</summary>
public enum GiftResult
{
    Success = 0,
    InvalidCode = 1,
    ExpiredCode = 2,
    AlreadyRedeemed = 3,
    NeedOnline = 4,
}

/// <summary>Outcome of buying or claiming a privilege.</summary>
public enum PrivilegeResult
{
    Success = 0,
    AlreadyBought = 1,
    AlreadyClaimed = 2,
    NotEnoughPrice = 3,
    NotPurchased = 4,
    InvalidRefID = 5,
}

/// <summary>Outcome of answering a survey question.</summary>
public enum PutQuestionResult
{
    Success = 0,
    NoQuestion = 1,
    InvalidID = 2,
}
