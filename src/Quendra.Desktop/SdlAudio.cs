using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quendra.Desktop;

/// <summary>
/// Feeds the default sound device from the mixer, on the device's own thread, so that a long frame is not heard.
/// </summary>
sealed unsafe class SdlAudio : IDisposable
{
    const int Channels = 2, ChunkSamples = 512 * Channels;

    readonly SDL_AudioStream* _stream;
    GCHandle<Mixer> _mixer;

    SdlAudio(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Without a sound system or a device the game runs silent.</summary>
    public static SdlAudio? Open(Mixer mixer) => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SdlAudio(mixer) : null;

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
