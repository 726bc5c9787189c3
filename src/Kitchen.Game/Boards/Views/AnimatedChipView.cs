using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>A chip drawn by a rig on a child named Animation.</summary>
public abstract class AnimatedChipView : ChipView
{
    [Bind] public Rig Animation { get; private set; } = null!;

    public override Tween Fade(float value, float duration) => Animation.TweenFade(value, duration);

    public override void SetAlpha(float value) => Animation.SetAlpha(value);

    public Playback PlayAnimation(string animationName, bool loop = false) => Animation.Play(animationName, loop);
}
