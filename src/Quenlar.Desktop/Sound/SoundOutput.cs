/*
 * Connects the engine's audio mix to SDL. TryOpen opens the default device, and the constructor
 * registers Feed and starts playback. From then on SDL calls Feed whenever it needs samples, and
 * Feed pulls them from the mix block by block. Feed is a static native callback, so the mix
 * reaches it through a GCHandle, which has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quenlar.Engine.Audio;
using Quenlar.Engine.Audio.Mixing;
using SDL;
using static SDL.SDL3;

namespace Quenlar.Desktop.Sound;

/// <summary>Plays a runtime's mix on the default sound device, which asks for samples from a thread of its own.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// 512 samples for each of two channels: 1,024 floats, or 4,096 bytes.
    /// </summary>
    private const int BlockSamples = 512 * Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioMix> _mix;

    private SoundOutput(SDL_AudioStream* stream, AudioMix mix)
    {
        _stream = stream;
        _mix = new GCHandle<AudioMix>(mix);
        // SDL opens the device paused. It is resumed only once the callback and its handle are in
        // place.
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<AudioMix>.ToIntPtr(_mix));
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null when there is no sound device: the game then plays in silence.</summary>
    public static SoundOutput? TryOpen(Runtime runtime)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = AudioClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        return new SoundOutput(stream, runtime.Get<AudioSystem>().OpenMix());
    }

    public void Dispose()
    {
        // The handle also marks whether this was disposed already, so a second call does nothing.
        // The stream is destroyed first, which ends the callbacks; were the handle freed before
        // that, Feed could still reach for it.
        if (_mix.IsAllocated)
        {
            SDL_DestroyAudioStream(_stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            _mix.Dispose();
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mix = GCHandle<AudioMix>.FromIntPtr(handle).Target;
        var block = stackalloc float[BlockSamples];
        // Only whole blocks are put, so the last may overshoot: a need of 5,000 bytes is met with
        // two blocks, 8,192 bytes, and SDL keeps the rest for later. When nothing is needed, the
        // mix is not advanced.
        for (var left = neededBytes; left > 0; left -= BlockSamples * sizeof(float))
        {
            mix.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
