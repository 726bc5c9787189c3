namespace Kitchen.World;

/// <summary>Announces the end of each of a character's animations to anyone who did not start it.</summary>
public sealed class AnimationEventListener : Component
{
    [Bind(".")] private FigureAnimator _animator = null!;

    public event Action? Completed;

    public void OnComplete() => Completed?.Invoke();

    protected override void OnAwake() => _animator.ActionExited += OnComplete;
}
