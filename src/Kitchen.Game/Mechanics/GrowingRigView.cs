using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A rigged blocker that comes out of the pool unseen, and grows with the board's wave.</summary>
public abstract class GrowingRigView : AnimatedBoardElementView, IReceivable, IReleasable
{
    protected const string IdleAnimationName = "Idle";
    private const string InitAnimationName = "Init";

    public void OnReceived()
    {
        this.Conceal(Animation);
        PlayIdleAnimation();
    }

    public void OnReleased() => PlayAnimation(InitAnimationName, loop: true);

    public void PlayIdleAnimation() => PlayAnimation(IdleAnimationName, loop: true);

    public override Tween PlayAppearAnimation() => this.Grow(Animation);
}
