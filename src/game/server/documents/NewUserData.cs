namespace Vorlane.Tovalin;

/// <summary>The documents that a new save starts from.</summary>
public sealed class NewUserData
{
    public Player player = new();
    public Inventory inventory = new();
    public State state = new();
    public Version version = new();

    /// <summary>A dated copy of the shipped template; the loader's cached one stays untouched.</summary>
    public static NewUserData Create()
    {
        var data = JsonExtension.Clone(Require<NewUserData>("Local/NewUserData"));
        data.InitData();
        return data;
    }

    /// <summary>Fills in what depends on the day the save is made.</summary>
    public void InitData()
    {
        var refresh = TimeUtility.FreshGachBoxDateTime();
        foreach (var reward in Require<GachaBoxTypeContainer>("Common/GachaBoxTypeData").freeGoldRewards)
            state.FreeGlodRewardItems.Add(reward.id, new FreeGlodRewardItem { Id = reward.id, LastFetchDate = refresh });

        player.RegistDate = TimeUtility.Now();
    }

    static T Require<T>(string path) where T : class =>
        DataManager.Instance.Load<T>(path) ?? throw new InvalidDataException($"A new save cannot be made without {path}.");
}
