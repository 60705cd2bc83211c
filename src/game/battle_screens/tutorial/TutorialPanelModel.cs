/*
 * Turns the continue button and the end of each arrow into step values for the shooting lesson.
 * Both handlers ask TutorialGuideManager for the current step and write only what belongs to it.
 * An arrow step takes two moves: the button sets its Before flag and clears the mask, then the
 * finished arrow sets the step's value to 1. The model does not advance the tutorial itself; that
 * is left to the manager, to which targets bound to these values report.
 */
namespace Vorlane.Tovalin;

/// <summary>The shooting lesson's screen: one arrow each to learn aiming, drop and wind.</summary>
public sealed class TutorialPanelModel : ShootingScreenModel<TutorialPanelModel>
{
    public const string BindName = nameof(TutorialPanelModel);

    // One for each step: 1 once the player has done what it asks.
    public int WelcomeEnterGame { get; set => SetProperty(ref field, value); }
    public int StudyShoote { get; set => SetProperty(ref field, value); }
    public int FirstShoote { get; set => SetProperty(ref field, value); }
    public int GravityShoote { get; set => SetProperty(ref field, value); }
    public int WindShoote { get; set => SetProperty(ref field, value); }
    public int EndStudyShoote { get; set => SetProperty(ref field, value); }

    // The instruction before each arrow has been read.
    public bool FirstShooteBefore { get; set => SetProperty(ref field, value); }
    public bool GrivatyShooteBefore { get; set => SetProperty(ref field, value); }
    public bool WindShooteBefore { get; set => SetProperty(ref field, value); }

    /// <summary>The first arrow has been fired.</summary>
    public bool ShowFirstShoote { get; set => SetProperty(ref field, value); }

    public MaskType CurMaskType { get; set => SetProperty(ref field, value); }
    public int Score { get; set => SetProperty(ref field, value); }

    /// <summary>The continue button.</summary>
    public ICommand SkinStepCommand => field ??= new RelayCommand(Continue);

    /// <summary>
    /// Null without a manager; it then matches no case below, so the button and the arrows change
    /// nothing.
    /// </summary>
    static GuideStepType? Step => TutorialGuideManager.Instance?.GetGuideStepType();

    protected override void OnSetUp()
    {
        base.OnSetUp();
        // Once true the flag stays true: with a plain assignment, a shot fired in a later step
        // would clear it.
        EventManager.Listen<ShootEvent>(this, _ => ShowFirstShoote |= Step == GuideStepType.FirstShoote);
        EventManager.Listen<ShooteCompleteEvent>(this, OnArrowComplete);
        // Stays on until Continue turns it off in the last step, just before the menu loads.
        DragProcessor.IsIgnorePointOver = true;
    }

    void Continue()
    {
        switch (Step)
        {
            case GuideStepType.WelcomeEnterGame:
                WelcomeEnterGame = 1;
                break;
            case GuideStepType.StudyShoote:
                (StudyShoote, CurMaskType) = (1, MaskType.None);

                // Not at once, or the tap on the button would draw the bow.
                CallLater(0.1f, () => Battle.WindAnimOver = true);
                break;
            case GuideStepType.FirstShoote:
                (FirstShooteBefore, CurMaskType) = (true, MaskType.None);
                break;
            case GuideStepType.GravityShoote:
                (GrivatyShooteBefore, CurMaskType) = (true, MaskType.None);
                break;
            case GuideStepType.WindShoote:
                (WindShooteBefore, CurMaskType) = (true, MaskType.None);
                break;
            case GuideStepType.EndStudyShoote:
                EndStudyShoote = 1;
                DragProcessor.IsIgnorePointOver = false;
                Battle.CurBattleMode = BattleMode.None;
                Scenes.Load(SceneIndex.MainMenu);
                break;
        }
    }

    /// <summary>
    /// Any finished arrow counts, whatever it hit, because the event's contents are not read.
    /// </summary>
    void OnArrowComplete(ShooteCompleteEvent e)
    {
        switch (Step)
        {
            // The tuple assigns from left to right, so the mask is already back when FirstShoote
            // changes.
            case GuideStepType.FirstShoote:
                (CurMaskType, FirstShoote) = (MaskType.Mask, 1);
                break;
            case GuideStepType.GravityShoote:
                (CurMaskType, GravityShoote) = (MaskType.Mask, 1);
                // The wind is announced as the drop step ends, ready for the next arrow, and stays
                // on show until that arrow completes.
                AnnounceWind(-Vector3.UnitX, 1);
                IsShowWind = true;
                break;
            // Unlike the two arrows before, this one does not bring the mask back.
            case GuideStepType.WindShoote:
                (WindShoote, IsShowWind) = (1, false);
                break;
        }
    }
}
