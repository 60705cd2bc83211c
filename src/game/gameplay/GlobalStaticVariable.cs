namespace Vorlane.Tovalin;

/// <summary>The game's tuning values, and the few texts and sprite names that code fixes.</summary>
public static class GlobalStaticVariable
{
    // A versus match. Times are seconds; the arrows of a round are counted over both sides.
    public const int RoundTime = 20;
    public const int ExtraGameTime = 35;
    public const int RoundShooteCount = 4;
    public const int ExtraShooteLimit = 3;
    public const float AlarmCountTime = 3;
    public const int AIShooteReadyTime = 2;
    public const int GameRound = 3;
    public const float LocalPlayerInLeft = 0.5f;

    /// <summary>The drag radius, as a fraction of the screen's width.</summary>
    public const float ShooteMoveRange = 0.2f;

    /// <summary>Degrees turned in one frame for a drag of a whole screen width.</summary>
    public const float ShooteMoveRota = 1;

    // The shot. Distances are metres.
    public const float BowSpeedRatio = 0.6f;
    public const float ShooteFlySpeed = 15;
    public const float ShooteMissAddDistance = 5;
    public const int BasePounds = 500;
    public const int BaseResistWind = 50;
    public const float GravityValue = 0.00064f;
    public const float WindValue = 0.00032f;
    public const int ShooteSpeedPower = 2;

    // The follow camera: where it stops along the flight, before and after a hit, and how long it stays.
    public const float HitBeforeFromMark = -2;
    public const float HitAfterFromMark = -2.3f;
    public const float ComplateShooteStayTime = 2;
    public const float ComplateMissShooteStayTime = 1;

    // The menus.
    public const int RankCount = 20;
    public const int RankLimit = 100000;
    public const int BattleGachaBoxUnlockLimit = 1;
    public const int MaxBattleGachaBox = 4;
    public const float BattleRewardGachaBoxProbability = 0.8f;
    public const int LuckyPlateCDTime = 800;
    public const float NormalModeSpeed = 0.3f;
    public const float TurnModeSpeed = 0.1f;
    public const int PlayerNameLengthLimit = 6;

    public const string YellowFormat = "<color='#FEFC41FF'>{0}</color>";
    public const string Gold = "Gold";
    public const string Diamond = "Diamond";
    public const string AD = "AD";
    public const string InitCDTime = "00:00:00";
    public const string BulletTrace = "T_BulletDecal_Sheetrock_0{0}";
    public const string GoldIcon = "Icon_jinbi";
    public const string DiamondIcon = "Icon_Zuanshi";
    public const string Cup = "Icon_Dajiangbei";

    /// <summary>The small cup that a won round earns.</summary>
    public const string Bullet = "Icon_Jiangbei";

    // Names of reports.
    public const string Level_Count_Enter = "Level_{0}_Count_Enter";
    public const string Level_Count_Loser = "Level_{0}_Count_Loser";
    public const string Level_Count_Win = "Level_{0}_Count_Win";
    public const string Level_NewUser_finish = "Level_{0}_NewUser_finish";
    public const string User_Enter = "User_Enter_{0}";
    public const string User_Win_Counttimes = "{0}_User_Win_Counttimes";
    public const string User_Lose_Counttimes = "{0}_User_Lose_Counttimes";
    public const string Shop_Count_Buying = "Shop_{0}_Count_Buying";
    public const string Equipment_levelup_User_Counttimes = "Equipment_{0}_levelup_User_Counttimes";
    public const string Finish_Tutorial = "Finish_Tutorial_{0}";

    /// <summary>The top row's gold as a multiple of the player's, once that is above <see cref="RankLimit"/>.</summary>
    public static readonly Vector2 OneRankRange = new(0.8f, 2.2f);

    /// <summary>Each further row's gold as a multiple of the row above.</summary>
    public static readonly Vector2 OtherRankRange = new(0.8f, 0.98f);

    public static readonly Vector2 OneRankGold = new Vector2(8, 22) * 10000;

    static readonly RunLocal<bool> bannerOpen = new();

    public static bool isOpenBanner { get => bannerOpen.Value; set => bannerOpen.Value = value; }
}
