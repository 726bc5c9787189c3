namespace Kitchen.Bonuses;

/// <summary>The burst of a bomb sauce.</summary>
[Clips(Init)]
public sealed class BombSauceExplosionFXView : RigFxView;
