namespace Vorlane.Engine;

/// <summary>The loudspeaker. A run without one keeps time for its sounds all the same.</summary>
public interface IAudioOutput
{
    /// <summary>Sounds the voice until its clip runs out or it is stopped.</summary>
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The game thread writes the fields while the output's thread reads them.</summary>
public sealed class Voice(AudioClip clip, float startTime)
{
    public volatile float gain = 1;
    public volatile float pitch = 1;
    public volatile bool loop;
    public volatile bool stopped;

    public AudioClip Clip => clip;

    /// <summary>Seconds into the clip.</summary>
    public float StartTime => startTime;
}
