namespace Kitchen.Engine;

/// <summary>A channel of the mix. Sounds on a muted bus keep running unheard.</summary>
public sealed class SoundBus
{
    public const string MusicPath = "bus:/Music";
    public const string SoundPath = "bus:/Sound";

    private volatile bool _isMuted;

    public bool IsMuted
    {
        get => _isMuted;
        set => _isMuted = value;
    }
}
