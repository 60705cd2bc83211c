namespace Vorlane.Tovalin;

/// <summary>
/// The screen on which every box is opened: the lid bursts, the cards are dealt, and the player turns them over.
/// </summary>
public sealed partial class GachaBoxViewModel : ScreenViewModel<GachaBoxViewModel>
{
    public const string BindingName = nameof(GachaBoxViewModel);

    /// <summary>How long the box shakes before its lid goes.</summary>
    public const float ShakeSeconds = 1.5f;

    /// <summary>The pause between the end of the box's animation and the deal.</summary>
    public float viewDetailItemDelayTime = 0.25f;

    /// <summary>Holds the cards' cells, each with a data context: one more than the most rewards of any box.</summary>
    public Transform childParent = null!;

    /// <summary>The pause that is running, before the lid or before the deal.</summary>
    Tween? wait;

    /// <summary>The look of a box as it opens.</summary>
    public enum GachaBoxType { Wood, Iron, Tin, Gold, Diamond, Royal }

    public enum GachaPanelState
    {
        /// <summary>The server has not drawn the cards yet.</summary>
        WaitOpenGachaBox,

        /// <summary>The box waits for a tap, and then opens.</summary>
        GachaBoxAnim,
        WaitOpendDetail,
        DetailAllOpend,
    }

    public GachaBoxType CurGachaBoxType { get; set => SetProperty(ref field, value); }

    /// <summary>The player's gold when the screen was entered.</summary>
    public float CurrentTotalSoul { get; set => SetProperty(ref field, value); }

    public GachaPanelState CurrentPanelState { get; set => SetProperty(ref field, value); }

    /// <summary>The cards on the table; empty until they are dealt.</summary>
    public ObservableList<GachaBoxItemModel> GachaBoxList { get; } = [];

    public int RewardCount { get; set => SetProperty(ref field, value); }

    public bool IsOpening { get; set => SetProperty(ref field, value); }

    /// <summary>The box starts to shake.</summary>
    public AnimatorTrigger ShowKaiTrigger { get; } = new();

    public AnimatorTrigger OpenBoxTrigger { get; } = new();

    public AnimatorTrigger CloseBoxTrigger { get; } = new();

    public AnimatorTrigger RandomToJumpTrigger { get; } = new();

    public ICommand OpenGachaBoxCommand => field ??= new RelayCommand(Shake);

    public ICommand ShowAllGachaReward => field ??= new RelayCommand(RevealAll);

    public ICommand ConfirmDetailCommand => field ??= new RelayCommand(Confirm);

    public ICommand BackCommand => field ??= new RelayCommand(GoBack);

    /// <param name="shopItemData">What the server charges; none for a box that costs nothing now.</param>
    public void OpenGachaBox(ShopItemData? shopItemData, string gachaBoxID)
    {
        ShowGachaBox(gachaBoxID);
        Request(shopItemData, gachaBoxID);
    }

    /// <summary>
    /// Comes to the table for a box that the server opens with another request, such as emptying its slot; the cards are
    /// dealt from the answer of the opening, which follows.
    /// </summary>
    public void ShowGachaBox(string gachaBoxID)
    {
        lastGachaBoxID = gachaBoxID;
        CurGachaBoxType = GameDataSet.Instance.GetGachaBoxRarityItemData(gachaBoxID)?.gachaBoxType ?? default;
        Screens?.PushState(ScreenPanelsContainer.GachaBoxMenu);
    }

    /// <summary>The view calls it when the lid is off.</summary>
    public void OpenBoxAnimEnd()
    {
        if (CurrentPanelState == GachaPanelState.GachaBoxAnim)
            wait = Tween.Delay(viewDetailItemDelayTime, Deal);
    }

    protected override void OnSetUp()
    {
        Client.ReplyOpenGachaBoxEvent += OnCardsDrawn;
        OnState(ScreenPanelsContainer.GachaBoxMenu, OnEnter, OnExit);
    }

    void OnEnter()
    {
        MainMenuViewModel.Instance?.CurShowPart = MainMenuViewModel.ShowPart.Top;
        CurrentTotalSoul = PlayerCharacter.Instance.Gold;
        (CurrentPanelState, IsOpening, onTable) = (GachaPanelState.WaitOpenGachaBox, false, true);
    }

    void OnExit()
    {
        wait?.Kill();
        onTable = false;
        ShowAllMoney();
        MainMenuViewModel.Instance?.CurShowPart = MainMenuViewModel.ShowPart.All;
        foreach (var card in GachaBoxList)
            card.SkeletonAnimationName = GachaBoxItemModel.CloseAnimation;
        GachaBoxList.Clear();
    }

    void Shake()
    {
        if (IsOpening || CurrentPanelState != GachaPanelState.GachaBoxAnim)
            return;

        ShowKaiTrigger.SetTrigger();
        IsOpening = true;
        wait = Tween.Delay(ShakeSeconds, OpenBoxTrigger.SetTrigger);
    }

    void Deal()
    {
        CurrentPanelState = GachaPanelState.WaitOpendDetail;
        GachaBoxList.Clear();
        GachaBoxList.AddRange(drawnCards);
    }

    void OnCardFlipped(GachaBoxItemModel card)
    {
        if (GachaBoxList.Count > 0 && GachaBoxList.All(other => other.ShowDetail))
            CurrentPanelState = GachaPanelState.DetailAllOpend;
    }

    void RevealAll()
    {
        foreach (var card in GachaBoxList)
            card.Reveal();

        CurrentPanelState = GachaPanelState.DetailAllOpend;
    }

    void Confirm()
    {
        CurrentPanelState = GachaPanelState.WaitOpenGachaBox;
        CloseBoxTrigger.SetTrigger();
        GachaBoxList.Clear();
        Screens?.PopState();
    }

    void GoBack()
    {
        Screens?.PopState();
        LuckyPackageModel.Instance?.AutoShowDalityReward();
        if (!BattleManager.Instance.IsOpenFreeGachaBox)
            return;

        BattleManager.Instance.IsOpenFreeGachaBox = false;
        TovalinUtility.OpenInterAd(AdCategory.FreeReward);
    }
}
