/*
 * Opens the default playback device as a mono float stream, which pulls samples from the mixer
 * through a native callback on SDL's audio thread. The callback reaches the mixer by a handle, so
 * the handle has to outlive the stream. If no stream opens, the pointer stays null, and pausing
 * and preparing sounds do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brimbolt.Desktop;

/// <summary>Feeds the sound device from a mixer. Without a device, the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkLength = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> source;

    /// <param name="log">The game's, since this may be made on a thread where the game is not current.</param>
    public Speaker(Mixer mixer, ILogSink log)
    {
        source = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = SoundClip.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{ChunkLength}");
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream =
                SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(source));
        }

        mixer.HasOutput = stream is not null;
        if (stream is null)
        {
            log.Write(LogLevel.Info, $"The game is silent, since there is no sound device: {SDL_GetError()}");
            return;
        }

        // SDL opens such a stream paused, so nothing would be heard without this.
        SetPaused(false);
    }

    /// <summary>Makes, in the background, all the sounds that a device would play.</summary>
    public Task PrepareSounds() => stream is null ? Task.CompletedTask : GameSetup.Sounds.PrepareAll();

    public void SetPaused(bool paused)
    {
        if (stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; freeing the handle earlier could leave
        // one running with a dead handle.
        SDL_DestroyAudioStream(stream);
        source.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint source, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkLength];
        // Any amount passes through one small stack buffer: 4800 bytes are 1200 samples, put as
        // 512, 512 and 176. When zero bytes are wanted, the mixer isn't read.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkLength)
        {
            var length = Math.Min(left, ChunkLength);
            GCHandle<Mixer>.FromIntPtr(source).Target.Read(new Span<float>(chunk, length));
            SDL_PutAudioStreamData(stream, (nint)chunk, length * sizeof(float));
        }
    }
}
