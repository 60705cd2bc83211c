namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>
/// A stereo mix of fixed length. In a looping track whatever runs over the end comes round to the start, echoes
/// included, so the loop has no seam by construction.
/// </summary>
public sealed class Track(double seconds, bool loops, int seed)
{
    const double PeakCeiling = 0.85;

    readonly float[][] channels = [new float[Signal.Count(seconds)], new float[Signal.Count(seconds)]];
    readonly Random random = new(seed);

    public double Seconds => seconds;

    int Length => channels[0].Length;

    public double Between(double min, double max) => min + random.NextDouble() * (max - min);

    public T Any<T>(T[] choices) => choices[random.Next(choices.Length)];

    public float[] Noise(double length) => Signal.Generate(length, _ => Between(-1, 1));

    public Track Add(double at, float[] signal, double gain = 1, double pan = 0)
    {
        int start = Signal.Count(at);
        int count = loops ? signal.Length : Math.Min(signal.Length, Length - start);
        float left = (float)(gain * Math.Sqrt(1 - pan)), right = (float)(gain * Math.Sqrt(1 + pan));
        for (int i = 0; i < count; i++)
        {
            channels[0][(start + i) % Length] += signal[i] * left;
            channels[1][(start + i) % Length] += signal[i] * right;
        }

        return this;
    }

    /// <summary>Lays a steady noise under a whole loop; its overhanging end is faded into its start.</summary>
    public Track Bed(Func<float[], float[]> shape, double gain = 1)
    {
        const double overlap = 1;
        var noise = shape(Noise(seconds + overlap));
        return Add(0, noise.Shape(t => Math.Sqrt(Math.Clamp(Math.Min(t, noise.Seconds - t) / overlap, 0, 1))), gain);
    }

    /// <summary>Plays a written line; the instrument gets each note's pitch and seconds.</summary>
    public Track Play(string line, double beat, Func<double, double, float[]> instrument, double gain = 1, double pan = 0,
        double at = 0)
    {
        foreach (var note in Note.Line(line))
            Add(at + note.Start * beat, instrument(note.Pitch, note.Length * beat), gain * Between(0.9, 1), pan);
        return this;
    }

    /// <summary>Sounds the named pitches one after another: a strum when the gap is short, a run when it is longer.</summary>
    public Track Roll(double at, string pitches, double gap, Func<double, float[]> instrument, double gain = 1)
    {
        foreach (var (index, pitch) in Note.Pitches(pitches).Index())
            Add(at + index * gap, instrument(pitch), gain);
        return this;
    }

    /// <summary>Scatters sounds over a stretch of time, one in each equal slot, each at its own loudness and place.</summary>
    public Track Scatter(int count, double from, double to, Func<float[]> sound, double gain = 1, double lastGain = 1)
    {
        for (int i = 0; i < count; i++)
        {
            double progress = (i + Between(0, 0.9)) / count;
            Add(double.Lerp(from, to, progress), sound(), gain * Between(0.45, 1) * Signal.Glide(1, lastGain, progress),
                Between(-0.8, 0.8));
        }

        return this;
    }

    public Track Room(double wet, double decay)
    {
        foreach (var (side, channel) in channels.Index())
            channel.Plus(Reverb.Of(channel, decay, spread: side * 19, loops), wet);
        return this;
    }

    /// <summary>Brings the mix to a loudness in decibels, or as near as it gets with headroom left.</summary>
    public AudioClip Master(string name, double loudness, bool stereo)
    {
        float[][] mix = stereo ? channels : [channels[0].Plus(channels[1])];
        if (!loops)
            mix = [.. mix.Select(channel => channel.HighPass(30).Fade(0.0005, Math.Min(0.25, seconds / 4)))];

        double peak = mix.Max(channel => channel.Max(Math.Abs));
        double gain = Math.Min(Math.Pow(10, (loudness - mix.Max(Levels.LoudnessOf)) / 20), PeakCeiling / peak);
        var samples = new short[Length * mix.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(mix[i % mix.Length][i / mix.Length] * gain * short.MaxValue);
        return new(name, samples, mix.Length, Signal.Rate);
    }
}
