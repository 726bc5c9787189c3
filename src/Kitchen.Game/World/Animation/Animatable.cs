/*
 * Plays build and destroy clips and reports their end through a stored callback. Play marks the
 * object busy, and the player's Ended event leads to a report at the end of the next frame. Play,
 * Reset and destruction raise the run number, which makes a report still waiting from before
 * lapse.
 */
namespace Kitchen.World;

/// <summary>Animates an object with clips: it drops in, shrinks away and squashes under a tap.</summary>
public sealed class Animatable : Component, IAnimatable
{
    private ClipPlayer _animation = null!;
    private Action? _complete;
    private bool _isBusy;
    private int _run;

    public ObjectClips Clips { get; } = new(ObjectClip.Squash, ObjectClip.DropIn, ObjectClip.Shrink);

    public void PlayClick()
    {
        // A click would replace a running build or destroy, whose end would then never come.
        if (!_isBusy && Clips.Click is { } click)
            _animation.Play(click.Name);
    }

    /// <summary>
    /// Preparing starts the clip at speed 0 and drops the callback, yet still counts as busy, so
    /// clicks are ignored meanwhile.
    /// </summary>
    public void PlayBuild(Action? complete, bool prepare) => Play(Clips.Build, prepare ? null : complete, speed: prepare ? 0 : 1);

    public void PlayDestroy(Action? complete) => Play(Clips.Destroy, complete, speed: 1);

    public void OnAnimationCompleted() => ReportAtEndOfNextFrame().Forget();

    public void Reset()
    {
        (_complete, _isBusy) = (null, false);
        _run++;
        _animation.Stop();
    }

    protected override void OnAwake()
    {
        _animation = Node.Add<ClipPlayer>();
        _animation.Ended += OnAnimationCompleted;
        Clips.Init(_animation);
    }

    protected override void OnDestroy() => _run++;

    private void Play(ObjectClip? clip, Action? complete, float speed)
    {
        if (clip is null)
        {
            // Without a clip the callback runs within the call, and the busy flag and run number
            // stay as they were.
            complete?.Invoke();
            return;
        }

        (_complete, _isBusy) = (complete, true);
        _run++;
        _animation.Play(clip.Name, speed);
    }

    private async Routine ReportAtEndOfNextFrame()
    {
        var run = _run;
        await Wait.NextFrame;
        FrameLoop.AtFrameEnd(() =>
        {
            if (run != _run)
                return;
            // Cleared before the callback, which may start another clip and must find its busy
            // mark intact afterwards.
            _isBusy = false;
            _complete?.Invoke();
        });
    }
}
