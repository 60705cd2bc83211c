namespace Vorlane.Tovalin;

/// <summary>The client's mirror of the inventory document, with a model for every avatar, trail, road and shop package.</summary>
public sealed class BagManager
{
    static readonly RunLocal<BagManager> instance = new(() => new BagManager());

    readonly Dictionary<PackageCategoryFlag, GamePackageItemModel> packageItemDic = [];
    AvatarFamily avatars = new(), trails = new(), roads = new();

    public static BagManager Instance => instance.Value;

    public InventoryMessage InventoryMsg { get; private set; } = new();

    public Dictionary<string, AvatarItemModel> AvaterItemDic => avatars.ByID;
    public List<AvatarItemModel> AvaterItemList => avatars.Models;
    public Dictionary<CharacterGrade, AvatarGradeItemModel> AvatarGradeItemDic => avatars.ByGrade;
    public AvatarItemModel? CurrentAvaterItem => avatars.Equipped;

    public Dictionary<string, AvatarItemModel> TailItemDic => trails.ByID;
    public List<AvatarItemModel> TailItemList => trails.Models;
    public Dictionary<CharacterGrade, AvatarGradeItemModel> TailGradeItemDic => trails.ByGrade;
    public AvatarItemModel? CurrentTrailItem => trails.Equipped;

    public Dictionary<string, AvatarItemModel> RoadItemDic => roads.ByID;
    public List<AvatarItemModel> RoadItemList => roads.Models;
    public Dictionary<CharacterGrade, AvatarGradeItemModel> RoadGradeItemDic => roads.ByGrade;
    public AvatarItemModel? CurrentRoadItem => roads.Equipped;

    public ObservableList<GamePackageItemModel> PackageItemList { get; } = [];

    static PlayerMessage PlayerMsg => PlayerCharacter.Instance.PlayerMsg;

    /// <summary>Starts with an empty document, builds the models from the tables and follows the pushes from now on.</summary>
    public void CreateInstance()
    {
        InventoryMsg = new InventoryMessage();
        var tables = GameDataSet.Instance;
        avatars = new AvatarFamily(tables.characterItemDataDictionary, InventoryMsg.CharacterItems);
        trails = new AvatarFamily(tables.tailItemDataDictionary, InventoryMsg.TailItems);
        roads = new AvatarFamily(tables.roadItemDataDictionary, InventoryMsg.RoadItems);
        InitShopPackageData();

        ClientService.Instance.PushInventoryDataEvent += clientService_PushInventoryInfoEvent;
        ClientService.Instance.ReplyBuyItemEvent += OnReplyBuyItemEvent;
    }

    /// <summary>Stops following the pushes. The models stay.</summary>
    public void ClearInstance()
    {
        Subscriptions.Drop(InventoryMsg.CharacterItems, avatars);
        Subscriptions.Drop(InventoryMsg.TailItems, trails);
        Subscriptions.Drop(InventoryMsg.RoadItems, roads);
        Subscriptions.Drop(ClientService.Instance, this);
    }

    public void UpdateEquipedCharacterItem() => avatars.Equip(PlayerMsg.SelectedCharacter);

    public void UpdateEquipedTrailItem() => trails.Equip(PlayerMsg.SelectedTrail);

    public void UpdateEquipedRoadItem() => roads.Equip(PlayerMsg.SelectedRoad);

    /// <summary>Whether a piece of the type, or of any type, has not been looked at yet.</summary>
    public bool HasNewEquipment(Enum_EquipType? type = null) => NewsEquipmentNum(type) > 0;

    public int NewsEquipmentNum(Enum_EquipType? type = null) =>
        InventoryMsg.EquipmentItems.Values.Count(piece => piece.IsNewFlag && (type is null || piece.Type == type));

    public Equipment? GetLocalEquipment(string id) => InventoryMsg.EquipmentItems.TryGetValue(id, out var piece) ? piece : null;

    public void BuyShopItem(ShopItemModel? model)
    {
        if (model is not null)
            BuyShopItem(model.ShopItemID);
    }

    /// <summary>Asks for the purchase. What it changes arrives as pushes, so the mirror needs no reply.</summary>
    public void BuyShopItem(string id)
    {
        if (GameDataSet.Instance.GetShopItemData(id) is not null)
            ClientService.Instance.ServerService.BuyShopItem(id);
    }

    void InitShopPackageData()
    {
        PackageItemList.Clear();
        packageItemDic.Clear();
        foreach (var (id, offer) in GameDataSet.Instance.shopItemDataDictionary)
        {
            if (offer.Category != ItemType.Package
                || GameDataSet.Instance.GetPackageItemData(offer.ItemRef.ItemID) is not { } row)
                continue;

            var package = new GamePackageItemModel(id, offer, row);
            package.BuyCommand = new RelayCommand(() => BuyShopItem(package));
            PackageItemList.Add(package);
            packageItemDic[package.ItemCategory] = package;
        }
    }

    void clientService_PushInventoryInfoEvent(NetBuffer buffer) => InventoryMsg.Deserialize(buffer);

    void OnReplyBuyItemEvent(InventoryResult result, ItemType itemType, string itemID)
    {
        var family = itemType switch
        {
            ItemType.Road => roads,
            ItemType.Trail => trails,
            _ => avatars,
        };

        // The reply can arrive after the main menu, and with it the preview box, has gone.
        if (InstanceManager.Instance?.preview is not { } preview || !family.ByID.TryGetValue(itemID, out var model))
            return;

        if (result == InventoryResult.NotEnoughRuble)
            preview.OpenPreviewMessageBox(model);
        else
            preview.CloseCommand.Execute();
    }
}
