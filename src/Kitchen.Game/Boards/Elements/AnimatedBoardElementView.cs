using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>A board element drawn by a rig on a child named Animation.</summary>
public abstract class AnimatedBoardElementView : BoardElementView
{
    [Bind] public Rig Animation { get; private set; } = null!;

    public void SetAlpha(float value) => Animation.SetAlpha(value);

    public Tween TweenFade(float value, float duration) => Animation.TweenFade(value, duration);

    public Playback PlayAnimation(string animationName, bool loop = false) => Animation.Play(animationName, loop);
}
