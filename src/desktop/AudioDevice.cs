/*
 * Plays the game's sound through an SDL stream on the default playback device, which calls Feed
 * whenever it wants samples; Feed copies them from the shared Mixer. A failed open leaves the
 * stream null, which SetPaused and Dispose check, so the owner can call both without a test of its
 * own.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bunting.Desktop;

/// <summary>The loudspeaker, which pulls its samples from the mixer. Without one the game plays on in silence.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    const int ChunkSamples = 512 * Mixer.Channels;

    readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format =
            new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = Mixer.SampleRate };
        AlsaMessages.Quieten();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, IntPtr.Zero);
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        Mixer.Connect();
        // SDL opens such a stream paused, so Feed is not called until this resumes it.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // Destroying the stream closes its device and ends the callbacks, so Feed is no longer
        // reading when the mixer is disconnected.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        Mixer.Disconnect();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for two and a half chunks takes three rounds, the last one with half a chunk.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            Mixer.Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (IntPtr)chunk, samples * sizeof(float));
        }
    }
}
