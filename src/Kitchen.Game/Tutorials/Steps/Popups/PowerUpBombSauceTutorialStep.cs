using Kitchen.Bonuses;

namespace Kitchen.Tutorials;

/// <summary>Introduces the bomb sauce before a level.</summary>
public sealed class PowerUpBombSauceTutorialStep() : PowerUpTutorialStep(27, BonusType.BombSauce, new(4.5f, 1));
