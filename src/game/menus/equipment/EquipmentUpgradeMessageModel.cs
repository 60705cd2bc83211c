/*
 * Plays the show that follows an upgrade already applied to the inventory. Show loads the piece,
 * restores the figures from before the upgrade and opens the box; OnOpen then queues Begin, the
 * countdown of cards, Complete and Finish. The tweens list is shared with the buff animation, and
 * is emptied both before a new show and on closing. The box stays open after Finish until it is
 * closed.
 */
namespace Vorlane.Tovalin;

/// <summary>The box that celebrates an upgrade: the cards are used up, the level rises and the buffs grow.</summary>
public sealed partial class EquipmentUpgradeMessageModel : ScreenViewModel<EquipmentUpgradeMessageModel>
{
    public const string BindingName = nameof(EquipmentUpgradeMessageModel);

    const string BoxName = ScreenPanelsContainer.EquipmentUpgradeMessageBox;
    const float OpeningSeconds = 0.1f;
    const float AdmiringSeconds = 2;

    readonly List<Tween> tweens = [];
    /// <summary>
    /// A blank row lets the bindings read a piece before the first Show.
    /// </summary>
    EquipmentItemModel piece = new(new(), 0);

    /// <summary>The seconds in which one buff grows; the cards take twice as long.</summary>
    public float animTime = 0.5f;

    public enum UpgradeState { None, Begin, Complete }

    public new string Name => piece.Name;
    public string Icon => piece.Icon;
    public EquipmentQuality FrameIcon => piece.FrameIcon;
    public int Level => piece.Level;
    /// <summary>
    /// Holds only because the piece has already risen when it is shown: at level 4 the upgrade was
    /// made from level 3.
    /// </summary>
    public int LastLevel => Level - 1;

    /// <summary>The cards that this upgrade took.</summary>
    public int NeedMats { get; set => SetProperty(ref field, value); }

    public int HaveMats { get; set => SetProperty(ref field, value); }
    public float Progress { get; set => SetProperty(ref field, value); } = 1;
    public bool IsUpgradeOver { get; set => SetProperty(ref field, value); }
    public bool PlayAnim { get; set => SetProperty(ref field, value); }
    public UpgradeState CurUpgradeState { get; set => SetProperty(ref field, value); }

    public AnimatorTrigger BeginTrigger { get; } = new();

    /// <summary>Fires when the cards are used up.</summary>
    public AnimatorTrigger UpgradeOverTrigger { get; } = new();

    /// <summary>Fires when the whole show is over.</summary>
    public AnimatorTrigger UpgradeLevelTrigger { get; } = new();

    public ICommand CancelCommand => field ??= new RelayCommand(Cancel);

    /// <param name="row">A piece that has just reached its new level.</param>
    public void Show(EquipmentItemData row)
    {
        // Running tweens write the same properties that are about to be set, so they are stopped
        // first.
        KillTweens();
        piece = new(row, 0);
        // Needs the new piece in place, as LastLevel reads it. The cost belongs to the level that
        // was left: for a piece now at 4 it is the column's entry for level 3.
        NeedMats = row.upgradeNeedMats.AtLevel(LastLevel);
        ShowCardsLeft(NeedMats);
        (OneBuffCurVale, OneBuffLastVale) = ValueAndGain(OneBuff);
        (TwoBuffCurVale, TwoBuffLastVale) = ValueAndGain(TwoBuff);
        // The buff values have no notifying setters, so this must follow their assignment.
        NotifyAllPropertiesChanged();
        // Cancel sets this back to All.
        MainMenuViewModel.Instance?.CurShowPart = MainMenuViewModel.ShowPart.Top;
        Boxes?.Open(BoxName);
    }

    protected override void OnSetUp() => OnBox(BoxName, OnOpen, OnClose);

    void OnOpen()
    {
        (CurUpgradeState, IsUpgradeOver) = (UpgradeState.None, false);
        // With animTime at 0.5 the show lasts 0.1 + 1 + 2 = 3.1 seconds, and the cards run out
        // after 1.1.
        tweens.Add(new Sequence()
            .AppendInterval(OpeningSeconds).AppendCallback(Begin)
            .Append(Tween.Value((float)NeedMats, 0, 2 * animTime, ShowCardsLeft)).AppendCallback(Complete)
            .AppendInterval(AdmiringSeconds).AppendCallback(Finish));
    }

    void Begin()
    {
        BeginTrigger.SetTrigger();
        (CurUpgradeState, PlayAnim) = (UpgradeState.Begin, true);
        GameAudioManager.Instance?.PlaySingleAudio(AudioName.Level_Up, isBgm: false);
    }

    /// <summary>
    /// The inventory has already paid, so the unspent cards are added back for display. With 10
    /// spent and 3 left, it starts at 13 cards and progress 1; at 4.5 unspent it shows 8 and 0.45;
    /// it ends at 3 and 0. A cost of 0 gives progress 0 instead of a division by zero.
    /// </summary>
    void ShowCardsLeft(float unspent) =>
        (HaveMats, Progress) = ((int)MathF.Ceiling(piece.HaveMats + unspent), NeedMats > 0 ? unspent / NeedMats : 0);

    void Complete()
    {
        CurUpgradeState = UpgradeState.Complete;
        UpgradeOverTrigger.SetTrigger();
    }

    /// <summary>
    /// Only signals the end; it does not close the box.
    /// </summary>
    void Finish()
    {
        IsUpgradeOver = true;
        UpgradeLevelTrigger.SetTrigger();
    }

    void Cancel()
    {
        MainMenuViewModel.Instance?.CurShowPart = MainMenuViewModel.ShowPart.All;
        Boxes?.Close(BoxName);
    }

    void OnClose()
    {
        // Reset so that the next Begin changes it from false to true again.
        PlayAnim = false;
        KillTweens();
    }

    void KillTweens()
    {
        // Killed before the list is cleared, since the list holds the handles through which they
        // can be stopped.
        tweens.ForEach(tween => tween.Kill());
        tweens.Clear();
    }
}
