/*
 * Parses WAV files into clips and writes clips back out with a fixed 44-byte header. Read walks
 * the chunks only as far as the sound data and hands the clip a function that calls ReadSamples,
 * which opens the file again. The path must therefore stay valid after Read returns.
 */
using System.Runtime.InteropServices;

namespace Vorlane.Engine;

/// <summary>Reads and writes WAV files of 16-bit PCM, mono or stereo.</summary>
public static class Wav
{
    const short Pcm = 1;
    const short BitsPerSample = 16;

    public static AudioClip Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var file = reader.BaseStream;
        if (reader.ReadBytes(12) is not [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..])
            throw new InvalidDataException($"{path} is not a WAV file.");

        int channels = 0, sampleRate = 0;
        // Eight bytes are a chunk's id and size, so a shorter tail ends the search.
        while (file.Position + 8 <= file.Length)
        {
            ReadOnlySpan<byte> chunk = reader.ReadBytes(4);
            uint size = reader.ReadUInt32();
            // Chunks are padded to an even length: a size of 5 moves on by 6.
            long next = file.Position + size + size % 2;
            if (chunk.SequenceEqual("fmt "u8))
            {
                short format = reader.ReadInt16();
                channels = reader.ReadInt16();
                sampleRate = reader.ReadInt32();
                // Skips the byte rate and block align, which follow from the other fields.
                file.Position += 6;
                if (format != Pcm || reader.ReadInt16() != BitsPerSample)
                    break;
            }
            else if (chunk.SequenceEqual("data"u8) && channels is 1 or 2)
            {
                // Counts samples of all channels together, cut to what the file really holds; 1001
                // bytes give 500.
                long start = file.Position, count = Math.Min(size, file.Length - start) / sizeof(short);
                return new(Path.GetFileNameWithoutExtension(path), channels, sampleRate, count, () => ReadSamples(path, start, count));
            }

            file.Position = next;
        }

        throw new InvalidDataException($"{path} holds no 16-bit mono or stereo PCM sound.");
    }

    static short[] ReadSamples(string path, long start, long count)
    {
        using var file = File.OpenRead(path);
        file.Position = start;
        var samples = new short[count];
        // Throws if the file has become shorter since Read measured it.
        file.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }

    public static void Write(string path, AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples.Span);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        // 4 bytes for WAVE, 24 for the format chunk and 8 for the data chunk's header make 36.
        writer.Write(36 + data.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)clip.Channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * clip.Channels * sizeof(short));
        writer.Write((short)(clip.Channels * sizeof(short)));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(data.Length);
        writer.Write(data);
    }
}
