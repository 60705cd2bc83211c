/*
 * Gives modes, phases, rewards and social features their numbers, with no logic beside them. A
 * member without a number of its own takes the one before it plus one, so the order of names is
 * part of their values. Inserting or moving a name shifts those behind it up to the next explicit
 * number.
 */
namespace Vorlane;

// Enumerations of modes and services that the game does not offer; their values are fixed all the same.
public static partial class CommonDefines
{
    public enum ScoreGrade { None, Bronze, Silver, Gold }

    public enum PlayRules
    {
        /// <summary>
        /// Counting resumes from Saga, so ShootingRace is 100000, RandomMatch_Classic 100001,
        /// RandomMatch_Rush 100002 and Single 100003.
        /// </summary>
        None, MatchPoints = 99, Bingo = 999, Stage = 9999, Saga = 99999, ShootingRace, RandomMatch_Classic, RandomMatch_Rush,
        Single,
    }

    public enum DefaultProfileType { Normal, Facebook_Man, Facebook_Woman }

    public enum TopLayerDepth
    {
        /// <summary>
        /// Explicit numbers leave gaps: FloatingPopup is 2 and LoadProcessing 5, so 3 and 4 are
        /// free for a new layer without renumbering.
        /// </summary>
        Normal, OpponentResponseFloating, FloatingPopup, LoadProcessing = 5, TouchDefense = 10, NetError = 20,
    }

    public enum ScoreUpdateArgument { None, TimeOut, X10 }

    public enum ResultType { Win, Lose, Draw }

    public enum MessageType { OK, OKCANCEL }

    public enum WindPower { None, Weak, Strong }

    public enum PhasePlayEndType
    {
        None, RetryGame, NextStage, ToSelectModePhase, NextHunting, ToPvPMatchingPhase, ToPvPSelectPhase, Finish,
    }

    public enum TimeoutWarningLevel { None, Level1, Level2, Level3, Level4 }

    public enum TutorialType { None, Normal, MultiTouch, AimSensitivity }

    public enum TargetObjAniState { idle, reaction, hit, death }

    /// <summary>
    /// Each member holds one bit, so values combine with a bitwise or: IsTrap with IsPenetrative is
    /// 5. A further member needs 16, the next free power of two.
    /// </summary>
    [Flags]
    public enum TargetAttribs { None = 0, IsTrap = 1, IsInactiveInDeath = 2, IsPenetrative = 4, IsDeathRevival = 8 }

    public enum EmoticonStateType { Normal, Limit, Blocked }

    public enum Scenes { PreSplash, Splash, Main }

    public enum Phase
    {
        None, MainMenu, StageSelect, PvPSelect, HuntingSelect, PvPMatcting, Play, Tutorial, Saga, BingoSelect, SingleSelect,
    }

    public enum GameMode { None, Stage, PvP_Match, PvP_Bingo, PvP_ShootingRace, Offline, Tutorial, Saga }

    /// <summary>
    /// OnRoundEnd is 5 and OnRoundStart 9, so 6 to 8 name no member; OnPull follows as 10.
    /// </summary>
    public enum RelayProtocol { None, OnFire, OnTimeOut, OnNextShot, OnChangeTeam, OnRoundEnd, OnRoundStart = 9, OnPull }

    public enum MatchEndType { None, HasWinner, Draw, NoPlay }

    public enum RewardType
    {
        /// <summary>
        /// None comes last and is 101, so a field left at its default reads as LevelUp, which is 0.
        /// </summary>
        LevelUp, Single, Cheat, Rank, Period, Roulette, FaceBook, Gift, PushGift, ComeBackDormancy, FirstPurchase,
        TapjoyOfferwall, Tool = 100, None,
    }

    public enum NotifyType { Stats, ItemUpdated, ItemAdded, HistoryClear }

    public enum AccountLevel { User, Dev = 99 }

    public enum EPlayerStat { None, Chip, Cash, Stamina, Max }

    public enum EUserConfigType { EnableNotifyMyOnlineState, EnableNotifySocialFriendOnlineState, Max }

    public enum EFriendBattleStep { Waiting, AcceptByRequestedUser, FinalAcceptByRequester, Max }

    public enum EChangeServerType { FriendBattle, GlobalMatching }

    /// <summary>
    /// Numbering starts at 1, so a default value of 0 matches no member; Max comes out as 7.
    /// </summary>
    public enum ESocialType { Share = 1, InviteSocialFriend, GiftChip, GiftChipByRequest, RequestChip, RequestChipByFake, Max }

    public enum ESocialPlatformType { None, FaceBook, Twitter }

    public enum ESocialShareType { None, BuyEquipItem, WinClassicMatch, WinRushMatch, ClearChallenge, ClearTimeRace }

    public enum ServerGroup { Group0, Group1, Group2, Group3, Group4, Group5 }

    public enum Enum_PlayHistoryType { x10, ScoreCount, Bingo, Rush, Max }

    public enum Enum_SinglePlayType { Challenge }

    public enum Enum_SingleRewardType { None, Bronze, Silver, Gold }

    public enum Enum_EffectType
    {
        none, ReduceWind, Zoom, WinnerBonus, CheerUpBonus, WindBreak, BringTargetClose, Power, AimingSpeed, Max,
    }
}
