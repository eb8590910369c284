/*
 * Opens a stream on the default playback device and lets SDL pull sound from it. When the stream
 * runs short, SDL calls OnHungry, which finds its AudioDevice through the GCHandle and has Feed
 * drain the clock into the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Toneway.Desktop.Devices;

/// <summary>Drains the mixer into the default sound device. Without one the game plays on in silence.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int CHANNELS = AudioMixer.CHANNELS;
    private const string BUFFER_FRAMES = "512";

    private readonly AudioClock _clock;
    private readonly SDL_AudioStream* _stream;
    private GCHandle<AudioDevice> _self;
    private float[] _samples = [];

    public AudioDevice(AudioClock clock)
    {
        _clock = clock;
        _self = new GCHandle<AudioDevice>(this);
        AlsaMessages.Silence();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BUFFER_FRAMES);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = CHANNELS, freq = AudioMixer.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle<AudioDevice>.ToIntPtr(_self));
        }

        // The stream opens paused, so the callback cannot reach Feed before _stream is assigned.
        if (_stream == null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            Log.Warning($"No sound device, so the game plays in silence ({SDL_GetError()}).");
        }
    }

    public void Dispose()
    {
        // The stream goes first, because its callback looks up the handle that is freed last.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _self.Dispose();
    }

    /// <summary>
    /// Integer division drops a partial frame, which keeps the channels in step: with two channels,
    /// 4100 missing bytes become 512 frames, or 1024 samples.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int missingBytes, int wantedBytes) =>
        Log.Guard(
            (Device: GCHandle<AudioDevice>.FromIntPtr(self).Target, Bytes: missingBytes),
            static request => request.Device.Feed(request.Bytes / (CHANNELS * sizeof(float)) * CHANNELS));

    private void Feed(int count)
    {
        if (count == 0)
        {
            return;
        }

        // The buffer only grows, so it may be longer than the request; only the first count
        // samples are filled and sent.
        if (_samples.Length < count)
        {
            _samples = new float[count];
        }

        _clock.Drain(_samples.AsSpan(0, count));
        fixed (float* samples = _samples)
        {
            SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
        }
    }
}
