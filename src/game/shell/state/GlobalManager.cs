namespace Vorlane.Tovalin;

/// <summary>The client's one lasting object: it loads the tables, makes the mirrors and carries what outlives a scene.</summary>
public sealed class GlobalManager : Component
{
    /// <summary>The sign-in box has already opened by itself in this run.</summary>
    public bool isPopDailyReward;

    public bool loadBannerAd;
    public LevelData levelData = new();

    /// <summary>The screens to reopen after a story level.</summary>
    public readonly ScreenManagerEx.StateMemento StateMementtoSave = new();

    /// <summary>The live gameplay parameters: the saved base with every modifier applied.</summary>
    public readonly GameDataSourceModel dataSource = new();

    // Nothing reads these two yet.
    public string nextSceneName = "";
    public string? endlessLevelID;

    readonly List<IDataModifier> modifierList = [];
    GameDataSourceModel clonedDataSource = new();

    /// <summary>Made on first use, which is the login's.</summary>
    public static GlobalManager Instance => SceneInstance<GlobalManager>.Find() ?? Create();

    public void Init()
    {
        levelData = new LevelData();
        PlayerCharacter.Instance.CreateInstance();
        GameStateManager.Instance.CreateInstance();
        BagManager.Instance.CreateInstance();
    }

    public void Cleaner()
    {
        PlayerCharacter.Instance.ClearInstance();
        GameStateManager.Instance.ClearInstance();
        BagManager.Instance.ClearInstance();
    }

    /// <summary>Makes the live parameters the base. Nothing is written to disk.</summary>
    public void SaveData() => clonedDataSource = dataSource.Clone();

    /// <summary>Puts the live parameters back to the base.</summary>
    public void LoadData()
    {
        dataSource.inGamePlay = false;
        dataSource.CopyClone(clonedDataSource);
    }

    public void AddModifier(IDataModifier modifier)
    {
        if (!modifierList.Contains(modifier))
            modifierList.Add(modifier);
        Refresh();
    }

    public void RemoveModifier(IDataModifier modifier)
    {
        modifierList.Remove(modifier);
        Refresh();
    }

    public void Refresh()
    {
        LoadData();
        foreach (var modifier in modifierList)
            modifier.Modify(dataSource);
    }

    /// <summary>The pictures a second that the game asks of the host.</summary>
    public const int TargetFrameRate = 60;

    protected override void OnCreate()
    {
        Application.TargetFrameRate = TargetFrameRate;
        Object.KeepAcrossScenes();
        SaveData();
    }

    protected override void OnDisable() => SceneInstance<GlobalManager>.Unregister(this);

    static GlobalManager Create()
    {
        var manager = SceneInstance<GlobalManager>.Registered = new GlobalManager();
        new SceneObject(nameof(GlobalManager)) { manager }.Spawn();
        GameDataSet.Instance.Init();
        manager.Init();
        return manager;
    }

    /// <summary>What the level screen needs to know when the player comes back from a story level.</summary>
    public sealed class LevelData
    {
        public bool isNeedOpen;
        public bool isSuccess;

        /// <summary>-1 until a level has been started.</summary>
        public int lastLevelID = -1;
    }
}
