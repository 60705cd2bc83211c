/*
 * Mixes clips of any sample rate, mono or stereo, into one 48 kHz stream. Play only queues a
 * voice; the next Mix moves it into the playing list, adds every playback to the cleared buffer,
 * drops those that have ended, and softens the peaks. The queue is the handover between the
 * threads, while the playing list belongs to Mix alone and needs no lock.
 */
using System.Collections.Concurrent;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Sums the playing voices into interleaved stereo. The game thread adds voices; the device's thread mixes.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // A change of gain takes five milliseconds; a sudden one would click.
    const float GainStep = 1 / (0.005f * SampleRate);
    const float Knee = 0.8f;

    readonly ConcurrentQueue<Voice> arriving = [];
    readonly List<Playback> playing = [];

    public void Play(Voice voice) => arriving.Enqueue(voice);

    public void Mix(Span<float> output)
    {
        while (arriving.TryDequeue(out var voice))
            playing.Add(new(voice));

        output.Clear();
        // Counting down lets RemoveAt shift the later entries without one being skipped.
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].AddTo(output))
                playing.RemoveAt(i);
        }

        // Loud sounds that coincide are bent below full scale instead of being cut off.
        foreach (ref float sample in output)
        {
            // Up to 0.8 a sample passes unchanged. Above that the excess approaches full scale
            // along a tanh curve: 1.0 becomes 0.8 + 0.2 × tanh(1), about 0.95.
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    sealed class Playback(Voice voice)
    {
        readonly AudioClip clip = voice.Clip;
        double frame = (double)voice.StartTime * voice.Clip.SampleRate;
        /// <summary>
        /// A voice starts at its own gain without a fade. One stopped before it arrived starts at
        /// zero and is dropped after its first block unheard.
        /// </summary>
        float gain = voice.stopped ? 0 : voice.gain;

        /// <returns>Whether there is more to play.</returns>
        public bool AddTo(Span<float> output)
        {
            var samples = clip.Samples.Span;
            // Read once, so that a change from the game thread takes effect between blocks and not
            // within one.
            var (stopped, loop, frames) = (voice.stopped, voice.loop, clip.Frames);
            float wantedGain = stopped ? 0 : voice.gain;
            // Clip frames per output frame: a 44100 Hz clip at pitch 1 advances by 0.91875.
            double stride = (double)voice.pitch * clip.SampleRate / SampleRate;
            for (int i = 0; i < output.Length; i += Channels, frame += stride)
            {
                if (frame >= frames && !loop)
                    return false;
                // The remainder keeps the fraction past the end, so a loop does not drift.
                if (frame >= frames)
                    frame %= frames;

                gain += Math.Clamp(wantedGain - gain, -GainStep, GainStep);
                float left = SampleOf(samples, 0, frames, loop);
                output[i] += left * gain;
                output[i + 1] += (clip.Channels == 1 ? left : SampleOf(samples, 1, frames, loop)) * gain;
            }

            // A stopped voice stays until its gain has ramped down to zero.
            return !stopped || gain > 0;
        }

        // A cubic through the four nearest samples.
        float SampleOf(ReadOnlySpan<short> samples, int channel, int frames, bool loop)
        {
            int whole = (int)frame;
            Span<float> near = stackalloc float[4];
            for (int i = 0; i < near.Length; i++)
            {
                int index = whole + i - 1;
                // As unsigned, -1 turns into a huge number, so one test catches both ends. At
                // frame 0 of a 100-frame clip, index -1 becomes 99 in a loop and 0 otherwise.
                if ((uint)index >= frames)
                    index = loop ? (index + frames) % frames : Math.Clamp(index, 0, frames - 1);
                near[i] = samples[index * clip.Channels + channel] / 32768f;
            }

            var (a, b, c, d, t) = (near[0], near[1], near[2], near[3], (float)(frame - whole));
            // The curve passes through the samples themselves: t = 0 gives b, and t = 1 would give
            // c.
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }
}
