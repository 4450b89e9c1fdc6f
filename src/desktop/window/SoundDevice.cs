/*
 * Opens the default playback device and feeds it from the world's mixer. The constructor makes the
 * mixer, wraps it in a handle that native code can carry, and gives it to the world only if the
 * device opens. From then on SDL calls Feed whenever the stream wants data, and Feed finds the
 * mixer through that handle. The handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Holvane.Content.Sounds;
using SDL;
using static SDL.SDL3;

namespace Holvane.Desktop.Window;

/// <summary>The default sound device, which draws on a world's mixer from a thread of its own.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Counts single floats, both channels together: 1024 of them, or 4096 bytes.
    /// </summary>
    private const int SamplesAtOnce = 512 * Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    /// <summary>Where there is no device the world gets no mixer, and stays silent.</summary>
    public SoundDevice(World world)
    {
        HushAlsa();
        var mixer = new Mixer();
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null)
            return;

        world.Audio.Mixer = mixer;
        // SDL opens the stream paused, so Feed is not called before this line.
        SDL_ResumeAudioStreamDevice(stream);
        world.Heaps.AfterLoading(SoundBook.Prepare(world.Heaps));
    }

    public void Dispose()
    {
        // The stream goes first, since Feed would otherwise look up a freed handle.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>Linux's sound library prints a screen of alarming errors when it finds no card.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[SamplesAtOnce];
        // Whole blocks are sent, so 5000 bytes wanted yield 8192; the stream keeps the surplus.
        for (var fed = 0; fed < bytesWanted; fed += SamplesAtOnce * sizeof(float))
        {
            mixer.Mix(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
