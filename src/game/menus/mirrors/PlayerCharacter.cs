namespace Vorlane.Tovalin;

/// <summary>The client's mirror of the player document, rebuilt from pushes, with the values derived from it.</summary>
public sealed class PlayerCharacter : BindableObject
{
    public const string BindingName = "PlayerInfo";

    /// <summary>The stored flag that marks a level reached in play whose reward has not been claimed.</summary>
    public const string NeedPopLadderRewardKey = "NeedPopLadderReward";

    static readonly RunLocal<PlayerCharacter> instance = new(() => new PlayerCharacter());

    static readonly string[] levelProperties =
    [
        nameof(PlayerLevel), nameof(PlayerIconName), nameof(PlayerBarName), nameof(PlayerBarBgName),
        nameof(PlayerNextIconName), nameof(PlayerLevelProgressFormat), nameof(IsBestPlayerLevel),
    ];

    ClientService? clientService;
    bool isInitPlayerMsg;
    int announcedLevel;

    public static PlayerCharacter Instance => instance.Value;

    public PlayerMessage PlayerMsg { get; private set; } = new();

    public string UserID => PlayerMsg.UserID;

    /// <summary>The name, marked as a guest's while it is still the account's id.</summary>
    public string PlayerName => UserID == PlayerMsg.Username ? $"游客{PlayerMsg.Username}" : PlayerMsg.Username;

    public string? PlayerIcon => PlayerMsg.UserIcon is "" ? null : PlayerMsg.UserIcon;

    /// <summary>Never announced: screens count gold up themselves.</summary>
    public long Gold => PlayerMsg.Gold;

    public long Diamond => PlayerMsg.Diamond;

    public long BestScore => PlayerMsg.BestScore;

    public int PlayerLevel => PlayerMsg.PlayerLevel;

    public bool IsBestPlayerLevel => PlayerLevel > 2;

    public PlayerEquipment Equipment => PlayerMsg.Equipment;

    /// <summary>The experience gathered within the level; full at the top level.</summary>
    public float EmpiricalProgress =>
        BarFill(PlayerMsg.Empirical, GameDataSet.Instance.GetPlayerLevelItem(PlayerLevel)?.needEmpirical);

    /// <summary>The ladder score against that of the next level; full at the top level.</summary>
    public float PlayerLevelProgress => BarFill(PlayerMsg.LadderScore, NextLevelRow?.Score);

    public string PlayerLevelProgressFormat => $"{PlayerMsg.LadderScore} / {GoalRow.Score}";

    public string PlayerTitle => LevelRow.Title;

    public string PlayerIconName => LevelRow.IconName;

    public string PlayerNextIconName => GoalRow.IconName;

    public Color PlayerBarName => HexToColor(LevelRow.BarName);

    public Color PlayerBarBgName => HexToColor(LevelRow.BarBgName);

    public PlayerLevelData LevelRow =>
        GameDataSet.Instance.GetPlayerLevelData(PlayerLevel) ?? new() { BarName = "FFFFFFFF", BarBgName = "00000000" };

    /// <summary>The row of the next level. The top level stands in for the one after it.</summary>
    public PlayerLevelData GoalRow => NextLevelRow ?? LevelRow;

    PlayerLevelData? NextLevelRow => GameDataSet.Instance.GetPlayerLevelData(PlayerLevel + 1);

    public static string GetLocalizedCurrencySymbol() => Localization.Instance.Language == Language.CHS ? "￥" : "$";

    public static string ConvertCurrenyTypeToIconName(CurrencyType type) => type switch
    {
        CurrencyType.Diamond => GlobalStaticVariable.DiamondIcon,
        CurrencyType.CNY => "Icon_hun",
        _ => GlobalStaticVariable.GoldIcon,
    };

    public static Color HexToColor(string hex) => Hex2ColorHelp.HexToColor(hex);

    /// <summary>A price in real money is the store's business, and never too dear here.</summary>
    public bool CanAfford(CurrencyType currency, int price) =>
        currency == CurrencyType.CNY || (currency == CurrencyType.Gold ? Gold : Diamond) >= price;

    public string GetEquipmentByType(Enum_EquipType type) => type switch
    {
        Enum_EquipType.Bow => Equipment.Bow,
        Enum_EquipType.Arrow => Equipment.Arrow,
        Enum_EquipType.GunSight => Equipment.GunSight,
        Enum_EquipType.Skin => Equipment.Skin,
        Enum_EquipType.SightBead => Equipment.SightBead,
        _ => "",
    };

    /// <summary>Starts with an empty document and follows the pushes from now on.</summary>
    public void CreateInstance()
    {
        clientService = ClientService.Instance;
        PlayerMsg = new PlayerMessage();
        BindingManager.Instance.AddSource(this, BindingName);
        PlayerMsg.PropertyChanged += OnPlayerMsgPropertyChanged;
        RegisterClientService();
    }

    /// <summary>Stops following the pushes. The mirrored values stay.</summary>
    public void ClearInstance()
    {
        PlayerMsg.PropertyChanged -= OnPlayerMsgPropertyChanged;
        UnregisterClientService();
        BindingManager.Instance.RemoveSource(this);
        clientService = null;
    }

    /// <summary>A share for a bar, which is full when there is no goal left and never quite empty.</summary>
    static float BarFill(long value, int? goal)
    {
        if (goal is not > 0)
            return 1;

        float share = value / (float)goal;
        return Maths.Approximately(share, 0) ? 0.01f : share;
    }

    void RegisterClientService() => RequireClientService()?.PushPlayerDataEvent += OnPushPlayerDataEvent;

    void UnregisterClientService() => RequireClientService()?.PushPlayerDataEvent -= OnPushPlayerDataEvent;

    ClientService? RequireClientService()
    {
        if (clientService is null)
            Log.Error("ClientService is null.");
        return clientService;
    }

    void OnPushPlayerDataEvent(NetBuffer buffer)
    {
        PlayerMsg.Deserialize(buffer);
        isInitPlayerMsg = true;
    }

    void OnPlayerMsgPropertyChanged(object sender, string? propertyName)
    {
        switch (propertyName)
        {
            case nameof(PlayerMessage.Diamond) or nameof(PlayerMessage.BestScore):
                NotifyPropertyChanged(propertyName);
                break;
            case nameof(PlayerMessage.SelectedCharacter):
                BagManager.Instance.UpdateEquipedCharacterItem();
                break;
            case nameof(PlayerMessage.SelectedTrail):
                BagManager.Instance.UpdateEquipedTrailItem();
                break;
            case nameof(PlayerMessage.SelectedRoad):
                BagManager.Instance.UpdateEquipedRoadItem();
                break;
            case nameof(PlayerMessage.LadderScore):
                NotifyPropertyChanged(nameof(PlayerLevelProgress));
                break;
            case nameof(PlayerMessage.PlayerLevel):
                OnPlayerLevelPushed();
                break;
        }
    }

    void OnPlayerLevelPushed()
    {
        NotifyPropertiesChanged(levelProperties);

        // The first push brings the saved level, and a push of the whole document repeats the current one.
        if (isInitPlayerMsg && PlayerLevel != announcedLevel)
            GameSettingViewModel.SettingsSetBool(NeedPopLadderRewardKey, true);
        announcedLevel = PlayerLevel;
    }
}
