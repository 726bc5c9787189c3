namespace Kitchen.World;

/// <summary>Lists what a character's animator can play, for a developer to look at.</summary>
public sealed class TestAnimation : Component
{
    [Bind(".")] private FigureAnimator _animator = null!;

    public IReadOnlyList<string> AnimationList { get; private set; } = [];

    protected override void OnAwake() => AnimationList = [.. _animator.Motions.Actions.Keys];
}
