namespace Vorlane.Tovalin;

/// <summary>The player document: profile, balances, level, daily timers and what is equipped.</summary>
public sealed class Player() : Document<PlayerMessage>(new())
{
    /// <summary>
    /// When the last game day began. Saved, but never pushed. It can lie ahead of a clock that went back, which then does
    /// not begin that day again.
    /// </summary>
    public DateTime LastLogin { get; set; }

    /// <summary>
    /// The clock, with its offset from UTC, at the frame before the player was last saved; the default in a save made
    /// before it was kept. Saved, but never pushed.
    /// </summary>
    public DateTimeOffset ClockSeen { get; set; }

    public string UserID
    {
        get => message.UserID;
        set => SetProperty(UserID, value, v => message.UserID = v, 0);
    }

    public string Username
    {
        get => message.Username;
        set => SetProperty(Username, value, v => message.Username = v, 1);
    }

    public string UserIcon
    {
        get => message.UserIcon;
        set => SetProperty(UserIcon, value, v => message.UserIcon = v, 2);
    }

    public long Gold
    {
        get => message.Gold;
        set => SetProperty(Gold, value, v => message.Gold = v, 3);
    }

    public long Diamond
    {
        get => message.Diamond;
        set => SetProperty(Diamond, value, v => message.Diamond = v, 4);
    }

    public int BestScore
    {
        get => message.BestScore;
        set => SetProperty(BestScore, value, v => message.BestScore = v, 5);
    }

    /// <summary>Endless-level score gathered toward the next player level.</summary>
    public long LadderScore
    {
        get => message.LadderScore;
        set => SetProperty(LadderScore, value, v => message.LadderScore = v, 6);
    }

    public int PlayerLevel
    {
        get => message.PlayerLevel;
        set => SetProperty(PlayerLevel, value, v => message.PlayerLevel = v, 7);
    }

    /// <summary>Experience within the current level.</summary>
    public int Empirical
    {
        get => message.Empirical;
        set => SetProperty(Empirical, value, v => message.Empirical = v, 8);
    }

    public DateTime RegistDate
    {
        get => message.RegistDate;
        set => SetProperty(RegistDate, value, v => message.RegistDate = v, 9);
    }

    public int FreeGachaBoxIndex
    {
        get => message.FreeGachaBoxIndex;
        set => SetProperty(FreeGachaBoxIndex, value, v => message.FreeGachaBoxIndex = v, 10);
    }

    public DateTime FreeGachaBoxDate
    {
        get => message.FreeGachaBoxDate;
        set => SetProperty(FreeGachaBoxDate, value, v => message.FreeGachaBoxDate = v, 11);
    }

    /// <summary>Index of the day's next battle box.</summary>
    public int DayBattleGachaBoxInde
    {
        get => message.DayBattleGachaBoxInde;
        set => SetProperty(DayBattleGachaBoxInde, value, v => message.DayBattleGachaBoxInde = v, 12);
    }

    /// <summary>Wins since the last day-battle box.</summary>
    public int DayWinCount
    {
        get => message.DayWinCount;
        set => SetProperty(DayWinCount, value, v => message.DayWinCount = v, 13);
    }

    public DateTime DayRewardDate
    {
        get => message.DayRewardDate;
        set => SetProperty(DayRewardDate, value, v => message.DayRewardDate = v, 14);
    }

    /// <summary>Step reached in the lucky package's seven-day ladder.</summary>
    public int DayRewardDay
    {
        get => message.DayRewardDay;
        set => SetProperty(DayRewardDay, value, v => message.DayRewardDay = v, 15);
    }

    public DateTime LuckyPlateDate
    {
        get => message.LuckyPlateDate;
        set => SetProperty(LuckyPlateDate, value, v => message.LuckyPlateDate = v, 16);
    }

    public int LuckyPlateCount
    {
        get => message.LuckyPlateCount;
        set => SetProperty(LuckyPlateCount, value, v => message.LuckyPlateCount = v, 17);
    }

    public bool IsRefershGachBox
    {
        get => message.IsRefershGachBox;
        set => SetProperty(IsRefershGachBox, value, v => message.IsRefershGachBox = v, 18);
    }

    /// <summary>A level reward waits to be claimed.</summary>
    public bool ClaimPlayerLevelFlag
    {
        get => message.ClaimPlayerLevelFlag;
        set => SetProperty(ClaimPlayerLevelFlag, value, v => message.ClaimPlayerLevelFlag = v, 19);
    }

    public string SelectedCharacter
    {
        get => message.SelectedCharacter;
        set => SetProperty(SelectedCharacter, value, v => message.SelectedCharacter = v, 20);
    }

    public string SelectedTrail
    {
        get => message.SelectedTrail;
        set => SetProperty(SelectedTrail, value, v => message.SelectedTrail = v, 21);
    }

    public string SelectedRoad
    {
        get => message.SelectedRoad;
        set => SetProperty(SelectedRoad, value, v => message.SelectedRoad = v, 22);
    }

    /// <summary>Best box grade earned in endless levels.</summary>
    public GachaboxType TreasureGrade
    {
        get => message.TreasureGrade;
        set => SetProperty(TreasureGrade, value, v => message.TreasureGrade = v, 23);
    }

    public int AdsGachaboxCount
    {
        get => message.AdsGachaboxCount;
        set => SetProperty(AdsGachaboxCount, value, v => message.AdsGachaboxCount = v, 24);
    }

    public DateTime NextRefreshGachaBoxTime
    {
        get => message.NextRefreshGachaBoxTime;
        set => SetProperty(NextRefreshGachaBoxTime, value, v => message.NextRefreshGachaBoxTime = v, 25);
    }

    public DateTime LastSignTime
    {
        get => message.LastSignTime;
        set => SetProperty(LastSignTime, value, v => message.LastSignTime = v, 26);
    }

    public int SignDays
    {
        get => message.SignDays;
        set => SetProperty(SignDays, value, v => message.SignDays = v, 27);
    }

    /// <summary>Today's free revive is unused.</summary>
    public bool FreeReviveFlag
    {
        get => message.FreeReviveFlag;
        set => SetProperty(FreeReviveFlag, value, v => message.FreeReviveFlag = v, 28);
    }

    public PaymentStateMessage PaymentState
    {
        get => message.PaymentState;
        set => SetProperty(PaymentState, value, v => message.PaymentState = v, 29);
    }

    public PlayerEquipment Equipment
    {
        get => message.Equipment;
        set => SetProperty(Equipment, value, v => message.Equipment = v, 30);
    }

    public RankItemData LocalPlayerRank
    {
        get => message.LocalPlayerRank;
        set => SetProperty(LocalPlayerRank, value, v => message.LocalPlayerRank = v, 31);
    }
}
