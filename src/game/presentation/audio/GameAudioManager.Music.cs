namespace Vorlane.Tovalin;

public sealed partial class GameAudioManager
{
    const float bgmFadeInTime = 2;
    const float PickFadeTime = 3;

    static readonly RunLocal<(string? Name, float Time)> storedBgm = new();

    /// <summary>The tracks that <see cref="PlayBgm"/> draws from.</summary>
    public List<AudioSource> bgms = [];

    /// <summary>The tracks that <see cref="PlayShopBgm"/> draws from.</summary>
    public List<AudioSource> shopSounds = [];

    List<AudioSource> rangeBgms = [];

    // The current music, and the one that FadeBgm is bringing in.
    AudioSource? loopBgm;
    AudioSource? pendingBgm;

    public static string? previousBgm => storedBgm.Value.Name;

    public static float bgmPlayTime => storedBgm.Value.Time;

    public void PlayBgm() => PickMusic(bgms);

    public void PlayShopBgm() => PickMusic(shopSounds);

    public void FadeAudio(float duration, string? source, string? dest)
    {
        if (!isSoundMute && SourceOf(source) is { } from && SourceOf(dest) is { } to)
            StartRoutine(AudioFades.Cross(from, to, duration));
    }

    /// <summary>Fades over to other music. Ignored while an earlier change is still fading.</summary>
    public void FadeBgm(float duration, string? dest)
    {
        if (pendingBgm is not null || loopBgm?.Name == dest || SourceOf(dest) is not { } next)
            return;

        pendingBgm = next;
        next.Volume = soundVolume;
        next.Mute = !SoundSwitch;
        if (loopBgm is not null)
        {
            StartRoutine(AudioFades.Cross(loopBgm, next, duration, () => (loopBgm, pendingBgm) = (next, null)));
            return;
        }

        loopBgm = next;
        next.Play();
        StartRoutine(AudioFades.In(next, duration, soundVolume, () => pendingBgm = null));
    }

    public void FadeOutBgm()
    {
        if (loopBgm is not null)
            StartRoutine(AudioFades.Out(loopBgm, bgmFadeInTime));
    }

    /// <summary>Dips a sound to a low volume for a while, then brings it up to the effect channel's.</summary>
    public void FadeOutInAudio(float inDuration, float outDuration, float waitTime, float minVolume, string? audioName)
    {
        if (SourceOf(audioName) is { } source)
            StartRoutine(AudioFades.Dip(source, inDuration, outDuration, waitTime, minVolume, () => effectVolume));
    }

    public void StoreBgmState()
    {
        if (loopBgm is not null)
            storedBgm.Value = (loopBgm.Clip?.Name, loopBgm.Position);
    }

    void PickMusic(List<AudioSource> tracks)
    {
        if (loopBgm is not null && tracks.Contains(loopBgm))
            return;

        rangeBgms = tracks;
        if (rangeBgms.Count == 0)
            return;

        var drawn = Rng.Pick(rangeBgms);
        drawn.Loop = false;
        JoinChannel(drawn, isBgm: true);
        if (loopBgm is { IsPlaying: true } && !isSoundMute)
        {
            FadeAudio(PickFadeTime, loopBgm.Name, drawn.Name);
        }
        else
        {
            // No fade would be heard, but the right track must be playing when the music is switched on again.
            loopBgm?.Stop();
            drawn.Play();
        }

        loopBgm = drawn;
    }
}
