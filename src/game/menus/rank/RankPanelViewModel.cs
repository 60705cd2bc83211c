using static Vorlane.Tovalin.GlobalStaticVariable;

namespace Vorlane.Tovalin;

/// <summary>The ranking by gold. There is no ranking service: the rows are made up here, and the server keeps them.</summary>
public sealed class RankPanelViewModel : ScreenViewModel<RankPanelViewModel>
{
    public const string BindingName = nameof(RankPanelViewModel);

    // Below the list, each place has this share of the gold of the place above it.
    const float ShareOfPlaceAbove = 0.95f;

    List<RankItemData> rankItems = [];
    RankItemData playerRankItemData = new();

    /// <summary>The icons of the made-up rows: at least one for each row.</summary>
    public required SpriteTable spriteTable;

    /// <summary>Never raised: the screen follows <see cref="RankModels"/>.</summary>
    public event Action? ViewChanged { add { } remove { } }

    /// <summary>Best first.</summary>
    public ObservableList<RankItemModel> RankModels { get; } = [];

    // The player's own row, which may lie below the list.
    public string Icon => playerRankItemData.Icon;
    public new string Name => playerRankItemData.Name;
    public int Rank => playerRankItemData.Rank;
    public int Gold => playerRankItemData.Gold;

    static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    /// <summary>The place of a player whose gold does not exceed the last row's. No gold at all counts as one coin.</summary>
    public static int EstimateRank(long gold, int lastRowGold) =>
        RankCount + (int)MathF.Log(Math.Max(1, gold) / (float)Math.Max(1, lastRowGold), ShareOfPlaceAbove);

    /// <summary>Makes up a new ranking, stores it and shows it.</summary>
    public void RefreshRank()
    {
        ClearData();
        Reset();
        LocalServerService.Instance.RefreshRank(new()
        {
            localPlayerItem = playerRankItemData,
            rankDic = rankItems.Index().ToDictionary(row => row.Index + 1, row => row.Item),
        });
        CreateRankData();
        NotifyAllPropertiesChanged();
    }

    // The rows are made when the tab is first shown, so that the lobby opens without them.
    protected override void OnSetUp()
    {
        if (GameStateManager.Instance.StateMsg.RankDataItems.Count == 0)
            RefreshRank();
        else
            OnState(ScreenPanelsContainer.RankPanel, ShowStoredRanking);
    }

    void ShowStoredRanking()
    {
        if (RankModels.Count > 0)
            return;

        CreateRealRankData();
        NotifyAllPropertiesChanged();
    }

    static int RankSort(RankItemData l, RankItemData r) => (r.Gold, l.Rank).CompareTo((l.Gold, r.Rank));

    static float RangeValue(Vector2 range) => Rng.Range(range.X, range.Y);

    void Reset()
    {
        var icons = TovalinUtility.RandomList(spriteTable.spriteList, RankCount);
        var names = TovalinUtility.RandomList(GameDataSet.Instance.headIconList, RankCount);
        float gold = Player.Gold > RankLimit ? Player.Gold * RangeValue(OneRankRange) : RangeValue(OneRankGold);
        for (int i = 0; i < RankCount; i++)
        {
            if (i > 0)
                gold = rankItems[^1].Gold * RangeValue(OtherRankRange);
            rankItems.Add(new(icons[i].Name, names[i], i + 1, int.CreateSaturating(gold), isLocalPlayer: false));
        }

        PlacePlayer();
    }

    void PlacePlayer()
    {
        int gold = int.CreateSaturating(Math.Max(0, Player.Gold));
        playerRankItemData = new(Player.UserIcon, Player.Username, RankCount, gold, isLocalPlayer: true);
        if (gold <= rankItems[^1].Gold)
        {
            playerRankItemData.Rank = EstimateRank(gold, rankItems[^1].Gold);
            return;
        }

        rankItems[^1] = playerRankItemData;
        rankItems.Sort(RankSort);
        foreach (var (index, row) in rankItems.Index())
            row.Rank = index + 1;
    }

    /// <summary>Shows the stored ranking, with the gold of the day on which it was made.</summary>
    void CreateRealRankData()
    {
        playerRankItemData = Player.LocalPlayerRank;
        rankItems = [.. GameStateManager.Instance.StateMsg.RankDataItems.Values];
        rankItems.Sort(RankSort);
        CreateRankData();
    }

    void CreateRankData()
    {
        RankModels.AddRange(rankItems.Select(row => new RankItemModel(row)));
        NotifyPropertyChanged(nameof(RankModels));
    }

    void ClearData()
    {
        RankModels.Clear();
        rankItems.Clear();
    }
}
