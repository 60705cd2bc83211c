/*
 * Keeps the strings by which menu code asks for a panel, a state or a box, with one shared set of
 * empty box arguments for callers that have nothing to pass.
 */
namespace Vorlane.Tovalin;

/// <summary>The names of the menu scene's panels, states and boxes.</summary>
public static class ScreenPanelsContainer
{
    /// <summary>
    /// ScreenManagerEx looks names up exactly, case included, and for an unknown one only logs and
    /// does nothing. A value changed here must therefore change in the scene's objects and states
    /// too.
    /// </summary>
    public const string GameMenu = "GameMenu";
    public const string MainMenu = "MainMenu";
    public const string GachaBoxMenu = "GachaBoxMenu";
    public const string SessionPanel = "SessionPanel";
    public const string LevelPanel = "LevelPanel";
    public const string ArenaMenu = "ArenaMenu";
    public const string EquipmentMenu = "EquipmentMenu";
    public const string SearchBattleMenu = "SearchBattleMenu";
    public const string ShopMenu = "ShopMenu";
    public const string LuckyPlate = "LuckyPlate";
    public const string RankPanel = "RankPanel";
    public const string MailPanel = "MailPanel";
    public const string ToastViewModelPanel = "ToastViewModelPanel";
    public const string GachaBoxMessageBox = "GachaBoxMessageBox";
    public const string SettingPanel = "SettingPanel";
    public const string RewardMessageBox = "RewardMessageBox";
    public const string LuckyPackageMessageBox = "LuckyPackageMessageBox";
    public const string RoleHeadIconBox = "RoleHeadIconBox";
    public const string SelectedMessageBox = "SelectedMessageBox";
    public const string DetailMessageBox = "DetailMessageBox";
    public const string SessionDetailMessageBox = "SessionDetailMessageBox";
    public const string EquipmentUpgradeMessageBox = "EquipmentUpgradeMessageBox";
    public const string MainMenuTutorialPanel = "MainMenuTutorialPanel";

    /// <summary>
    /// Reads share one object, so a text or callback set on it would reach later users too; fill in
    /// a new MessageBoxArgs instead.
    /// </summary>
    static readonly RunLocal<MessageBoxManager.MessageBoxArgs> dummyArgs = new(() => new());

    /// <summary>Empty arguments, which clear a box's texts and callback.</summary>
    public static MessageBoxManager.MessageBoxArgs DummyMsgBoxArgs => dummyArgs.Value;
}
