/*
 * Opens the default playback device and lets it pull sound from a Mixer. TryOpen starts SDL's
 * audio and returns a paused speaker, or null after undoing what it began. From then on SDL calls
 * Feed whenever the stream needs data, and Feed finds the mixer through a handle that lives until
 * Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The default audio device, fed from a mixer on the device's own thread.</summary>
public sealed unsafe class Speaker : IDisposable
{
    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixerHandle;

    Speaker()
    {
        // The native callback cannot hold a managed reference. The handle keeps the mixer alive
        // and gives SDL a plain pointer to pass back.
        mixerHandle = new(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream =
            SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>A device opens paused.</summary>
    public bool Paused
    {
        get;
        set
        {
            // SDL is called on a change only; the initial true matches the device's paused start.
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    /// <summary>None on a machine without a device.</summary>
    public static Speaker? TryOpen()
    {
        AlsaMessages.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var speaker = new Speaker();
        if (speaker.stream != null)
            return speaker;

        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer run once the handle is freed.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int blockSamples = 256 * Mixer.Channels;
        float* block = stackalloc float[blockSamples];
        // Whole blocks of 2048 bytes are mixed, so a request for 5000 bytes gets three, and the
        // surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= blockSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, blockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockSamples * sizeof(float));
        }
    }
}
