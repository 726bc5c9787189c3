/*
 * Ties a button to the whisk booster, which gets its clicks and its visual parts when the base
 * class calls Initialize.
 */
using Kitchen.Bonuses;

namespace Kitchen.Screens;

/// <summary>The whisk's button.</summary>
[Clips(Whisk.ActionAnimationName)]
public sealed class WhiskButton : BoosterButton
{
    public override BoosterType Type => BoosterType.Whisk;

    protected override void Initialize()
    {
        Click += Whisk.ButtonClicked;
        Whisk.Initialize(Sprite, AnimationContainer, Animation);
    }
}
