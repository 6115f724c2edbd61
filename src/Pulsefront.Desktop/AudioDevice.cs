using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Serilog;

namespace Pulsefront.Desktop;

/// <summary>The default sound output, if there is one; it pulls samples from the mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int FrameBytes = AudioMixer.Channels * sizeof(float);

    // More than a device asks for at once, so that a fill hands its stream one piece.
    private const int BlockFrames = 2048;

    private readonly SDL_AudioStream* _stream;
    private readonly AudioMixer _source;
    private GCHandle<AudioMixer> _mixer;

    public AudioDevice(AudioMixer mixer, ILogger log)
    {
        _source = mixer;
        _mixer = new GCHandle<AudioMixer>(mixer);
        if (OperatingSystem.IsLinux())
        {
            KeepDriversOffTheConsole();
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var source = GCHandle<AudioMixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, source);
        }
        if (_stream is null || !SDL_ResumeAudioStreamDevice(_stream))
        {
            log.Information("Playing without sound: {Reason}", SDL_GetError());
            return;
        }
        LogFormat(format, log);
        mixer.SoundingChanged += Rest;
    }

    public void Dispose()
    {
        _source.SoundingChanged -= Rest;
        if (_stream is not null)
        {
            SDL_DestroyAudioStream(_stream);
        }
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint mixer, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var block = stackalloc float[BlockFrames * AudioMixer.Channels];
        for (var left = (neededBytes + FrameBytes - 1) / FrameBytes; left > 0; left -= BlockFrames)
        {
            var frames = Math.Min(left, BlockFrames);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Read(new Span<float>(block, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameBytes);
        }
    }

    // While nothing can be heard, a muted game's for one, the device's thread sleeps rather than mix silence many times a
    // second. Once it is paused, its callback no longer runs, so the voices can be moved on from here.
    private void Rest(bool isSounding)
    {
        if (isSounding)
        {
            _source.Resync();
            SDL_ResumeAudioStreamDevice(_stream);
        }
        else
        {
            SDL_PauseAudioStreamDevice(_stream);
        }
    }

    // A device that plays another format than the mix makes SDL convert every sample, on the device's thread.
    private void LogFormat(SDL_AudioSpec mix, ILogger log)
    {
        SDL_AudioSpec device;
        int frames;
        if (!SDL_GetAudioDeviceFormat(SDL_GetAudioStreamDevice(_stream), &device, &frames))
        {
            return;
        }
        var isConverted = device.format != mix.format || device.channels != mix.channels || device.freq != mix.freq;
        log.Information(
            "Sound plays through {Driver}: {Format}, {Channels} channels at {Rate} Hz, {Frames} frames a buffer{Conversion}",
            SDL_GetCurrentAudioDriver(), SDL_GetAudioFormatName(device.format), device.channels, device.freq, frames,
            isConverted ? ", converted from the mix" : "");
    }

    // On a machine without a sound card, JACK and ALSA print pages of complaints.
    private static void KeepDriversOffTheConsole()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio,pipewire,alsa");
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }
}
