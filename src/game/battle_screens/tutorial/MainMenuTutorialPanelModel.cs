namespace Vorlane.Tovalin;

/// <summary>The tutorial's overlay in the main menu. The lobby's pages and slots set the steps that need a tap on them.</summary>
public sealed class MainMenuTutorialPanelModel : ViewModel<MainMenuTutorialPanelModel>
{
    public const string BindName = nameof(MainMenuTutorialPanelModel);

    /// <summary>The target of the step that enters the first match.</summary>
    public TutorialItemBinder? curEnterGameBinder;

    /// <summary>Holds what is of no more use once the first match has been entered.</summary>
    public Transform? parent;

    // One for each step: 1 once the player has done what it asks.
    public int EnterBattle
    {
        get;
        set
        {
            SetProperty(ref field, value);
            if (value == 1 && parent is not null)
                TovalinUtility.ClearAllChilds(parent);
        }
    }

    public int SearchBattle { get; set => SetProperty(ref field, value); }
    public int ClickGachaBox { get; set => SetProperty(ref field, value); }
    public int TimeTipGachaBox { get; set => SetProperty(ref field, value); }
    public int FreeZeroGachaBox { get; set => SetProperty(ref field, value); }
    public int OpenGachaBoxImmediately { get; set => SetProperty(ref field, value); }

    public string Content { get; set => SetProperty(ref field, value); } = "";

    public MaskType CurMaskType { get; set => SetProperty(ref field, value); }

    public bool IsShowText { get; set => SetProperty(ref field, value); }

    /// <summary>The continue button.</summary>
    public ICommand SkinStepCommand => field ??= new RelayCommand(Continue);

    /// <summary>Names the page that the first step lifts.</summary>
    public void SetTargetView(Transform target) => curEnterGameBinder?.targetView = target;

    void Continue()
    {
        switch (TutorialGuideManager.Instance?.GetGuideStepType())
        {
            case GuideStepType.SearchBattler:
                SearchBattle = 1;
                SearchBattleViewModel.Instance?.OpenSearchAnim();
                break;
            case GuideStepType.TimeTipGachaBox:
                TimeTipGachaBox = 1;
                break;
            case GuideStepType.FreeZeroGachaBox:
                FreeZeroGachaBox = 1;
                ArenaMenuViewModel.Instance?.FetchBattleGachaBoxRightNow(0);
                break;
        }
    }
}
