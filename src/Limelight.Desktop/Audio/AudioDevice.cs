/*
 * Opens the default playback device and lets SDL pull stereo float samples from a mixer through a
 * native callback. The constructor leaves either a mixer or the reason for its absence, and does
 * not throw when SDL reports a failure. A handle carries the mixer through native code, so it has
 * to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Limelight.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Limelight.Desktop.Audio;

/// <summary>The default sound output, fed from a mixer on SDL's audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>
    /// Counts single floats, not stereo frames: 1024 are 512 frames, or 4096 bytes.
    /// </summary>
    private const int SamplesPerPull = 1024;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, because disposing changes the struct itself, and a readonly field would only
    /// have a copy changed.
    /// </summary>
    private GCHandle<Mixer> _handle;

    public AudioDevice()
    {
        var mixer = new Mixer();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        _handle = new(mixer);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_handle));

        // SDL opens the device paused, so nothing is heard until it is resumed.
        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream))
            Mixer = mixer;
        else
            Problem = SDL_GetError();
    }

    /// <summary>Null when there is no sound device, and the game is to run silent.</summary>
    public Mixer? Mixer { get; }

    /// <summary>Why there is no <see cref="Mixer"/>.</summary>
    public string? Problem { get; }

    public void Dispose()
    {
        // Makes a second call do nothing.
        if (!_handle.IsAllocated)
            return;
        // The stream goes first, since its callback still reads the handle.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int bytesPerPull = SamplesPerPull * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var buffer = stackalloc float[SamplesPerPull];
        // Whole buffers are sent, so a request for 5000 bytes gets two, 8192 bytes, and the stream
        // keeps the surplus for later.
        for (; bytesNeeded > 0; bytesNeeded -= bytesPerPull)
        {
            mixer.Mix(new Span<float>(buffer, SamplesPerPull));
            SDL_PutAudioStreamData(stream, (nint)buffer, bytesPerPull);
        }
    }
}
