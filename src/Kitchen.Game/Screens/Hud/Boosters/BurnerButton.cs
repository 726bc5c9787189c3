/*
 * Ties a button to the burner booster: the base class calls Initialize on creation, which sends
 * clicks to Burner and lends it the button's sprite, figure container and both rigs.
 */
using Kitchen.Bonuses;

namespace Kitchen.Screens;

/// <summary>The burner's button, which also holds the flames that burn the chosen chip.</summary>
[Clips(AimedBooster.Idle, $"{AimedBooster.GoTo}: {AimedBooster.GoTo}")]
[Clips($"{AimedBooster.IdleInBoard}: {Burner.ActionAnimationName}")]
[Clips($"{Burner.ActionAnimationName}: {Burner.MoveToTokenCompleteEventName} {Burner.TokenActionEventName} "
    + $"{Burner.ColorChipStartEventName} {Burner.StartFireFxEventName} {Burner.TokenDisappearEventName}")]
public sealed class BurnerButton : BoosterButton
{
    [Bind, Clips(AimedBooster.Idle, Burner.ActionAnimationName)] private Rig _tokenAnimation = null!;
    [Bind] private Node _tokenContainer = null!;

    /// <summary>
    /// The base class filters stock and unlock events by this value and builds the unlocked
    /// sprite's name from it, here Booster/Burner.
    /// </summary>
    public override BoosterType Type => BoosterType.Burner;

    protected override void Initialize()
    {
        Click += Burner.ButtonClicked;
        Burner.Initialize(Sprite, AnimationContainer, Animation, _tokenAnimation, _tokenContainer);
    }
}
