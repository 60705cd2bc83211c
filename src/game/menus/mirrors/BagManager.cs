namespace Vorlane.Tovalin;

/// <summary>The client's mirror of the inventory document, with a model for every avatar, trail, road and shop package.</summary>
public sealed class BagManager
{
    static readonly RunLocal<BagManager> instance = new(() => new BagManager());

    readonly Dictionary<PackageCategoryFlag, GamePackageItemModel> packageItemDic = [];

    // Made for avatars whose unlock waits to be shown. No screen shows one, so it stays empty.
    readonly List<AvatarItemModel> pendingItemUnlockList = [];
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
        pendingItemUnlockList.Clear();
        InventoryMsg.CharacterItems.CollectionChanged += OnCharacterItemsCollectionChanged;
        InventoryMsg.TailItems.CollectionChanged += OnTailItemsCollectionChanged;
        InventoryMsg.RoadItems.CollectionChanged += OnRoadItemsCollectionChanged;
        ClientService.Instance.PushInventoryDataEvent += clientService_PushInventoryInfoEvent;
        ClientService.Instance.ReplyBuyShopItemEvent += OnReplyBuyShopItemEvent;
        ClientService.Instance.ReplyBuyItemEvent += OnReplyBuyItemEvent;

        SetAvaterItemListData();
        SetTailItemListData();
        SetRoadItemListData();
        InitShopPackageData();
    }

    /// <summary>Stops following the pushes. The models stay.</summary>
    public void ClearInstance()
    {
        Subscriptions.Drop(InventoryMsg.CharacterItems, this);
        Subscriptions.Drop(InventoryMsg.TailItems, this);
        Subscriptions.Drop(InventoryMsg.RoadItems, this);
        Subscriptions.Drop(ClientService.Instance, this);
    }

    public void SetAvaterItemListData() => avatars = new AvatarFamily(GameDataSet.Instance.characterItemDataDictionary);

    public void SetTailItemListData() => trails = new AvatarFamily(GameDataSet.Instance.tailItemDataDictionary);

    public void SetRoadItemListData() => roads = new AvatarFamily(GameDataSet.Instance.roadItemDataDictionary);

    public void OnCharacterItemsCollectionChanged(object sender, NotifyCollectionChangedEventArgs change) => avatars.Join(change);

    public void OnTailItemsCollectionChanged(object sender, NotifyCollectionChangedEventArgs change) => trails.Join(change);

    public void OnRoadItemsCollectionChanged(object sender, NotifyCollectionChangedEventArgs change) => roads.Join(change);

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

    public void InitShopPackageData()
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

    public void clientService_PushInventoryInfoEvent(NetBuffer buffer) => InventoryMsg.Deserialize(buffer);

    // What a shop purchase changes arrives as pushes; the screens answer the reply themselves.
    public void OnReplyBuyShopItemEvent(InventoryResult result, string id, string reason)
    {
    }

    public void OnReplyBuyItemEvent(InventoryResult result, ItemType itemType, string itemID)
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
