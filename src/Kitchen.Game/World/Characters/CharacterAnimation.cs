namespace Kitchen.World;

/// <summary>Plays a character's named animations and reports when it is idle again.</summary>
public sealed class CharacterAnimation : Component
{
    [Bind(".")] private FigureAnimator _animator = null!;

    private Action? _complete;
    private string _currentAnimationParam = "";
    private Tween? _animationTimer;
    private bool _isIdle = true;

    public void SetSpeed(float speed) => _animator.Speed = speed;

    public void PlayIdle()
    {
        _isIdle = true;
        _animator.JumpToIdle();
    }

    public void PlayLoop(string param, Action? completeCallback) => Start(param, once: false, completeCallback);

    public void PlayOnce(string param, Action? completeCallback) => Start(param, once: true, completeCallback);

    public void Play(string param, float duration, Action? completeCallback)
    {
        if (Start(param, once: false, completeCallback))
            _animationTimer = Tween.Timer(duration).Tag(this).OnComplete(() => _animator.SetFlag(param, false));
    }

    /// <summary>The callback runs when the animation has ended, after the animation's own; at once if none plays.</summary>
    public void Stop(Action? completeCallback)
    {
        _animationTimer?.Kill();
        _animator.Once = false;
        _animator.SetFlag(_currentAnimationParam, false);

        // Last, since the callback may start the next animation.
        if (_isIdle)
            completeCallback?.Invoke();
        else
            _complete += completeCallback;
    }

    protected override void OnAwake()
    {
        _animator.ActionEntered += () => _isIdle = false;
        _animator.ActionExited += OnActionExited;
    }

    private bool Start(string param, bool once, Action? completeCallback)
    {
        if (!_animator.HasAction(param))
        {
            Log.Error($"[CharacterAnimation] {Node.Name} has no animation \"{param}\".");
            ReportLater(completeCallback);
            return false;
        }

        // Those who wait for an animation that was already told to end must still hear of it.
        if (_animator.IsLeaving)
            ReportLater(_complete);

        _animationTimer?.Kill();
        (_complete, _currentAnimationParam, _animator.Once) = (completeCallback, param, once);
        _animator.SetFlag(param, true);
        return true;
    }

    private void ReportLater(Action? callback) => Tween.Timer(0).Tag(this).OnComplete(callback);

    private void OnActionExited()
    {
        _isIdle = true;
        _complete?.Invoke();
    }
}
