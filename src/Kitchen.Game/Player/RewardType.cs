namespace Kitchen.Player;

/// <summary>What a <see cref="Reward"/> pays in.</summary>
public enum RewardType : byte
{
    Coin,
    Cash,
    Stars,
    Hammer,
    Whisk,
    Glove,
    Burner,
    BombSauce,
    LavaSauce,
    ComboSauce,
    UnlimitedLives,
}
