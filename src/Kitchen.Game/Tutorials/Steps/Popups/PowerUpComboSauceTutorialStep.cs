using Kitchen.Bonuses;

namespace Kitchen.Tutorials;

/// <summary>Introduces the combo sauce before a level.</summary>
public sealed class PowerUpComboSauceTutorialStep() : PowerUpTutorialStep(29, BonusType.ComboSauce, new(-4.5f, 1));
