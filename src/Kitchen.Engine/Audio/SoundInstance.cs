namespace Kitchen.Engine;

/// <summary>A started sound that can be stopped again.</summary>
public sealed class SoundInstance
{
    private Voice? _voice;

    internal SoundInstance(string path, Voice? voice)
    {
        Path = path;
        _voice = voice;
    }

    public string Path { get; }

    public bool IsStopped { get; private set; }

    /// <summary>Fades the sound out over its event's fade-out time; stopping again does nothing.</summary>
    public void Stop()
    {
        if (IsStopped)
            return;

        IsStopped = true;
        _voice?.Stop();
        _voice = null;
        Audio.ReportStopped(Path);
    }
}
