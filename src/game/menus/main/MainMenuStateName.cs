/*
 * Holds only string constants, which callers hand to the screen code as names. They are
 * compile-time constants, so an assembly that uses one keeps the old text until it is rebuilt.
 */
namespace Vorlane.Tovalin;

/// <summary>Names of screen states and boxes. The boxes here end in "Messagebox", whatever their constants are called.</summary>
public static class MainMenuStateName
{
    /// <summary>
    /// MoniBackKey passes this to IsPanelOpened, and goes on to the exit only if that panel is
    /// open.
    /// </summary>
    public const string MainMenuPanel = "MainMenuPanel";
    public const string LevelPanel = "LevelPanel";
    public const string AvatarPanel = "AvatarPanel";
    public const string RevivePanel = "RevivePanel";
    public const string StatisticsPanel = "StatisticsPanel";
    public const string InGamePanel = "InGamePanel";
    public const string EmptyPanel = "EmptyPanel";
    public const string SettingMessagebox = "SettingMessagebox";
    /// <summary>
    /// The value has a small b where the constant has a capital, so nameof would give a different
    /// string.
    /// </summary>
    public const string MaskMessageBox = "MaskMessagebox";
    public const string LevelBeginMessagebox = "LevelBeginMessagebox";
    public const string ShopMessagebox = "ShopMessagebox";
    public const string PreviewMessagebox = "PreviewMessagebox";
    public const string GachaboxMessagebox = "GachaboxMessagebox";
    public const string ExitMessagebox = "ExitMessagebox";
    public const string AdsGachaboxMessagebox = "AdsGachaboxMessagebox";
    public const string DailyRewardMessageBox = "DailyRewardMessagebox";
    public const string DailyMissionMessageBox = "DailyMissionMessagebox";
    public const string AdvertisementMessageBox = "AdvertisementMessagebox";
    public const string LadderRewardMessagebox = "LadderRewardMessagebox";
    public const string LadderMessagebox = "LadderMessagebox";
}
