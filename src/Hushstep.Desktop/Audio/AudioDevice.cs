using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hushstep.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Hushstep.Desktop.Audio;

/// <summary>Feeds a mixer's stream to the default playback device. Without one, the game runs silent.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int FramesPerBlock = 256;

    private readonly Mixer _mixer = new();
    private GCHandle _mixerHandle;
    private SDL_AudioStream* _stream;

    public AudioDevice()
    {
        _mixerHandle = GCHandle.Alloc(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixerHandle));
        }

        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
            Log.Warning($"No audio device, so the game runs silent: {SDL_GetError()}");
    }

    public IAudio Audio => _mixer;

    /// <summary>Stops and restarts the stream where it is, for a minimised window.</summary>
    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>Call it before SDL is shut down.</summary>
    public void Dispose()
    {
        if (!_mixerHandle.IsAllocated)
            return;

        // This waits for a callback that is under way, so the handle outlives its last use.
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _mixerHandle.Free();
    }

    /// <summary>Runs on the device's thread whenever it wants more.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(IntPtr mixerHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc Vector2[FramesPerBlock];
        for (var left = bytesWanted / sizeof(Vector2); left > 0; left -= FramesPerBlock)
        {
            var count = Math.Min(left, FramesPerBlock);
            mixer.Mix(new Span<Vector2>(block, count));
            SDL_PutAudioStreamData(stream, (IntPtr)block, count * sizeof(Vector2));
        }
    }
}
