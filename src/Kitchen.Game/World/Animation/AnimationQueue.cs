using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>Builds the objects of a group one after another.</summary>
public sealed class AnimationQueue
{
    private readonly Queue<IAnimatable> _waiting = [];
    private Action? _completed;
    private int _remainCount;
    private int _run;

    public bool IsPlaying => _remainCount > 0;

    /// <summary>Hides the object until its turn.</summary>
    public void Enqueue(IAnimatable animatable)
    {
        animatable.PlayBuild(null, prepare: true);
        _waiting.Enqueue(animatable);
    }

    /// <param name="delayBetween">Milliseconds from the start of one build to the start of the next.</param>
    /// <param name="complete">Runs when the slowest build has ended; at once if nothing is queued.</param>
    public void Play(int delayBetween, Action? complete)
    {
        if (_waiting.Count == 0)
        {
            complete?.Invoke();
            return;
        }

        (_completed, _remainCount) = (complete, _waiting.Count);
        BuildInTurn(delayBetween / 1000.0).Forget();
    }

    public void OnAnimationComplete()
    {
        if (IsPlaying && --_remainCount == 0)
            Stop()?.Invoke();
    }

    /// <summary>Starts no more builds, and hands over the callback that has not run.</summary>
    public Action? Stop()
    {
        var pending = _completed;
        (_completed, _remainCount) = (null, 0);
        _waiting.Clear();
        _run++;
        return pending;
    }

    private async Routine BuildInTurn(double interval)
    {
        var run = _run;
        while (run == _run && _waiting.TryDequeue(out var next))
        {
            next.PlayBuild(OnAnimationComplete, prepare: false);
            SoundManager.Location.PlayObjectBuildSound();
            await Wait.Seconds(interval);
        }
    }
}
