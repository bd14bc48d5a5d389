/*
 * Opens a mono float stream on the default playback device and lets SDL pull sound from the mixer
 * through Supply. SDL can call Supply on its own audio thread, so mixing runs alongside the game's
 * frames. If opening fails, the stream stays null and Mixer.HasDevice is false.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Marktide.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Marktide.Engine.Hosting.Desktop;

/// <summary>Feeds the mixer's output to the default sound device. With no device, the game runs silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BlockLength = 512;

    private readonly SDL_AudioStream* _stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, IntPtr.Zero);
        Mixer.HasDevice = _stream != null;
        if (_stream == null)
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
        // SDL opens the device paused, so nothing would be heard without this.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream != null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        Mixer.HasDevice = false;
        SDL_DestroyAudioStream(_stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(IntPtr unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        // Whole blocks of 512 * 4 = 2048 bytes are sent, so a request is rounded up: 5000 bytes
        // take three blocks, 6144 bytes. The surplus waits in the stream. SDL copies the data, so
        // one block can be reused.
        for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, BlockLength));
            SDL_PutAudioStreamData(stream, (IntPtr)block, BlockLength * sizeof(float));
        }
    }
}
