namespace Vorlane.Engine;

/// <summary>
/// Plays one clip at a time. Its position follows the run's steps, so it behaves alike with and without a device.
/// </summary>
public sealed class AudioSource : Component
{
    Voice? voice;
    double position;
    bool paused;

    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    /// <summary>Plays by itself when it starts.</summary>
    public bool PlayOnStart { get; set; }

    public bool Loop { get; set => Apply(ref field, value); }

    public bool Mute { get; set => Apply(ref field, value); }

    public float Volume { get; set => Apply(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>The speed of playback; 1 is as recorded.</summary>
    public float Pitch { get; set => Apply(ref field, MathF.Max(0, value)); } = 1;

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)position;
        set
        {
            position = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (IsPlaying)
                Sound();
        }
    }

    public bool IsPlaying => voice is not null;

    /// <summary>Plays from the start; a playing source restarts.</summary>
    public void Play()
    {
        Stop();
        Sound();
    }

    /// <summary>Stops and rewinds.</summary>
    public void Stop()
    {
        Silence();
        (position, paused) = (0, false);
    }

    public void Pause()
    {
        paused |= IsPlaying;
        Silence();
    }

    /// <summary>Goes on from where <see cref="Pause"/> stopped; does nothing to a source that is not paused.</summary>
    public void Resume()
    {
        if (paused)
            Sound();
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnUpdate()
    {
        if (voice is null || AudioListener.Paused)
            return;

        position += Time.UnscaledDelta * Pitch;
        if (Loop)
            position %= voice.Clip.Length;
        else if (position >= voice.Clip.Length)
            (voice, position) = (null, 0); // Not silenced: the device runs a little behind, and finishes by itself.
    }

    protected override void OnDisable() => Stop();

    void Sound()
    {
        Silence();
        if (Clip is null || Object is not { IsActiveInTree: true } || !Enabled)
            return;

        (voice, paused) = (new(Clip, Position), false);
        UpdateVoice();
        if (Run.Current.Service<IAudioOutput>() is { } output)
        {
            // Here rather than on the device's thread, which must never wait.
            Clip.ReadSamples();
            output.Play(voice);
        }
    }

    void Silence()
    {
        voice?.stopped = true;
        voice = null;
    }

    void Apply<T>(ref T setting, T value)
    {
        setting = value;
        UpdateVoice();
    }

    void UpdateVoice()
    {
        if (voice is not null)
            (voice.gain, voice.pitch, voice.loop) = (Mute ? 0 : Volume, Pitch, Loop);
    }
}
