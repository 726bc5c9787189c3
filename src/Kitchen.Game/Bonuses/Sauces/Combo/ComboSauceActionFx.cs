using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The splash on a cell that a combo sauce reaches.</summary>
[Clips(Init)]
public sealed class ComboSauceActionFx : RigFxView
{
    public void PlayActionAnimationInPosition(Vector2 position, float delay = 0)
    {
        this.SetParent(BoardView.ComboSauceActionFxContainer).SetPosition(position.WithZ(0)).SetLocalPositionZ(0);
        Animation.Play(Action, delay: delay).OnComplete(Unload);
    }
}
