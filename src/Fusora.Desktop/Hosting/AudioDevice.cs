/*
 * Plays the mixer's output through an SDL audio stream. TryOpen opens the device paused, Start
 * attaches the mixer and sets it running, and from then on SDL calls Feed whenever it wants more
 * data. The mixer travels to that native callback as a GC handle, which must live as long as the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Fusora.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Fusora.Desktop.Hosting;

/// <summary>The default sound device. It asks the mixer for samples on its own thread.</summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    const int BufferSamples = 1024 * AudioMixer.Channels;

    SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixerHandle;

    /// <summary>Returns null when the machine has no sound.</summary>
    public static AudioDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new AudioDevice { stream = stream };
    }

    public void Start(AudioMixer mixer)
    {
        mixerHandle = new GCHandle<AudioMixer>(mixer);
        // The callback is in place before the device resumes, so playback begins with the mixer's
        // samples.
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixerHandle));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed can no longer run, and only then may
        // the handle be freed.
        SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesTotal)
    {
        const int BytesPerFrame = sizeof(float) * AudioMixer.Channels;
        var buffer = stackalloc float[BufferSamples];
        // Rounds up to whole frames. With two channels a frame is 8 bytes, so 10 bytes become 2
        // frames, or 4 samples.
        var wanted = (bytesWanted + BytesPerFrame - 1) / BytesPerFrame * AudioMixer.Channels;
        for (; wanted > 0; wanted -= BufferSamples)
        {
            var count = Math.Min(wanted, BufferSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
