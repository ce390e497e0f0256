/*
 * Opens the default playback device as a stereo float stream whose callback, Supply, pulls frames
 * from the Mixer to which Start adds voices. The mixer reaches the native callback as a GCHandle
 * pointer, so the handle must live as long as the stream does.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Alderwake.Desktop;

/// <summary>The system's sound output.</summary>
public sealed unsafe class Speakers : ISoundDevice, IDisposable
{
    readonly Mixer mixer;
    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Not readonly, since Dispose on a readonly struct field would act on a copy.
    /// </summary>
    GCHandle<Mixer> handle;

    Speakers(Mixer mixer, GCHandle<Mixer> handle, SDL_AudioStream* stream)
    {
        this.mixer = mixer;
        this.handle = handle;
        this.stream = stream;
    }

    /// <summary>Gives null on a machine without a sound device.</summary>
    public static Speakers? Open()
    {
        // Without a sound card ALSA fills the terminal with complaints; a sound server may still be there.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var mixer = new Mixer();
        var handle = new GCHandle<Mixer>(mixer);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Supply,
            GCHandle<Mixer>.ToIntPtr(handle)
        );
        if (stream is null)
        {
            handle.Dispose();
            return null;
        }
        // SDL opens such a stream paused; without this nothing would play.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(mixer, handle, stream);
    }

    public void Start(Voice voice) => mixer.Start(voice);

    public void Dispose()
    {
        // The stream goes first, so that no callback can still read the handle once it is freed.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Block = 512;
        var frames = stackalloc Vector2[Block];
        // Whole blocks of 512 frames at 8 bytes, 4096 bytes each, go out until the demand is met:
        // for 5000 bytes wanted, two blocks are sent and the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(Vector2))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, Block));
            SDL_PutAudioStreamData(stream, (nint)frames, Block * sizeof(Vector2));
        }
    }
}
