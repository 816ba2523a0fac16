/*
 * Feeds the system's default playback device from the library's mixer. The constructor opens an
 * SDL stream with Feed as its callback, and SDL calls Feed whenever the stream wants samples. The
 * library is told of a device only once the stream is open and resumed, so a failure on the way
 * leaves it unattached.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Kelmora.Engine.Desktop;

/// <summary>The system's default output, pulling from a library's mixer on a thread of its own. Without one the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// A multiple of the channel count, so a full block ends on a whole frame.
    /// </summary>
    const int BlockSamples = 1024 * AudioMixer.Channels;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixer;

    public SoundDevice(AudioLibrary library)
    {
        // Native code can hold only a plain pointer, so the handle keeps the mixer alive and lets
        // Feed find it again.
        mixer = new(library.Mixer);
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixer));
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            library.AttachDevice();
    }

    public void Dispose()
    {
        // The stream goes before the handle is freed, since Feed reads the mixer through that
        // handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>On a Linux machine with no sound card, ALSA would print a page of complaints.</summary>
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var set = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (var wanted = bytesWanted / sizeof(float); wanted > 0; wanted -= BlockSamples)
        {
            // A request for two and a half blocks is mixed as a full, a full and a half block.
            var count = Math.Min(wanted, BlockSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
