using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin;

/// <summary>One card of an opened box: dealt face down, and revealed when its flip ends.</summary>
public sealed class GachaBoxItemModel : BindableObject
{
    /// <summary>The card's animations: being dealt, turning over, and leaving.</summary>
    public const string DealAnimation = "Start", FlipAnimation = "FanPai", CloseAnimation = "Close";

    readonly Action<GachaBoxItemModel> flipped;
    readonly Action<GachaBoxItemModel>? landed;
    readonly RewardType tmpRewardType;
    readonly EquipmentQuality quality;
    bool isDealt;

    /// <param name="flipped">Is called when a flip ends.</param>
    /// <param name="landed">Is called when the first of a money card's coins reaches the top bar.</param>
    public GachaBoxItemModel(NewGachaBoxConfig row, Action<GachaBoxItemModel> flipped, Action<GachaBoxItemModel>? landed = null)
    {
        (NestData, this.flipped, this.landed) = (row, flipped, landed);
        IsEquipment = row.ItemRef.ItemType == ItemType.Equipment;
        if (IsEquipment && GameDataSet.Instance.GetEquipmentItemData(row.ItemRef.ItemID) is { } equipment)
        {
            (RewardName, RewardIconName, quality) = (equipment.detail, equipment.iconName, equipment.quality);
        }
        else if (IsCurrency && GameDataSet.Instance.GetCurrencyItemData(row.ItemRef.ItemID) is { } currency)
        {
            (RewardName, RewardIconName) = (currency.Name, currency.IconName);
            tmpRewardType = currency.CurrencyType switch
            {
                CurrencyType.Gold => RewardType.Gold,
                CurrencyType.Diamond => RewardType.Diamond,
                _ => RewardType.None,
            };
            if (tmpRewardType != RewardType.None)
                Money = (currency.CurrencyType, (long)currency.Amount * row.Count);
        }
    }

    /// <summary>The colour class of a reward: a currency, or the quality of a piece of equipment.</summary>
    public enum RewardType { None, Gold, Diamond, White, Green, Purple, Blue, Yellow }

    public enum NumType { None, Equipment, Currency }

    public NewGachaBoxConfig NestData { get; }

    public string ItemID => NestData.ItemID;

    /// <summary>The gold or diamonds that the card brings, which the top bar counts; none for other cards.</summary>
    public (CurrencyType Currency, long Amount)? Money { get; }

    /// <summary>A text key.</summary>
    public string RewardName { get; } = "";

    public string RewardIconName { get; } = "";

    public int Count => NestData.Count;

    public int ConvertSoulCount => NestData.ReturnSoulCount;

    public bool ConvertToSoul { get; set => SetProperty(ref field, value); }

    public bool IsEquipment { get; }

    /// <summary>The card has been revealed.</summary>
    public bool ShowDetail { get; private set => SetProperty(ref field, value); }

    /// <summary>The name of the card's quality, from the reveal on.</summary>
    public string FxColor { get; set => SetProperty(ref field, value); } = nameof(EquipmentQuality.White);

    public RewardType CurRewardType { get; set => SetProperty(ref field, value); }

    public NumType CurNumType { get; set => SetProperty(ref field, value); }

    public string SkeletonAnimationName { get; set => SetProperty(ref field, value); } = DealAnimation;

    /// <summary>The view calls it with the name of each animation that ends.</summary>
    public Action<string> SkeletonCallBack => field ??= OnAnimationEnded;

    /// <summary>The card lies face down and waits to be turned.</summary>
    public bool IsShowBackEffect { get; set => SetProperty(ref field, value); }

    public bool IsShowContent { get; set => SetProperty(ref field, value); }

    public AnimatorTrigger ShowTrigger { get; } = new();

    public AnimatorTrigger ShowDetailTrigger { get; } = new();

    /// <summary>Sends a currency card's coins to the top bar.</summary>
    public BooleanEvent TriggerEvent { get; } = new();

    public int FlyCount => 10;

    public TargetType FlyItemType => tmpRewardType == RewardType.Diamond ? TargetType.DiamondReward : TargetType.GoldReward;

    /// <summary>Set by the view when the first coin lands.</summary>
    public bool FlyDown
    {
        get;
        set
        {
            if (SetProperty(ref field, value) && value)
                landed?.Invoke(this);
        }
    }

    public ICommand SelectCommand => field ??= new RelayCommand(Flip, () => isDealt);

    public ICommand? FanPaiCommand { get; set; }

    bool IsCurrency => NestData.ItemRef.ItemType == ItemType.Currency;

    string? RevealSound => (IsEquipment, quality) switch
    {
        (true, EquipmentQuality.White) => AudioName.WhiteCard,
        (true, EquipmentQuality.Green or EquipmentQuality.Purple) => AudioName.BlueCard,
        _ => null,
    };

    /// <summary>Shows the card's face, once.</summary>
    public void Reveal()
    {
        if (ShowDetail)
            return;

        (FxColor, CurNumType, IsShowBackEffect) = (quality.ToString(), IsEquipment ? NumType.Equipment : NumType.Currency, false);
        Tween.Delay(0.1f, () => CurRewardType = tmpRewardType);
        ShowDetail = true;
        NotifyPropertyChanged("IsConvertSoulCount");
        if (IsCurrency)
            Tween.Delay(0.5f, () => TriggerEvent.Invoke(true));
        if (RevealSound is { } sound)
            GameAudioManager.Instance?.PlaySingleAudio(sound, false);
    }

    void Flip() => (SkeletonAnimationName, IsShowBackEffect) = (FlipAnimation, false);

    void OnAnimationEnded(string animation)
    {
        if (animation == DealAnimation)
        {
            (isDealt, IsShowBackEffect) = (true, !ShowDetail);
        }
        else if (animation == FlipAnimation)
        {
            IsShowContent = true;
            Reveal();
            flipped(this);
        }
    }
}
