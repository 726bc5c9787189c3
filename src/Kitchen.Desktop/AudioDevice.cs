using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kitchen.Desktop;

/// <summary>The default playback device, which pulls its samples from the engine's mixer on a thread of its own.</summary>
public static unsafe class AudioDevice
{
    private const int BufferFrames = 512;

    private static Mixer? _mixer;

    /// <summary>Starts playback until SDL is shut down. Without a device the game is silent and nothing is mixed.</summary>
    internal static void Open()
    {
        if (TryOpen() is { } failure)
            Log.Warning($"[Desktop] Playing without sound: {failure}");
    }

    /// <summary>
    /// Like <see cref="Open"/>, but without a device the sound is mixed into a file at the pace it would be heard.
    /// </summary>
    /// <exception cref="HostException">Not even the file can be written.</exception>
    public static void OpenOrRecord(string file)
    {
        if (TryOpen() is null)
            return;

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file);
        if (TryOpen() is { } failure)
            throw new HostException($"Cannot mix the sound into a file: {failure}");
    }

    /// <summary>Null once the device plays, else what went wrong.</summary>
    private static string? TryOpen()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, BufferFrames.ToString());
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
            return SDL_GetError();

        _mixer = Audio.ConnectOutput();
        return SDL_ResumeAudioStreamDevice(stream) ? null : SDL_GetError();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int Samples = BufferFrames * Mixer.Channels;
        var buffer = stackalloc float[Samples];
        for (; bytesNeeded > 0; bytesNeeded -= Samples * sizeof(float))
        {
            _mixer!.Mix(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Samples * sizeof(float));
        }
    }
}
