namespace Kitchen.Engine;

/// <summary>One run of a clip on a rig. Awaiting it gives true when it completes, or false when it is replaced first.</summary>
public sealed class Playback
{
    private Action? _onComplete;

    internal Playback(RigClip clip, bool isLooped, float delay) => (Clip, IsLooped, Delay) = (clip, isLooped, delay);

    public RigClip Clip { get; }

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    public bool IsLooped { get; }

    /// <summary>Seconds into the clip, or into the present round of a loop.</summary>
    public float Time { get; internal set; }

    /// <summary>Speeds up this run alone, on top of the rig's own time scale.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Whether it has reached its end, or a loop the end of its first round.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Whether another clip has taken its place or the rig was cleared.</summary>
    public bool IsReplaced { get; internal set; }

    /// <summary>Seconds left before it starts.</summary>
    internal float Delay { get; set; }

    /// <summary>The number of the event to fire next.</summary>
    internal int NextEvent { get; set; }

    /// <summary>It holds its last pose and has nothing more to report. A looped still pose completes only once.</summary>
    internal bool IsAtRest => IsComplete && (!IsLooped || Length == 0);

    /// <summary>Adds a callback for the clip's end, or for the end of each round of a loop.</summary>
    public Playback OnComplete(Action callback)
    {
        _onComplete += callback;
        return this;
    }

    public Routine<bool> GetAwaiter() => WaitForEnd();

    /// <summary>Ends a round and hands back the callbacks that wait for it.</summary>
    internal Action? Complete()
    {
        IsComplete = true;
        if (!IsAtRest)
            (Time, NextEvent) = (0, 0);
        return _onComplete;
    }

    /// <summary>Moves on in silence, while the clip that replaced it sits out its delay.</summary>
    internal void Coast(float seconds)
    {
        var time = Time + seconds * TimeScale;
        Time = IsLooped && Length > 0 ? time % Length : MathF.Min(time, Length);
    }

    private async Routine<bool> WaitForEnd()
    {
        await Wait.Until(() => IsComplete || IsReplaced);
        return IsComplete;
    }
}
