/*
 * Opens a stereo float stream at the mixer's rate, from which SDL asks for sound through the
 * Refill callback. The callback gets the mixer as a pointer-sized handle, so the handle has to
 * outlive the stream. TryOpen hushes ALSA before audio starts, then returns a running speaker or
 * disposes the half-open one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tallgrass.Desktop;

/// <summary>Plays a mixer on the system's default device. SDL follows that default, and stays silent without one.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private readonly GCHandle<Mixer> mixer = new(new());
    private readonly SDL_AudioStream* stream;

    private Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        nint source = GCHandle<Mixer>.ToIntPtr(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, source);
    }

    public Mixer Mixer => mixer.Target;

    /// <summary>None on a machine without a sound device.</summary>
    public static Speaker? TryOpen()
    {
        HushAlsa();
        var speaker = new Speaker();
        // SDL opens a device stream paused, so nothing plays until it is resumed here.
        if (speaker.stream != null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        // The error is read before the disposal, whose own SDL calls could replace it.
        Log.Info($"Playing without sound: {SDL_GetError()}");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, because its callback reads through the handle that is freed last.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    /// <summary>Left alone, Linux's sound library fills the terminal with its search for a card.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int Samples = 512;
        float* block = stackalloc float[Samples];
        // Rounds up to whole blocks of 2048 bytes: a need of 5000 takes three, 6144 bytes, and SDL
        // queues the surplus.
        for (; bytesNeeded > 0; bytesNeeded -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Read(new(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
