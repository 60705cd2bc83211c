using System.Collections.Concurrent;

namespace Vorlane.Engine;

/// <summary>A recorded sound: 16-bit samples, interleaved when there are two channels.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> loaded = new();

    readonly Lazy<short[]> samples;
    readonly int sampleCount;

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate, samples.Length, () => samples)
    {
    }

    /// <param name="read">Gives the samples, of which there are <paramref name="sampleCount"/>, when first asked.</param>
    internal AudioClip(string name, int channels, int sampleRate, long sampleCount, Func<short[]> read)
    {
        ArgumentOutOfRangeException.ThrowIfZero(sampleCount);
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        this.sampleCount = checked((int)sampleCount);
        samples = new(read);
    }

    public string Name { get; }

    /// <summary>Read on first use: a scene holds every sound that it might make, and most of them it never makes.</summary>
    public ReadOnlyMemory<short> Samples => samples.Value;

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in one channel.</summary>
    public int Frames => sampleCount / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Reads a WAV file's header once for the whole process; the clip is named after the file.</summary>
    public static AudioClip FromFile(string path) => loaded.GetOrAdd(path, Wav.Read);

    /// <summary>Reads the samples now, if they have not been read, so that whoever plays them next need not wait.</summary>
    public void ReadSamples() => _ = samples.Value;
}
