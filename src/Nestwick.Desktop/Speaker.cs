/*
 * Opens an SDL audio stream whose callback, Feed, pulls samples from the mixer whenever more are
 * wanted. Feed is a static function called by native code, so it finds its mixer through a
 * GCHandle passed along as the stream's user data. The handle must therefore exist before the
 * stream opens, and outlive it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Velmo.Engine;

namespace Nestwick.Desktop;

/// <summary>
/// Feeds a mixer to the default sound device, from that device's own thread. Without a device, the game is silent.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public Speaker(Mixer mixer)
    {
        // Comes before the audio start-up, which is when the drivers are probed.
        SilenceDriverComplaints();
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        }

        if (IsOpen)
        {
            // SDL opens the device paused, so nothing plays until this call.
            SDL_ResumeAudioStreamDevice(stream);
        }
        else
        {
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        }
    }

    public bool IsOpen => stream != null;

    public void Dispose()
    {
        // The stream goes first: once it is gone Feed can't run, so freeing the handle can't pull
        // the mixer from under it.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    // Without a sound card, Linux's sound library fills the terminal with what one line of the log says better.
    private static void SilenceDriverComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var samples = stackalloc float[SamplesAtOnce];
        // Counts samples, rounded down to whole stereo frames of 8 bytes: 10,000 bytes make 2,500
        // samples, mixed as 1,024, 1,024 and 452. A request under 8 bytes puts nothing.
        for (var left = bytesNeeded / (sizeof(float) * Channels) * Channels; left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            mixer.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
