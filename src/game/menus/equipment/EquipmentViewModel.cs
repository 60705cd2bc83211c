/*
 * Keeps one current piece and derives most of what the screen shows from it. Choosing another type
 * rebuilds the page list and shows its first piece; when the scroller rests on another page, Show
 * makes that piece current and Refresh announces the values read from it. Equipping and upgrading
 * only send requests to the local server; the replies subscribed to in OnSetUp lead back to
 * Refresh, and a successful upgrade then takes its gold. The list stays empty until the first
 * OnEnter or change of type.
 */
namespace Vorlane.Tovalin;

/// <summary>The equipment tab: the pieces of one type on pages, of which the current one can be equipped and upgraded.</summary>
public sealed partial class EquipmentViewModel : ScreenViewModel<EquipmentViewModel>
{
    public const string BindingName = nameof(EquipmentViewModel);

    static readonly PriceQuestion upgradeQuestion =
        new(TranslationID.UpgradeNeed, TranslationID.Yes, TranslationID.NoEnough_Gold, CurrencyType.Gold);

    // The piece on the page at which the scroller rests.
    EquipmentItemModel current = new(new(), 0);

    // The piece whose upgrade has been asked for, and the gold that is due if it succeeds.
    (EquipmentItemModel Piece, int Price)? upgrade;

    public ObservableList<EquipmentItemModel> EquipmentModels { get; } = [];
    public ObservableList<EquipmentBuffItemModel> BuffModels { get; } = [];

    /// <summary>
    /// The initial value goes straight into the backing field, so constructing the view model
    /// builds no list. Setting the type that is already selected changes nothing, and the current
    /// page stays.
    /// </summary>
    public Enum_EquipType CurSelectedType
    {
        get;
        set
        {
            if (SetProperty(ref field, value))
                RebuildList();
        }
    } = Enum_EquipType.Bow;

    /// <summary>
    /// These getters read through to current and store nothing, so bindings learn of a change only
    /// when Refresh announces it. Before the first list is built, current is a blank piece, which
    /// spares them a null check.
    /// </summary>
    public EquipmentState EquipmentFunction => current.State;
    public new string Name => current.Name;
    public EquipmentQuality Quality => current.FrameIcon;
    public int Level => current.Level;
    public int NeedMats => current.NeedMats;
    public int HaveMats => current.HaveMats;
    public int NeedGolds => current.NeedGolds;
    /// <summary>
    /// Saturates instead of wrapping: a balance of 3,000,000,000 reads as 2,147,483,647.
    /// </summary>
    public int HaveGolds => int.CreateSaturating(PlayerCharacter.Instance.Gold);
    public float Progress => current.Progress;
    public bool IsMaxLevel => current.IsMaxLevel;
    public bool IsCanUpgrade => current.IsCanUpgrade;

    public bool BowHasNew => BowNewNum > 0;
    public int BowNewNum => BagManager.Instance.NewsEquipmentNum(Enum_EquipType.Bow);
    public bool ArrowHasNew => ArrowNewNum > 0;
    public int ArrowNewNum => BagManager.Instance.NewsEquipmentNum(Enum_EquipType.Arrow);
    public bool GunSightHasNew => GunSightNewNum > 0;
    public int GunSightNewNum => BagManager.Instance.NewsEquipmentNum(Enum_EquipType.GunSight);
    public bool SightBeadHasNew => SightBeadNewNum > 0;
    public int SightBeadNewNum => BagManager.Instance.NewsEquipmentNum(Enum_EquipType.SightBead);
    public bool SkinHasNew => SkinNewNum > 0;
    public int SkinNewNum => BagManager.Instance.NewsEquipmentNum(Enum_EquipType.Skin);

    // What the binders of a battle model ask of whatever screen it is on.
    public bool IsBeginGame => false;
    public bool Ready => true;
    public float AnimSpeed => 1;

    /// <summary>
    /// Each command is made at its first read and kept, so later reads give the same object.
    /// </summary>
    public ICommand ChangeBowCommand => field ??= Selecting(Enum_EquipType.Bow);
    public ICommand ChangeArrowCommand => field ??= Selecting(Enum_EquipType.Arrow);
    public ICommand ChangeGunSightCommand => field ??= Selecting(Enum_EquipType.GunSight);
    public ICommand ChangeSightBeadCommand => field ??= Selecting(Enum_EquipType.SightBead);
    public ICommand ChangeSkinCommand => field ??= Selecting(Enum_EquipType.Skin);
    public ICommand UpgradeCommand => field ??= new RelayCommand(AskToUpgrade, () => IsCanUpgrade);
    public ICommand BuffIntorCommand => field ??= new RelayCommand(() => DetailMessageModel.Instance?.Show());

    /// <summary>Equips an owned piece, and goes to the shop for any other.</summary>
    public ICommand FetchEquipmentCommand => field ??= new RelayCommand(Fetch);

    protected override void OnSetUp()
    {
        Client.ReplyModifyEquipmentEvent += OnChanged;
        Client.ReplayModifyPlayerEquipmentEvent += (result, _) => OnChanged(result);
        Client.ReplyEquipmentUogradeEvent += OnUpgraded;
        Client.ReplyModifyMoneyEvent += _ => NotifyPropertyChanged(nameof(HaveGolds));
        OnState(ScreenPanelsContainer.EquipmentMenu, OnEnter);
    }

