/*
 * Opens the default playback device and feeds it on demand. Connect pins nothing but holds the
 * mixer by a handle, which SDL passes back to Feed whenever the stream runs short; Feed mixes the
 * next samples and queues them. The handle must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orrery.Desktop.Devices;

/// <summary>The default audio device, which draws its samples from a mixer on a thread of its own.</summary>
sealed unsafe class Speaker(SDL_AudioStream* stream, GCHandle mixer) : IDisposable
{
    const int SamplesAtOnce = 1024 * AudioClip.Channels;

    /// <summary>None where there is no device: the game is then silent.</summary>
    public static Speaker? Connect(Mixer mixer)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            handle.Free();
            Log.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        // Set before the device starts, because the mixer drops each clip that is asked for while
        // this is false.
        mixer.IsConnected = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is not called again, and only then may
        // the handle that Feed reads be freed.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var samples = stackalloc float[SamplesAtOnce];
        // A large request is served in pieces that fit the stack buffer: 10,000 bytes are 2,500
        // floats, mixed as 2,048 and then 452.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
