/*
 * Opens the default playback device as an SDL stream and fills it on demand: SDL calls Feed when
 * the stream wants data, and Feed has the Mixer write blocks of stereo floats. The native callback
 * carries only a pointer, so the mixer travels as a GCHandle that lives until Dispose. Instances
 * come from Open, which starts playback before it returns.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Yardbird.Desktop;

/// <summary>The system's sound device, fed by a <see cref="Mixer"/>.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 512;

    private GCHandle _mixerHandle;
    private SDL_AudioStream* _stream;

    private Speaker() => _mixerHandle = GCHandle.Alloc(Mixer);

    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is no device.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var speaker = new Speaker();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var mixer = GCHandle.ToIntPtr(speaker._mixerHandle);
        speaker._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (speaker._stream is null)
        {
            speaker.Dispose();
            return null;
        }
        speaker.SetPaused(false);
        return speaker;
    }

    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first: its callback reaches the mixer through the handle, so the handle
        // must outlive it.
        SDL_DestroyAudioStream(_stream);
        _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var block = stackalloc Vector2[BlockFrames];
        // Hands over whole blocks: 512 frames of 8 bytes make 4096, so a request for 5000 bytes
        // gets 8192 and the surplus waits in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockFrames * sizeof(Vector2))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, BlockFrames * sizeof(Vector2));
        }
    }
}
