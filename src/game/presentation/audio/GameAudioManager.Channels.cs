/*
 * Splits the manager's sources into a music and an effect channel and keeps a mute flag and a
 * volume for each. Assigning a switch mutes or unmutes its channel and saves the choice; OnEnable
 * loads both through the same setters. A source's channel is not recorded: the current and
 * incoming music form one, and the sources under other names the other. JoinChannel therefore
 * gives a starting source its channel's settings, since it may have counted as an effect until
 * then.
 */
namespace Vorlane.Tovalin;

public sealed partial class GameAudioManager
{
    public const string SoundSwitchKey = "SoundSwitch";
    public const string EffectSwitchKey = "EffectSwitch";

    /// <summary>
    /// Kept apart from the switches, so that MuteAllAudio can silence a channel without losing the
    /// player's choice.
    /// </summary>
    bool isSoundMute;
    bool isEffectMute;
    float soundVolume = 0.5f;
    float effectVolume = 1;

    /// <summary>The player's music switch.</summary>
    public bool SoundSwitch
    {
        get;
        set
        {
            SetProperty(ref field, value);
            SetSoundSwitch(value);
            Store(SoundSwitchKey, value);
        }
    }

    /// <summary>The player's effect switch.</summary>
    public bool EffectSwitch
    {
        get;
        set
        {
            SetProperty(ref field, value);
            SetEffectSwitch(value);
            Store(EffectSwitchKey, value);
        }
    }

    public ICommand? SoundSwitchCommand { get; private set; }

    public ICommand? EffectSwitchCommand { get; private set; }

    public ICommand? BackCommand { get; private set; }

    IEnumerable<AudioSource> MusicSources => new[] { loopBgm, pendingBgm }.OfType<AudioSource>();

    /// <summary>
    /// Evaluated on each pass, so clones added since are included. Tracks other than the current
    /// and incoming music count as effects here.
    /// </summary>
    IEnumerable<AudioSource> EffectSources => mutipleAudioDictionary
        .Where(sound => sound.Key != loopBgm?.Name && sound.Key != pendingBgm?.Name)
        .SelectMany(sound => sound.Value, (_, unit) => unit.audio);

    /// <summary>Applies the switch without storing it.</summary>
    public void SetSoundSwitch(bool on) => SetMute(MusicSources, isSoundMute = !on);

    /// <inheritdoc cref="SetSoundSwitch"/>
    public void SetEffectSwitch(bool on) => SetMute(EffectSources, isEffectMute = !on);

    /// <summary>Mutes both channels until <see cref="ResumeAllAudio"/>; the player's switches stay as they are.</summary>
    public void MuteAllAudio()
    {
        SetSoundSwitch(false);
        SetEffectSwitch(false);
    }

    public void ResumeAllAudio()
    {
        SetSoundSwitch(SoundSwitch);
        SetEffectSwitch(EffectSwitch);
    }

    /// <summary>Mutes the sources but not the channels, so a sound started afterwards is heard.</summary>
    public void ADMuteAllAudio() => SetMute(MusicSources.Concat(EffectSources), true);

    public void ADOpenAllAudio()
    {
        // Goes back to the channel flags, so a channel silenced by MuteAllAudio stays silent.
        SetMute(MusicSources, isSoundMute);
        SetMute(EffectSources, isEffectMute);
    }

    public void SetSoundVolume(float volume) => SetVolume(MusicSources, soundVolume = volume);

    public void SetEffectVolume(float volume) => SetVolume(EffectSources, effectVolume = volume);

    /// <summary>Applies the stored music switch to the current music, and tells whether that is now muted.</summary>
    public bool UpdateSoundSetting()
    {
        // Reads the saved value, not isSoundMute, and leaves that flag as it is. Without music the
        // result is false.
        loopBgm?.Mute = !IsStoredOn(SoundSwitchKey);
        return loopBgm?.Mute ?? false;
    }

    public void ResumeAudioPlay()
    {
        if (!UpdateSoundSetting())
            loopBgm?.Resume();
    }

    /// <summary>
    /// A key that was never saved counts as on; a stored value other than 1 counts as off.
    /// </summary>
    static bool IsStoredOn(string key) => StoredSettings.GetInt(key, 1) == 1;

    static void Store(string key, bool on)
    {
        StoredSettings.SetInt(key, on ? 1 : 0);
        StoredSettings.Save();
    }

    static void SetMute(IEnumerable<AudioSource> sources, bool mute)
    {
        foreach (var source in sources)
            source.Mute = mute;
    }

    static void SetVolume(IEnumerable<AudioSource> sources, float volume)
    {
        foreach (var source in sources)
            source.Volume = volume;
    }

    float ChannelVolume(bool isBgm) => isBgm ? soundVolume : effectVolume;

    /// <summary>
    /// Overwrites whatever mute and volume a fade or the other channel left on the source.
    /// </summary>
    void JoinChannel(AudioSource source, bool isBgm)
    {
        source.Mute = isBgm ? isSoundMute : isEffectMute;
        source.Volume = ChannelVolume(isBgm);
    }
}
