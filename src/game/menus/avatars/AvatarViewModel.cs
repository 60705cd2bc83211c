/*
 * Drives the avatar screen over the item and grade models that BagManager holds. After the start
 * it waits briefly and claims one earned collection item. Entering the panel recounts what is
 * owned and refreshes the claimable marks, and the tabs decide which kind EquippedItem reports.
 * Purchases and selections are only requested from the server; the replies come back through
 * Client events, where a successful purchase is recounted and, if the panel is on top, equipped at
 * once.
 */
namespace Vorlane.Tovalin;

public enum AvatarPanelTabType { Avatar, Trail, Road }

/// <summary>The screen of avatars, trails and roads, each on a tab and grouped by grade.</summary>
public sealed class AvatarViewModel : ScreenViewModel<AvatarViewModel>
{
    public const string BindingName = nameof(AvatarViewModel);

    const float ClaimDelaySeconds = 0.4f;

    /// <summary>
    /// Gives the grade label an item before the panel is first entered. The bag must already hold
    /// at least one avatar when this object is created, or the index throws.
    /// </summary>
    AvatarItemModel currentAvaterItem = Bag.AvaterItemList[0];

    public bool inAvatarPanel { get; private set; }

    public bool EnableAvatarTab { get; set => SetProperty(ref field, value); }
    public bool EnableTrailTab { get; set => SetProperty(ref field, value); }
    public bool EnableRoadTab { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// The lists are copied from the bag's dictionaries once, at construction. The grade models in
    /// them are shared with the bag, so changes to a model show here, but a grade added to a
    /// dictionary later does not.
    /// </summary>
    public ObservableList<AvatarGradeItemModel> AvatarGradeItemList { get; } = [.. Bag.AvatarGradeItemDic.Values];
    public ObservableList<AvatarGradeItemModel> TailGradeItemList { get; } = [.. Bag.TailGradeItemDic.Values];
    public ObservableList<AvatarGradeItemModel> RoadGradeItemList { get; } = [.. Bag.RoadGradeItemDic.Values];

    /// <summary>Counts the presses of the close button.</summary>
    public int BackButton { get; set => SetProperty(ref field, value); }

    public string AvatarGradeLabel => currentAvaterItem.GradeName;

    /// <summary>What the player wears of the kind on the open tab.</summary>
    public AvatarItemModel? EquippedItem =>
        EnableTrailTab ? Bag.CurrentTrailItem : EnableRoadTab ? Bag.CurrentRoadItem : Bag.CurrentAvaterItem;

    public ICommand OpenCommand => field ??= new RelayCommand(() => Screens?.PushState(MainMenuStateName.AvatarPanel));
    public ICommand CloseCommand => field ??= new RelayCommand(CloseCurrentPanel);
    public ICommand AvatarTabCommand => field ??= new RelayCommand(() => ChangeTab(AvatarPanelTabType.Avatar));
    public ICommand TrailTabCommand => field ??= new RelayCommand(() => ChangeTab(AvatarPanelTabType.Trail));
    public ICommand RoadTabCommand => field ??= new RelayCommand(() => ChangeTab(AvatarPanelTabType.Road));

    /// <summary>There is nowhere to share to, so no button is bound to it.</summary>
    public ICommand ShareCommand => field ??= new RelayCommand(ShareAvatarItem);

    static BagManager Bag => BagManager.Instance;

    /// <summary>
    /// Each read builds a new list of the three kinds, so a loop over it is not disturbed if the
    /// bag's lists change meanwhile.
    /// </summary>
    static IEnumerable<AvatarItemModel> AllItems => [.. Bag.AvaterItemList, .. Bag.TailItemList, .. Bag.RoadItemList];

    /// <summary>
    /// Exactly one of the three flags is true afterwards for a defined tab.
    /// </summary>
    public void ChangeTab(AvatarPanelTabType tab)
    {
        EnableAvatarTab = tab == AvatarPanelTabType.Avatar;
        EnableTrailTab = tab == AvatarPanelTabType.Trail;
        EnableRoadTab = tab == AvatarPanelTabType.Road;
        // EquippedItem chooses by the flags, so it is announced after all three are set.
        NotifyPropertyChanged(nameof(EquippedItem));
    }

    protected override void OnSetUp()
    {
        OnState(MainMenuStateName.AvatarPanel, OnEnterPanel, OnExitPanel);
        Client.ReplySelectCharacterEvent += OnReplySelectCharacterEvent;
        Client.ReplyBuyItemEvent += OnReplyBuyItemEvent;
        ChangeTab(AvatarPanelTabType.Avatar);
    }

    protected override void OnStart() => LoadData();

    /// <summary>Only the first is claimed; the others wait for the next visit to the menu, or for a tap.</summary>
    static void ClaimItemModel(List<AvatarItemModel> earned)
    {
        // Checked again because the list was made before the delay. If the first item has been
        // claimed in the meantime, nothing is sent, even when a second one is waiting.
        if (earned is [{ CanClaim: true } first, ..])
            Server.BuyItem(first.ItemType, first.CharacterData.ItemID, false);
    }

    static IEnumerator<Wait> DelayExceClaimItemModel(Action<List<AvatarItemModel>> callback, List<AvatarItemModel> earned)
    {
        yield return Wait.RealSeconds(ClaimDelaySeconds);
        callback(earned);
    }

    /// <summary>
    /// The filter runs at once, before the routine's delay, so an item that becomes claimable
    /// during the wait is not included.
    /// </summary>
    void LoadData() => StartRoutine(DelayExceClaimItemModel(ClaimItemModel, [.. AllItems.Where(item => item.CanClaim)]));

    void CalculateOwnAmount()
    {
        // Three owned of eight in a grade gives "3/8".
        foreach (var group in AvatarGradeItemList)
            group.CollectAmount = $"{group.AvatarItemList.Count(item => item.IsOwn)}/{group.AvatarItemList.Count}";
    }

    void OnEnterPanel()
    {
        inAvatarPanel = true;
        // When the bag reports no worn avatar, the last known one is kept, so the field stays
        // non-null for the lines below.
        currentAvaterItem = Bag.CurrentAvaterItem ?? currentAvaterItem;
        currentAvaterItem.IsEquiped = true;
        CalculateOwnAmount();

        // A video watched in the menu can finish a mission, which its item does not hear of.
        foreach (var item in AllItems)
            item.NotifyPropertyChanged(nameof(item.CanClaim));
        // Both are computed without a setter of their own, so the bindings must be told that
        // currentAvaterItem may have changed.
        NotifyPropertiesChanged(nameof(AvatarGradeLabel), nameof(EquippedItem));
    }

    void OnExitPanel() => inAvatarPanel = false;

    void ShareAvatarItem()
    {
    }

    void CloseCurrentPanel()
    {
        // Raised before the state is popped, so listeners hear of the press while the panel is
        // still current.
        BackButton++;
        Screens?.PopState();
    }

    /// <summary>
    /// The arguments are not examined: whatever the result, EquippedItem is read afresh from the
    /// bag.
    /// </summary>
    void OnReplySelectCharacterEvent(SelectionResult result, ItemType itemType, string itemID) =>
        NotifyPropertyChanged(nameof(EquippedItem));

    void OnReplyBuyItemEvent(InventoryResult result, ItemType itemType, string itemID)
    {
        if (result != InventoryResult.Success)
            return;

        CalculateOwnAmount();
        // A new item is put on only when the player is looking at this panel. One claimed by the
        // delayed routine while the menu is showing is counted but not equipped.
        if (Screens?.GetPeekStateName() == MainMenuStateName.AvatarPanel)
            Server.SelectCharacter(itemType, itemID);
    }
}
