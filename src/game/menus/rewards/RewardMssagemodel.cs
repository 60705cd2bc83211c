/*
 * Queues rewards and shows them one by one in a single box. Show only adds to the queue;
 * OnLateUpdate takes the next reward once the box is closed and hands it to Open, which fills the
 * bound properties and opens the box. The pop-up's animation then calls ShowEffect and Fly, and
 * CancelCommand closes the box, which lets the next reward through.
 */
using FlyTarget = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin;

/// <summary>The reward pop-up, which shows the queued rewards one at a time.</summary>
public sealed class RewardMssagemodel : ScreenViewModel<RewardMssagemodel>
{
    public const string BindingName = nameof(RewardMssagemodel);

    const string BoxName = ScreenPanelsContainer.RewardMessageBox;

    readonly Queue<RewardMessageItem> queueItems = [];

    /// <summary>The pop-up lies over the lucky-package box.</summary>
    public bool IsShowMask { get; set => SetProperty(ref field, value); }

    public string Icon { get; set => SetProperty(ref field, value); } = "";
    public new string Name { get; set => SetProperty(ref field, value); } = "";
    public int Count { get; set => SetProperty(ref field, value); }
    public bool IsShowEffect { get; set => SetProperty(ref field, value); }
    public GachaBoxItemModel.RewardType RewardType { get; set => SetProperty(ref field, value); } =
        GachaBoxItemModel.RewardType.White;

    /// <summary>The sprite of the flying icons, gold or not.</summary>
    public string GoldIcon { get; set => SetProperty(ref field, value); } = GlobalStaticVariable.GoldIcon;

    public FlyTarget FlyItemType { get; set => SetProperty(ref field, value); } = FlyTarget.GoldReward;

    /// <summary>Sends the icons flying.</summary>
    public BooleanEvent TriggerEvent { get; } = new();

    public int FlyCount => 10;

    public bool FlyDown { get; set; }

    public ICommand CancelCommand => field ??= new RelayCommand(CancelCommandHandle);

    public void Show(string icon, string name, int count, FlyTarget type, GachaBoxItemModel.RewardType rewardType) =>
        Show(new RewardMessageItem(icon, name, count, type, rewardType));

    public void Show(RewardMessageItem item) => queueItems.Enqueue(item);

    /// <summary>
    /// Bypasses the queue: called while the box is already open, it replaces the reward on show
    /// instead of waiting.
    /// </summary>
    public void Open(RewardMessageItem item)
    {
        (Icon, Name, Count, FlyItemType, RewardType) = item;
        // A reward that flies nowhere keeps the previous sprite, which goes unused because Fly
        // sends nothing for None.
        GoldIcon = FlyItemType switch
        {
            FlyTarget.DiamondReward => GlobalStaticVariable.DiamondIcon,
            FlyTarget.GoldReward => GlobalStaticVariable.GoldIcon,
            _ => GoldIcon,
        };
        IsShowMask = Boxes?.IsOpen(ScreenPanelsContainer.LuckyPackageMessageBox) == true;
        if (Screens?.IsPanelOpened(BoxName) == false)
            Boxes?.Open(BoxName);
    }

    public void CancelCommandHandle()
    {
        // Cleared here because Open leaves it alone; otherwise the next reward would start with
        // the effect already on.
        IsShowEffect = false;
        Boxes?.Close(BoxName);
    }

    /// <summary>Called by the pop-up's animation.</summary>
    public void ShowEffect() => IsShowEffect = true;

    /// <inheritdoc cref="ShowEffect"/>
    public void Fly()
    {
        if (FlyItemType != FlyTarget.None)
            TriggerEvent.Invoke(true);
    }

    protected override void OnSetUp() => OnBox(BoxName, OnEnter);

    static void OnEnter() => GameAudioManager.Instance?.PlaySingleAudio(AudioName.PlateStopReward, isBgm: false);

    protected override void OnLateUpdate()
    {
        // With no Screens the comparison with false fails, so rewards stay queued rather than
        // being lost. With three queued, the first opens the box and the other two wait for it to
        // close.
        if (queueItems.Count > 0 && Screens?.IsPanelOpened(BoxName) == false)
            Open(queueItems.Dequeue());
    }
}
