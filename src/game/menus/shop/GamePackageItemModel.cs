namespace Vorlane.Tovalin;

/// <summary>A package on offer, such as the removal of ads. The inventory mirror makes one for each.</summary>
public sealed class GamePackageItemModel : ShopItemModel
{
    readonly PackageItemData package;
    readonly PaymentStateMessage paymentState = PlayerCharacter.Instance.PlayerMsg.PaymentState;

    public GamePackageItemModel(string shopItemID, ShopItemData row, PackageItemData package) : base(shopItemID, row)
    {
        this.package = package;
        RewardList = [.. package.Data.Select(reward => new RewardItemModel(reward))];
        paymentState.PropertyChanged += (_, _) => NotifyPropertyChanged(nameof(IsOwnPackage));
    }

    public ObservableList<RewardItemModel> RewardList { get; }
    public PackageCategoryFlag ItemCategory => package.ItemCategory;
    public string PackageID => package.ItemID;
    public bool IsOwnPackage => (paymentState.PackageFlag & ItemCategory) != 0;

    public override string ItemName => Localization.Text(package.Name);
    public override string IconName => package.IconName;
    public override string Description => package.Description;

    /// <summary>A package has no detail box to open.</summary>
    public ICommand OpenCommand { get; } = new RelayCommand(() => { });
}
