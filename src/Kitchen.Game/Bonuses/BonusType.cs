namespace Kitchen.Bonuses;

/// <summary>The four sauces. Saves and the shop catalogue depend on the order.</summary>
public enum BonusType
{
    BombSauce,
    SecretSauce,
    LavaSauce,
    ComboSauce,
}
