/*
 * Leads the player from the lobby into a first match and, at a later stage, to a first box.
 * SetUpTutorial listens for stage replies and also checks the current stage once after 0.3
 * seconds, so either path can start a step. Both steps end by opening the tutorial panel, the
 * match step only once the scroll has settled on its page.
 */
namespace Vorlane.Tovalin;

public sealed partial class ArenaMenuViewModel
{
    /// <summary>
    /// Counts from zero, so GetChild(1) gives the second child; the same number goes to GoToPage.
    /// </summary>
    const int FirstArenaPage = 1;
    const string TutorialBoxID = "0";

    bool isScroll;
    bool isOpenBattle;

    /// <summary>The tutorial is about to take the lobby over, or may be.</summary>
    public bool IsBattleStateTutorial { get; set => SetProperty(ref field, value); }

    /// <summary>The tutorial says what the player does in the lobby.</summary>
    public static bool IsGuided => TutorialGuideManager.Instance?.CurrentStage
        is GuideStageType.NewPlayerGetAvatar or GuideStageType.Battle or GuideStageType.OpenBattleGachaBox;

    /// <summary>The page of the cheapest arena.</summary>
    public Transform GetLowBattleTarget() => childParent.GetChild(FirstArenaPage);

    void SetUpTutorial()
    {
        Client.ReplyGetTutorialStateEvent += OnTutorialStage;
        IsBattleStateTutorial = true;
        CallLater(0.3f, CheckTutorial);
    }

    void CheckTutorial()
    {
        // A stage reply may have begun the scroll before this check runs; isScroll is then true,
        // and the arrival handler is not added a second time.
        if (TutorialGuideManager.IsAt(GuideStageType.Battle) && !isScroll)
            LeadToFirstMatch();
        else if (TutorialGuideManager.IsAt(GuideStageType.OpenBattleGachaBox) && !isOpenBattle)
            LeadToFirstBox();
        else
            IsBattleStateTutorial = false;
    }

    void OnTutorialStage(int stage)
    {
        if ((GuideStageType)stage == GuideStageType.Battle && !isScroll)
            LeadToFirstMatch();
        else if ((GuideStageType)stage == GuideStageType.OpenBattleGachaBox)
            LeadToFirstBox();
    }

    void LeadToFirstMatch()
    {
        isScroll = IsBattleStateTutorial = true;
        CallLater(FirstBoxDelay, () =>
        {
            curScrollSnap.GoToPage(FirstArenaPage);
            curScrollSnap.SelectionChangeEnded += OnArrivedAtFirstArena;
        });
    }

    void OnArrivedAtFirstArena(int page)
    {
        // Removed on the first arrival, so that one scroll opens the panel once.
        curScrollSnap.SelectionChangeEnded -= OnArrivedAtFirstArena;
        // With the scroll off, a swipe cannot move away the page that the panel is about to point
        // at.
        IsBattleStateTutorial = curScrollSnap.Enabled = curScrollRect.Enabled = false;
        MainMenuTutorialPanelModel.Instance?.SetTargetView(GetLowBattleTarget());
        OpenTutorialPanel();
    }

    void LeadToFirstBox()
    {
        (isOpenBattle, IsBattleStateTutorial) = (true, false);

        // The steps point at the first slot, so it must not be empty whatever the others hold.
        if (!WonBoxes.ContainsKey(0))
            LocalServerService.Instance.AddBattleGachaBox(0, TutorialBoxID, TimeUtility.BattleGachaBoxInitDate());
        CallLater(FirstBoxDelay, OpenTutorialPanel);
    }

    static void OpenTutorialPanel() => Boxes?.Open(ScreenPanelsContainer.MainMenuTutorialPanel);
}
