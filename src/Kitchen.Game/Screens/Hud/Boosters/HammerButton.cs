/*
 * Ties a button to the hammer booster: on creation the base class calls Initialize, which routes
 * clicks to Hammer and hands it the button's own parts together with the effect rig and blast wave
 * renderer.
 */
using Kitchen.Bonuses;

namespace Kitchen.Screens;

/// <summary>The hammer's button, which also holds the blow's flash and ring.</summary>
[Clips(AimedBooster.Idle, AimedBooster.IdleInBoard, Hammer.GoAnimationName, Hammer.ActionAnimationName)]
public sealed class HammerButton : BoosterButton
{
    [Bind, Clips(Hammer.InitFxAnimationName, Hammer.ActionAnimationName)] private Rig _animationFx = null!;
    [Bind] private Renderer _blastWave = null!;

    public override BoosterType Type => BoosterType.Hammer;

    protected override void Initialize()
    {
        Click += Hammer.ButtonClicked;
        Hammer.Initialize(Sprite, AnimationContainer, Animation, _animationFx, _blastWave);
    }
}
