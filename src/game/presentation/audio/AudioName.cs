//Auto-generated code

namespace Vorlane.Tovalin;

/// <summary>
/// Pairs each audio name with a usage, held in an attribute that reflection can read. Entries are
/// grouped by usage and, within a group, sorted by the character codes of their values. Use the
/// constant's value, not its identifier, as the key, since the two differ in places. Being
/// constants, the values are copied into code compiled against them, so other assemblies need a
/// rebuild after a change.
/// </summary>
public static class AudioName
{
    [AudioName(AudioUsage.Common)]
    public const string ADD_Bullethit = "ADD_Bullethit";
    [AudioName(AudioUsage.Common)]
    public const string ButtonBack = "ButtonBack";
    [AudioName(AudioUsage.Common)]
    public const string ButtonClick = "ButtonClick";
    [AudioName(AudioUsage.Common)]
    public const string ButtonDisabled = "ButtonDisabled";
    [AudioName(AudioUsage.Common)]
    public const string FlyGold = "FlyGold";
    /// <summary>
    /// The value has a dot where the identifier has an underscore, because C# allows no dot in a
    /// name. Turning underscores back into dots would fail, as SE_READY keeps its own. This entry
    /// also opens the InGameAudio group.
    /// </summary>
    [AudioName(AudioUsage.InGameAudio)]
    public const string AttachedSoundData_SE_READY = "AttachedSoundData.SE_READY";
    [AudioName(AudioUsage.InGameAudio)]
    public const string AttachedSoundData_SE_READYBREATH = "AttachedSoundData.SE_READYBREATH";
    [AudioName(AudioUsage.InGameAudio)]
    public const string AttachedSoundData_SE_RESET = "AttachedSoundData.SE_RESET";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Claps_Bullseye = "Claps_Bullseye";
    /// <summary>
    /// This series runs from 1 to 8 without a gap, so a name built from a number must stay in that
    /// range.
    /// </summary>
    [AudioName(AudioUsage.InGameAudio)]
    public const string EVRM_Sence1 = "EVRM_Sence1";
    [AudioName(AudioUsage.InGameAudio)]
    public const string EVRM_Sence2 = "EVRM_Sence2";
    [AudioName(AudioUsage.InGameAudio)]
    public const string EVRM_Sence3 = "EVRM_Sence3";
    [AudioName(AudioUsage.InGameAudio)]
    public const string EVRM_Sence4 = "EVRM_Sence4";
    [AudioName(AudioUsage.InGameAudio)]
    public const string EVRM_Sence5 = "EVRM_Sence5";
    [AudioName(AudioUsage.InGameAudio)]
    public const string EVRM_Sence6 = "EVRM_Sence6";
    [AudioName(AudioUsage.InGameAudio)]
    public const string EVRM_Sence7 = "EVRM_Sence7";
    [AudioName(AudioUsage.InGameAudio)]
    public const string EVRM_Sence8 = "EVRM_Sence8";
    [AudioName(AudioUsage.InGameAudio)]
    public const string GameFailEffect = "GameFailEffect";
    [AudioName(AudioUsage.InGameAudio)]
    public const string GameWinEffect = "GameWinEffect";
    /// <summary>
    /// Numbered from 1 to 4; a zero-based index needs 1 added.
    /// </summary>
    [AudioName(AudioUsage.InGameAudio)]
    public const string Gun_Fire_1 = "Gun_Fire_1";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Gun_Fire_2 = "Gun_Fire_2";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Gun_Fire_3 = "Gun_Fire_3";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Gun_Fire_4 = "Gun_Fire_4";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Prepare = "Prepare";
    [AudioName(AudioUsage.InGameAudio)]
    public const string RewardCup = "RewardCup";
    [AudioName(AudioUsage.InGameAudio)]
    public const string ShoteHit = "ShoteHit";
    /// <summary>
    /// From here the identifiers begin with a capital S but the values with a small one, so
    /// nameof(Score_0) doesn't equal the value. A text built as "score_" plus a number matches for
    /// 0 to 12.
    /// </summary>
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_0 = "score_0";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_1 = "score_1";
    /// <summary>
    /// Sorting as text puts 10, 11 and 12 before 2, because the character 1 comes before 2. An
    /// entry's position in the class is therefore not its number.
    /// </summary>
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_10 = "score_10";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_11 = "score_11";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_12 = "score_12";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_2 = "score_2";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_3 = "score_3";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_4 = "score_4";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_5 = "score_5";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_6 = "score_6";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_7 = "score_7";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_8 = "score_8";
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_9 = "score_9";
    /// <summary>
    /// Ends in a word, so a loop over the numbers misses it and parsing the ending as a number
    /// fails.
    /// </summary>
    [AudioName(AudioUsage.InGameAudio)]
    public const string Score_HeadShot = "score_HeadShot";
    /// <summary>
    /// The MainMenuAudio group starts here and runs to the end of the class.
    /// </summary>
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string ArrowEffect = "ArrowEffect";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string BeginSearch = "BeginSearch";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string BlueCard = "BlueCard";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string BowEffect = "BowEffect";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string ChangeMainMenu = "ChangeMainMenu";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string GunSightEffect = "GunSightEffect";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string Level_Up = "Level_Up";
    /// <summary>
    /// Carries the same usage as the short effects around it, so the attribute can't tell music
    /// from effects.
    /// </summary>
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string Luckyplate_BGM = "Luckyplate_BGM";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string Luckyplate_Over = "Luckyplate_Over";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string OpenGachaAfter = "OpenGachaAfter";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string PlateStopReward = "PlateStopReward";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string PlateTurn = "PlateTurn";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string SearchBattleTurnHeadIcon = "SearchBattleTurnHeadIcon";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string SightBeadEffect = "SightBeadEffect";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string SkinEffect = "SkinEffect";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string WhiteCard = "WhiteCard";
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string YellowCard = "YellowCard";
    /// <summary>
    /// Comes last because small letters sort after capitals. Its ending is in small letters while
    /// Luckyplate_BGM has capitals, so a case-sensitive test for either ending finds only one of
    /// the two.
    /// </summary>
    [AudioName(AudioUsage.MainMenuAudio)]
    public const string Main_bgm = "main_bgm";
}