    static string EquipSound(Enum_EquipType type) => type switch
    {
        Enum_EquipType.Bow => AudioName.BowEffect,
        Enum_EquipType.Arrow => AudioName.ArrowEffect,
        Enum_EquipType.GunSight => AudioName.GunSightEffect,
        Enum_EquipType.SightBead => AudioName.SightBeadEffect,
        _ => AudioName.SkinEffect,
    };

    RelayCommand Selecting(Enum_EquipType type) => new(() => CurSelectedType = type);

    // The shop and the boxes may have brought pieces since the screen was left, the current one among them.
    // The pages are made at the first entry, so that the lobby does not wait for a page of every bow.
    void OnEnter()
    {
        if (EquipmentModels.Count == 0)
            RebuildList();
        Refresh();
        // Needed here because ChangeEndPage ignores the page that is already current, so the piece
        // shown on entry would not be marked by it.
        MarkCurrentSeen();
        // The model is looked up only when the delay ends, so the path played is that of whichever
        // model stands there by then.
        Tween.Delay(SettleSeconds, PlayModelPath).OwnedBy(this);
    }

    void Show(EquipmentItemModel piece)
    {
        // The old flag is cleared before the new one is set, so showing the current piece again
        // leaves it marked. Refresh has to come after the assignment, since it reads current.
        current.IsCurrent = false;
        (current, piece.IsCurrent) = (piece, true);
        BuffModels.Clear();
        BuffModels.AddRange(piece.NestData.buff.Select(buff => new EquipmentBuffItemModel(buff, piece.Owned)));
        Refresh();
        ShowModel(piece.NestData);
    }

    void Refresh()
    {
        foreach (var piece in EquipmentModels)
            piece.RefreshAllProperty();
        // A buff row holds the ownership it was given when made, so it is set again in case the
        // piece has been acquired since.
        foreach (var buff in BuffModels)
        {
            buff.CurEquipment = current.Owned;
            buff.Refresh();
        }

        // A new property that reads from current or the bag must be named here too, or its
        // bindings keep the old value.
        NotifyPropertiesChanged(
            nameof(Quality), nameof(EquipmentFunction), nameof(Name), nameof(Level), nameof(NeedMats), nameof(HaveMats),
            nameof(NeedGolds), nameof(HaveGolds), nameof(Progress), nameof(IsMaxLevel), nameof(IsCanUpgrade),
            nameof(BowHasNew), nameof(BowNewNum), nameof(ArrowHasNew), nameof(ArrowNewNum), nameof(GunSightHasNew),
            nameof(GunSightNewNum), nameof(SightBeadHasNew), nameof(SightBeadNewNum), nameof(SkinHasNew), nameof(SkinNewNum));
    }

    /// <summary>
    /// The flag check spares a request when the scroller returns to a piece already seen.
    /// </summary>
    void MarkCurrentSeen()
    {
        if (current.IsNewFlag)
            LocalServerService.Instance.ModifyEquipment(current.NestData.id, isNew: false, current.HaveMats);
    }

    /// <summary>
    /// A state other than NoHave and Have does nothing. The equip sound plays with the request,
    /// while the screen changes only after a successful reply.
    /// </summary>
    void Fetch()
    {
        var row = current.NestData;
        if (EquipmentFunction == EquipmentState.NoHave)
        {
            MainMenuViewModel.Instance?.OpenShopCommandHandle();
        }
        else if (EquipmentFunction == EquipmentState.Have)
        {
            LocalServerService.Instance.ModifyPlayerEquipment(row.type, row.id);
            GameAudioManager.Instance?.PlaySingleAudio(EquipSound(row.type), isBgm: false);
        }
    }

    void AskToUpgrade()
    {
        // The scroller may still be on its way to another page.
        var (piece, price) = (current, NeedGolds);
        upgradeQuestion.Ask(price, piece.Name, () =>
        {
            // Stored before the request goes out, so that a reply raised during the call already
            // finds it.
            upgrade = (piece, price);
            LocalServerService.Instance.EquipmentUpgrade(piece.NestData.id);
        });
    }

    void OnChanged(ModifyResult result)
    {
        if (result == ModifyResult.Success)
            Refresh();
    }

    /// <summary>
    /// Takes the pending upgrade and clears it whatever the result, so a failed one cannot be
    /// charged by a later reply. A success with nothing pending still refreshes the screen but
    /// takes no gold.
    /// </summary>
    void OnUpgraded(ModifyResult result)
    {
        (var asked, upgrade) = (upgrade, null);
        OnChanged(result);
        if (result != ModifyResult.Success || asked is not var (piece, price))
            return;

        // Charges the price captured when the question was asked, because NeedGolds may have
        // changed with the level or the page: an upgrade offered at 200 sends -200. Refresh has
        // already run by now, so HaveGolds is announced again by the money reply.
        LocalServerService.Instance.ModifyMoney(CurrencyType.Gold, -price);
        EquipmentUpgradeMessageModel.Instance?.Show(piece.NestData);
    }
}
