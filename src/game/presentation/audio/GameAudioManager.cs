namespace Vorlane.Tovalin;

/// <summary>
/// Plays the scene's sounds by name. Each child object is one sound. A sound plays on the music channel, which the members
/// here call "sound", or on the effect channel. An unknown name does nothing.
/// </summary>
public sealed partial class GameAudioManager : BindableComponent
{
    public const string CommonAudioFolder = "Assets/Audio/Common";
    public const string InGameAudioFolder = "Assets/Audio/InGameAudio";
    public const string MainMenuAudioFolder = "Assets/Audio/MainMenuAudio";

    // Entry 0 of each list is the child's own source; the rest are clones made by multiple play.
    readonly Dictionary<string, List<MultipleAudioUnit>> mutipleAudioDictionary = [];

    /// <summary>The most sources that one name may have, the child's own included.</summary>
    public int maxAudioCount = 10;

    public Template baseAudioTemplate = new("BaseAudio", () => new SceneObject("BaseAudio") { new AudioSource() });

    public static GameAudioManager? Instance => SceneInstance<GameAudioManager>.Find();

    public void PlaySingleAudio(string? audioName, bool isBgm)
    {
        if (SourceOf(audioName) is not { } source)
            return;

        JoinChannel(source, isBgm);
        source.Play();
        if (isBgm)
            loopBgm = source;
    }

    public void PlaySingleLoopAudio(string? audioName, bool isBgm)
    {
        if (SourceOf(audioName) is not { IsPlaying: false } source)
            return;

        source.Loop = true;
        PlaySingleAudio(audioName, isBgm);
    }

    /// <summary>Ends the looping. A sound that is playing stops only with <paramref name="force"/>.</summary>
    public void StopSingleLoopAudio(string? audioName, bool force)
    {
        if (SourceOf(audioName) is not { } source || (source.IsPlaying && !force))
            return;

        source.Stop();
        source.Mute = source == loopBgm ? isSoundMute : isEffectMute;
        source.Loop = false;
    }

    public void StopSingleAudio(string? audioName) => SourceOf(audioName)?.Stop();

    public void InterruptPlaySingleAudio(string? audioName)
    {
        if (SourceOf(audioName) is { } source)
            PlayAt(source, effectVolume);
    }

    /// <summary>The drawn pitch stays on the source for later plays.</summary>
    public void PlayRandomPitchAudio(string? audioName)
    {
        if (SourceOf(audioName) is not { IsPlaying: false } source)
            return;

        source.Pitch = Rng.Range(0.5f, 1f);
        PlayAt(source, effectVolume);
    }

    public void PlayAudioIgnorePause(string? audioName, bool isBgm)
    {
        if (!isSoundMute && SourceOf(audioName) is { IsPlaying: false } source)
            PlayAt(source, ChannelVolume(isBgm));
    }

    /// <summary>Plays one more copy of the sound over those already playing.</summary>
    public void PlayMultipleAudio(string? audioName, object? owner, bool isBgm)
    {
        if (isSoundMute || UnitsOf(audioName) is not { } units)
            return;
        if ((units.FindLast(static unit => !unit.audio.IsPlaying) ?? AddClone(units, isBgm)) is not { } free)
            return;

        free.owner = owner;
        free.audio.Pitch = 1;
        PlayAt(free.audio, ChannelVolume(isBgm));
    }

    /// <param name="play">Has no effect.</param>
    public void PlayMultipleAudio(string? audioName, object? owner, bool play, bool isBgm) =>
        PlayMultipleAudio(audioName, owner, isBgm);

    public void StopMultipleAudio(string? audioName, object? owner)
    {
        foreach (var unit in UnitsOf(audioName) ?? [])
        {
            if (ReferenceEquals(unit.owner, owner))
                unit.audio.Stop();
        }
    }

    public AudioClip? GetAudioClip(string? audioName) => SourceOf(audioName)?.Clip;

    protected override void OnCreate()
    {
        foreach (var child in Object)
        {
            if (!child.TryGetComponent(out AudioSource? source))
            {
                Log.Warning("A child of the sound manager has no audio source", child);
                continue;
            }

            source.PlayOnStart = false;
            mutipleAudioDictionary.TryAdd(child.Name, [new(child.Name, source)]);
        }

        AudioListener.Paused = false;
        SceneInstance<GameAudioManager>.Registered = this;
    }

    protected override void OnEnable()
    {
        rangeBgms = bgms;
        SoundSwitch = IsStoredOn(SoundSwitchKey);
        EffectSwitch = IsStoredOn(EffectSwitchKey);
    }

    protected override void OnStart()
    {
        SoundSwitchCommand = new RelayCommand(() => SoundSwitch = !SoundSwitch);
        EffectSwitchCommand = new RelayCommand(() => EffectSwitch = !EffectSwitch);
        BackCommand = new RelayCommand(() => MessageBoxManager.Instance?.Close(ScreenPanelsContainer.SettingPanel));
        RegisterSource(nameof(GameAudioManager));
    }

    protected override void OnDisable() => SceneInstance<GameAudioManager>.Unregister(this);

    static void PlayAt(AudioSource source, float volume)
    {
        source.Volume = volume;
        source.Play();
    }

    List<MultipleAudioUnit>? UnitsOf(string? audioName) =>
        string.IsNullOrEmpty(audioName) ? null : mutipleAudioDictionary.GetValueOrDefault(audioName);

    AudioSource? SourceOf(string? audioName) => UnitsOf(audioName)?[0].audio;

    MultipleAudioUnit? AddClone(List<MultipleAudioUnit> units, bool isBgm)
    {
        if (units.Count >= maxAudioCount)
            return null;

        var first = units[0];
        var source = baseAudioTemplate.Instantiate(first.audio.Transform).Require<AudioSource>();
        source.Object.Name = first.audioName;
        source.Clip = first.audio.Clip;
        JoinChannel(source, isBgm);
        units.Add(new(first.audioName, source));
        return units[^1];
    }

    public sealed class MultipleAudioUnit(string audioName, AudioSource audio)
    {
        public readonly string audioName = audioName;
        public readonly AudioSource audio = audio;

        /// <summary>Who last started this source through multiple play.</summary>
        public object? owner;
    }
}
