/*
 * Keeps a client-side copy of the state document and ties its entries to models that can be listed
 * and looked up. CreateInstance builds the level and ad models from the game tables, then creates
 * an empty document and listens to its collections. Each push is deserialised into that document,
 * and entries this adds are handed by key to the models already built. Missions differ: their rows
 * are made from the document's own messages rather than from the tables. CreateInstance must run
 * before the models are used, and ClearInstance ends the subscription it made.
 */
namespace Vorlane.Tovalin;

/// <summary>The client's mirror of the state document, with list models of its levels, ads and missions.</summary>
public sealed class GameStateManager
{
    static readonly RunLocal<GameStateManager> instance = new(() => new GameStateManager());

    /// <summary>
    /// Empty placeholders, so that the list and dictionary can be read before CreateInstance
    /// replaces them with rows bound to a document.
    /// </summary>
    MissionRows<DailyMissionsItemModel> dailyMissions = new();
    MissionRows<AvatarMissionItemModel> avatarMissions = new();

    public static GameStateManager Instance => instance.Value;

    public StateMessage StateMsg { get; private set; } = new();

    public Dictionary<string, AdvertisementItemModel> AdItemModelDic { get; private set; } = [];
    public Dictionary<int, LevelChapterModel> LevelChapterDic { get; private set; } = [];
    public ObservableList<LevelChapterModel> LevelChapterList { get; private set; } = [];
    public Dictionary<int, LevelItemModel> LevelNodeDic { get; private set; } = [];
    public ObservableList<LevelItemModel> LevelNodeList { get; private set; } = [];
    public ObservableList<DailyMissionsItemModel> DailyMissionsItemModelList => dailyMissions.List;
    public Dictionary<int, AvatarMissionItemModel> AvatarMissionsItemModelDic => avatarMissions.ByKey;

    /// <summary>The daily mission whose award was asked for last.</summary>
    public DailyMissionsItemModel? SelectedDailyMissionItemModel { get; private set; }

    /// <summary>Starts with an empty document, builds the models from the tables and follows the pushes from now on.</summary>
    public void CreateInstance()
    {
        var tables = GameDataSet.Instance;
        LevelChapterDic = tables.levelDataDictionary.Keys.ToDictionary(id => id, id => new LevelChapterModel(id));
        // The lists hold the same objects as the dictionaries, so a state given to a model found
        // by key also shows in the list.
        LevelChapterList = [.. LevelChapterDic.Values];
        // Each item model wraps the chapter model of the same level. ToDictionary throws on a
        // repeated key, so LevelID must be unique.
        LevelNodeDic = LevelChapterDic.Values.ToDictionary(level => level.LevelID, level => new LevelItemModel(level));
        LevelNodeList = [.. LevelNodeDic.Values];
        AdItemModelDic = tables.advertisementItemCategoryDictionary.Values
            .ToDictionary(row => row.ItemID, row => new AdvertisementItemModel(row.ItemID));

        // Only additions and removals matter here: an update changes a message in place, and its model follows it.
        StateMsg = new StateMessage();
        // The handlers belong to this new document, so they have to be attached again whenever
        // StateMsg is replaced.
        StateMsg.LevelStates.CollectionChanged += OnLevelStatesChanged;
        StateMsg.LevelChapterStates.CollectionChanged += OnLevelChapterStatesChanged;
        StateMsg.AdItemStates.CollectionChanged += OnAdItemStatesChanged;
        dailyMissions = new(StateMsg.DailyMissions, CreateDailyMissionItem);
        avatarMissions = new(StateMsg.AvatarMissions, message => new AvatarMissionItemModel(message));

        // Comes last, so that the first push finds the models and handlers in place. Pair each
        // call with ClearInstance: a second subscription would deserialise every push twice.
        ClientService.Instance.PushStateDataEvent += OnPushStateData;
    }

    /// <summary>Stops following the pushes. The models stay.</summary>
    public void ClearInstance() => ClientService.Instance.PushStateDataEvent -= OnPushStateData;

    public LevelChapterState? GetLevelChapterState(int id) =>
        StateMsg.LevelChapterStates.TryGetValue(id, out var state) ? state : null;

    /// <summary>
    /// Goes from category to table row, then by the row's ItemID to the model; the result is null
    /// when either step finds nothing.
    /// </summary>
    public AdvertisementItemModel? GetAdvertisementItemModel(AdCategory category) =>
        GameDataSet.Instance.GetAdvertisementItemData(category) is { } row ? AdItemModelDic.GetValueOrDefault(row.ItemID) : null;

    public AvatarMissionItemModel? GetAvatarMissionItem(int missionID)
    {
        // A miss is logged, but still returns null, so callers must check the result.
        if (!AvatarMissionsItemModelDic.TryGetValue(missionID, out var model))
            Log.Error($"Avatar Mission is null, MissionID = {missionID}");
        return model;
    }

    /// <summary>Whether as many battle boxes have begun unlocking as may do so at a time.</summary>
    public bool IsGachaBoxUnlockArrivedLimit() =>
        StateMsg.BattleGachaBoxItems.Values.Count(box => box.UnlockDate != TimeUtility.BattleGachaBoxInitDate())
        >= GlobalStaticVariable.BattleGachaBoxUnlockLimit;

    public void GetDailyMissionItemAward(DailyMissionsItemModel item)
    {
        // Only a finished mission whose award is still unclaimed leads to a request.
        if (!item.IsDone || item.IsGetAward)
            return;

        // Recorded before the request goes out, so that it is already set should the answer arrive
        // during the call.
        SelectedDailyMissionItemModel = item;
        ClientService.Instance.ServerService.ClaimDailyMission(item.MissionID);
    }

    DailyMissionsItemModel CreateDailyMissionItem(MissionMessage message)
    {
        // A mission leads to no particular screen.
        var item = new DailyMissionsItemModel(message) { GoToTaskMenu = new RelayCommand(() => { }) };
        // Assigned after construction because the command captures the item itself.
        item.GetAwardCommand = new RelayCommand(() => GetDailyMissionItemAward(item));
        return item;
    }

    /// <summary>
    /// Reading into the existing document is what raises the collection changes handled below.
    /// </summary>
    void OnPushStateData(NetBuffer buffer) => StateMsg.Deserialize(buffer);

    void OnLevelStatesChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        // A state whose LevelID has no model, because the tables lack that level, is skipped.
        foreach (var (_, state) in change.Added<int, LevelState>())
            LevelNodeDic.GetValueOrDefault(state.LevelID)?.SetStateMsg(state);
    }

    void OnLevelChapterStatesChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        // Unlike the other two handlers, this one passes no state along; it only tells the model
        // that its chapter now has one.
        foreach (var (_, state) in change.Added<int, LevelChapterState>())
            LevelChapterDic.GetValueOrDefault(state.LevelChapterID)?.ModifyState();
    }

    void OnAdItemStatesChanged(object sender, NotifyCollectionChangedEventArgs change)
    {
        // Matched by the collection's key, which has to equal the ItemID under which the model was
        // built.
        foreach (var (itemID, state) in change.Added<string, AdvertisementItemState>())
            AdItemModelDic.GetValueOrDefault(itemID)?.SetItemState(state);
    }
}
