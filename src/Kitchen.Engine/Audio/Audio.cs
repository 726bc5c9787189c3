namespace Kitchen.Engine;

/// <summary>Plays sound events by path. Until a host connects an output, nothing is loaded or mixed.</summary>
public static class Audio
{
    private static readonly SoundBus _music = new();
    private static readonly SoundBus _sound = new();
    private static Mixer? _mixer;

    /// <summary>Raised with the path of every one-shot and instance that starts, heard or not.</summary>
    public static event Action<string>? Played;

    /// <summary>Raised with the path of every instance that is stopped.</summary>
    public static event Action<string>? Stopped;

    /// <summary>The sounds that exist; without a bank every event is silent.</summary>
    public static SoundBank? Bank { get; set; }

    /// <summary>Makes sounds audible from now on: the host's device pulls its samples from the returned mixer.</summary>
    public static Mixer ConnectOutput() => _mixer ??= new Mixer();

    public static SoundBus Bus(string path) => path switch
    {
        SoundBus.MusicPath => _music,
        SoundBus.SoundPath => _sound,
        _ => throw new ArgumentException($"There is no bus \"{path}\".", nameof(path)),
    };

    /// <summary>Plays an event once, to its end.</summary>
    public static void PlayOneShot(string path) => Play(path);

    public static SoundInstance Start(string path) => new(path, Play(path));

    internal static void ReportStopped(string path) => Stopped?.Invoke(path);

    private static Voice? Play(string path)
    {
        Played?.Invoke(path);
        if (Bank is null)
            return null;

        if (Bank.TryFind(path, out var sound))
            return _mixer?.Play(sound, Bank.Samples(sound), Bus(sound.Bus));

        Log.Error($"There is no sound \"{path}\".");
        return null;
    }
}
