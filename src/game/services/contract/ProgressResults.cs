namespace Vorlane.Tovalin;

/// <summary>Outcome of starting or ending a level.</summary>
[IgnoreEnumValidation]
public enum LevelResult
{
    Success = 0,
    InvalidLevelID = 1,
    InvalidCount = 2,
    LockedLevelChapter = 3,
    LockedLevel = 4,
    NotEnoughChallengeCount = 5,
    NotEnoughHeart = 6,
    NotEnoughStarNumber = 7,
    NotEnoughLevelTicket = 8,
    NotStarted = 9,
    ChallengeCountReachMax = 10,
    ResetChallengeCountReachUpperLimit = 11,
    ALreadyUnlockChapter = 12,
    InvalidChapterID = 13,
    NotEnoughGold = 14,
    NotEnoughRuble = 15,
    NotUsePayForUnlock = 16,
}

/// <summary>Outcome of claiming a mission or level reward, and of storing tutorial progress.</summary>
public enum MissionResult
{
    Success = 0,
    InvalidMissionID = 1,
    UncompletedMission = 2,
    AlreadyClaimed = 3,
    NeedOnline = 4,
}

/// <summary>Outcome of watching an ad for its reward.</summary>
public enum ViewAdResult
{
    Finished = 0,
    Skipped = 1,
    Failed = 2,
    NotReady = 3,
    AlreadyMaxViewCount = 4,
    AlreadyViewAd = 5,
    NetworkNotReachable = 6,
}

/// <summary>Outcome of the daily sign-in.</summary>
public enum DailyRewardResult
{
    Success = 0,
    AlreadyClaimed = 1,
    SignBroken = 2,
    TypeBSuccess = 3,
    NeedOnline = 4,
}

/// <summary>What happened to the lucky plate's turns. Zero is the failure.</summary>
public enum LuckyPlateResult
{
    Fail = 0,
    Add = 1,
    Del = 2,
    Refresh = 3,
}

/// <summary>Outcome of fetching or restarting the lucky package's day reward.</summary>
public enum DayRewardResult
{
    Success = 0,
    Fail = 1,
    Reset = 2,
}
