using Kitchen.Bonuses;

namespace Kitchen.Tutorials;

/// <summary>Introduces the lava sauce before a level.</summary>
public sealed class PowerUpLavaSauceTutorialStep() : PowerUpTutorialStep(28, BonusType.LavaSauce, new(8, 1));
