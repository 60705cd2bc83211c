namespace Vorlane.Tovalin;

/// <summary>The settings box with three stored switches, and the game's way of keeping a flag in the stored settings.</summary>
public sealed class GameSettingViewModel : ScreenViewModel<GameSettingViewModel>
{
    public const string BindingName = nameof(GameSettingViewModel);
    public const string SettingConfigString = "SettingConfig";
    public const string SoundSwitchString = GameAudioManager.SoundSwitchKey;
    public const string EffectSwitchString = GameAudioManager.EffectSwitchKey;
    public const string VibrationSwitchString = "VibrationSwitch";

    /// <summary>The switches have been stored at least once.</summary>
    public bool SettingConfig => SettingsGetBool(SettingConfigString);

    public bool SoundSwitch
    {
        get;
        set
        {
            Store(ref field, value, SoundSwitchString);
            GameAudioManager.Instance?.SoundSwitch = value;
        }
    }

    public bool EffectSwitch
    {
        get;
        set
        {
            Store(ref field, value, EffectSwitchString);
            GameAudioManager.Instance?.EffectSwitch = value;
        }
    }

    public bool VibrationSwitch { get; set => Store(ref field, value, VibrationSwitchString); }

    public ICommand CloseCommand => field ??= new RelayCommand(BackMessagebox);
    public ICommand SwitchSoundCommand => field ??= new RelayCommand(SwitchSound);
    public ICommand SwitchEffectCommand => field ??= new RelayCommand(SwitchEffect);
    public ICommand SwitchVibrationCommand => field ??= new RelayCommand(SwitchVibration);

    /// <summary>There is nothing to restore, so no button is bound to it.</summary>
    public ICommand RestoreCommand => field ??= new RelayCommand(Restore);

    /// <summary>There is no such offer, so no button is bound to it.</summary>
    public ICommand RemoveAdsCommand => field ??= new RelayCommand(RemoveAds);

    public static void SettingsSetBool(string name, bool value)
    {
        StoredSettings.SetInt(name, value ? 1 : 0);
        StoredSettings.Save();
    }

    /// <summary>False for a name that was never stored.</summary>
    public static bool SettingsGetBool(string name) => StoredSettings.GetInt(name) != 0;

    // The sound manager's own settings panel writes the same keys, so they are read again each time the box opens.
    protected override void OnSetUp() => OnBox(MainMenuStateName.SettingMessagebox, Load);

    protected override void OnStart() => Load();

    static void BackMessagebox() => Boxes?.Close(MainMenuStateName.SettingMessagebox);

    void SwitchSound() => SoundSwitch = !SoundSwitch;

    void SwitchEffect() => EffectSwitch = !EffectSwitch;

    void SwitchVibration() => VibrationSwitch = !VibrationSwitch;

    static void Restore()
    {
    }

    static void RemoveAds()
    {
    }

    // At a first start only the switches that the player has not set yet are turned on.
    void Load()
    {
        var fallback = SettingConfig ? 0 : 1;
        SoundSwitch = StoredSettings.GetInt(SoundSwitchString, fallback) != 0;
        EffectSwitch = StoredSettings.GetInt(EffectSwitchString, fallback) != 0;
        VibrationSwitch = StoredSettings.GetInt(VibrationSwitchString, fallback) != 0;
    }

    // A switch's key is also its property's name.
    void Store(ref bool storage, bool value, string key)
    {
        SetProperty(ref storage, value, key);
        StoredSettings.SetInt(key, value ? 1 : 0);
        SettingsSetBool(SettingConfigString, true);
    }
}
