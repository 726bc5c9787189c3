namespace Kitchen.Bonuses;

/// <summary>The four boosters. Saves and the shop catalogue depend on the order.</summary>
public enum BoosterType
{
    Hammer,
    Whisk,
    Glove,
    Burner,
}
