/*
 * Ties a button to the glove booster: when the base class calls Initialize on creation, clicks go
 * to Glove, which also receives the sprite, figure container and rig.
 */
using Kitchen.Bonuses;

namespace Kitchen.Screens;

/// <summary>The glove's button.</summary>
[Clips(AimedBooster.Idle, AimedBooster.IdleInBoard, $"{AimedBooster.GoTo}: {AimedBooster.GoTo}")]
[Clips($"{Glove.ActionAnimationName}: {Glove.MovingRightFromBoardEventName} {Glove.SwapEventName}")]
public sealed class GloveButton : BoosterButton
{
    public override BoosterType Type => BoosterType.Glove;

    protected override void Initialize()
    {
        Click += Glove.ButtonClicked;
        Glove.Initialize(Sprite, AnimationContainer, Animation);
    }
}
