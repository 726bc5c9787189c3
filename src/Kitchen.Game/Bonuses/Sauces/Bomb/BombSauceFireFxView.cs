using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>A flare of fire: part of a bomb's view, and from the pool one cell of a lava sauce's trail.</summary>
[Clips(Init, Disappear)]
public sealed class BombSauceFireFxView : RigFxView
{
    private const string Disappear = "Disappear";
    private const float BurnDuration = 0.4f;

    /// <summary>Burns at a point of the world after the delay, and then goes back to the pool.</summary>
    public void PlayDisappearAnimationInPosition(Vector2 position, float delay) =>
        Tween.Timer(BurnDuration).Delay(delay).Tag(Board.Session).OnComplete(Unload).OnStart(() =>
        {
            this.SetParent(BoardView.LavaSauceFireContainer).SetPosition(position.WithZ(0)).SetLocalPositionZ(0);
            Animation.Play(Disappear);
        });
}
