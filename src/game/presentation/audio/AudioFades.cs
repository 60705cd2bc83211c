/*
 * Fades sound sources frame by frame, as routines that the caller must run. Most are chains of
 * Lower and Raise, while Cross moves two sources in one loop; all take their timing from Progress.
 * A callback, where there is one, comes after the fade. Each step sets the volume outright, so two
 * routines on one source would overwrite each other.
 */
namespace Vorlane.Tovalin;

/// <summary>Routines that move a source's volume. Fades run in real time; the waits between them in game time.</summary>
public static class AudioFades
{
    /// <summary>The incoming source moves to the volume that the outgoing one had.</summary>
    public static IEnumerator<Wait> Cross(AudioSource from, AudioSource to, float duration, Action? done = null)
    {
        // Read when the routine first runs, not when it is created. From 0.8 and 0, both sources
        // stand at 0.4 halfway.
        float fromStart = from.Volume, toStart = to.Volume;
        KeepPlaying(to);
        foreach (float progress in Progress(duration))
        {
            from.Volume = fromStart * (1 - progress);
            to.Volume = float.Lerp(toStart, fromStart, progress);
            yield return Wait.Frame;
        }

        // Progress ends short of 1, so silence is set explicitly before the stop.
        from.Volume = 0;
        from.Stop();
        done?.Invoke();
    }

    public static IEnumerator<Wait> Out(AudioSource source, float duration, Action? done = null)
    {
        yield return Wait.For(Lower(source, duration, floor: 0));
        source.Stop();
        done?.Invoke();
    }

    public static IEnumerator<Wait> In(AudioSource source, float duration, float volume, Action? done = null)
    {
        yield return Wait.For(Raise(source, duration, 0, volume));
        done?.Invoke();
    }

    public static IEnumerator<Wait> InHoldOut(AudioSource source, float inDuration, float outDuration, float waitTime,
        float volume)
    {
        yield return Wait.For(In(source, inDuration, volume));
        yield return Wait.Seconds(waitTime);
        yield return Wait.For(Out(source, outDuration));
    }

    /// <param name="returnVolume">Asked after the wait, since the channel's volume may have changed meanwhile.</param>
    public static IEnumerator<Wait> Dip(
        AudioSource source, float inDuration, float outDuration, float waitTime, float minVolume, Func<float> returnVolume)
    {
        // Falls first and rises last, although the parameters name the rise's duration first.
        yield return Wait.For(Lower(source, outDuration, minVolume));
        yield return Wait.Seconds(waitTime);
        yield return Wait.For(Raise(source, inDuration, minVolume, returnVolume()));
    }

    static IEnumerator<Wait> Lower(AudioSource source, float duration, float floor)
    {
        float start = source.Volume;
        foreach (float progress in Progress(duration))
        {
            // The slope aims at zero and is cut off at the floor: from 1 with floor 0.25 over 2 s,
            // the floor is reached after 1.5 s and held for the rest. A start below the floor is
            // lifted to it.
            source.Volume = MathF.Max(floor, start * (1 - progress));
            yield return Wait.Frame;
        }

        source.Volume = floor;
    }

    static IEnumerator<Wait> Raise(AudioSource source, float duration, float from, float to)
    {
        // Set before playing starts, so the sound isn't heard at its old volume.
        source.Volume = from;
        KeepPlaying(source);
        foreach (float progress in Progress(duration))
        {
            source.Volume = float.Lerp(from, to, progress);
            yield return Wait.Frame;
        }

        source.Volume = to;
    }

    static IEnumerable<float> Progress(float duration)
    {
        // Yields rising fractions below 1. A duration of zero or less yields none, so nothing is
        // divided by zero and Lower and Raise go straight to their end volume.
        for (float start = Time.Real; Time.Real < start + duration;)
            yield return (Time.Real - start) / duration;
    }

    static void KeepPlaying(AudioSource source)
    {
        if (!source.IsPlaying)
            source.Play();
    }
}
