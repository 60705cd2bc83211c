using System.Collections.Concurrent;

namespace Vorlane.Engine;

/// <summary>A recorded sound: 16-bit samples, interleaved when there are two channels.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> loaded = new();

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfZero(samples.Length);
        Name = name;
        Samples = samples;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public ReadOnlyMemory<short> Samples { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in one channel.</summary>
    public int Frames => Samples.Length / Channels;

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>Reads a WAV file once for the whole process; the clip is named after the file.</summary>
    public static AudioClip FromFile(string path) => loaded.GetOrAdd(path, Wav.Read);
}
