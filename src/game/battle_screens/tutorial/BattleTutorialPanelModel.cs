namespace Vorlane.Tovalin;

/// <summary>The tutorial's overlay in the first match. The match's own screen sets the first and the last step.</summary>
public sealed class BattleTutorialPanelModel : ViewModel<BattleTutorialPanelModel>
{
    public const string BindName = nameof(BattleTutorialPanelModel);

    // One for each step: 1 once it is done.
    public int Battleing { get; set => SetProperty(ref field, value); }
    public int GetBattleBachaBox { get; set => SetProperty(ref field, value); }
    public int ExitBattle { get; set => SetProperty(ref field, value); }

    public MaskType CurMaskType { get; set => SetProperty(ref field, value); }

    /// <summary>The continue button.</summary>
    public ICommand SkinStepCommand => field ??= new RelayCommand(() =>
    {
        if (TutorialGuideManager.IsAt(GuideStepType.GetBattleBachaBox))
            GetBattleBachaBox = 1;
    });
}
