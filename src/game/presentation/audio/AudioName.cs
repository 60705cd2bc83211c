namespace Vorlane.Tovalin;

/// <summary>The sounds that code refers to; each is a file under Assets/Audio and a child of the sound manager.</summary>
public static class AudioName
{
    public const string ADD_Bullethit = "ADD_Bullethit";
    public const string ArrowEffect = "ArrowEffect";
    public const string BeginSearch = "BeginSearch";
    public const string BlueCard = "BlueCard";
    public const string BowEffect = "BowEffect";
    public const string ChangeMainMenu = "ChangeMainMenu";
    public const string Claps_Bullseye = "Claps_Bullseye";
    public const string EVRM_Sence1 = "EVRM_Sence1";
    public const string EVRM_Sence2 = "EVRM_Sence2";
    public const string EVRM_Sence3 = "EVRM_Sence3";
    public const string EVRM_Sence4 = "EVRM_Sence4";
    public const string EVRM_Sence5 = "EVRM_Sence5";
    public const string EVRM_Sence6 = "EVRM_Sence6";
    public const string EVRM_Sence7 = "EVRM_Sence7";
    public const string EVRM_Sence8 = "EVRM_Sence8";
    public const string FlyGold = "FlyGold";
    public const string GameFailEffect = "GameFailEffect";
    public const string GameWinEffect = "GameWinEffect";
    public const string Gun_Fire_1 = "Gun_Fire_1";
    public const string Gun_Fire_2 = "Gun_Fire_2";
    public const string Gun_Fire_3 = "Gun_Fire_3";
    public const string Gun_Fire_4 = "Gun_Fire_4";
    public const string GunSightEffect = "GunSightEffect";
    public const string Level_Up = "Level_Up";
    public const string Luckyplate_BGM = "Luckyplate_BGM";
    public const string Luckyplate_Over = "Luckyplate_Over";
    public const string Main_bgm = "main_bgm";
    public const string OpenGachaAfter = "OpenGachaAfter";
    public const string PlateStopReward = "PlateStopReward";
    public const string PlateTurn = "PlateTurn";
    public const string Prepare = "Prepare";
    public const string RewardCup = "RewardCup";
    public const string Score_0 = "score_0";
    public const string Score_1 = "score_1";
    public const string Score_2 = "score_2";
    public const string Score_3 = "score_3";
    public const string Score_4 = "score_4";
    public const string Score_5 = "score_5";
    public const string Score_6 = "score_6";
    public const string Score_7 = "score_7";
    public const string Score_8 = "score_8";
    public const string Score_9 = "score_9";
    public const string Score_10 = "score_10";
    public const string Score_11 = "score_11";
    public const string Score_12 = "score_12";
    public const string Score_HeadShot = "score_HeadShot";
    public const string SearchBattleTurnHeadIcon = "SearchBattleTurnHeadIcon";
    public const string ShoteHit = "ShoteHit";
    public const string SightBeadEffect = "SightBeadEffect";
    public const string SkinEffect = "SkinEffect";
    public const string WhiteCard = "WhiteCard";
    public const string YellowCard = "YellowCard";
}
