using Kitchen.Player;

namespace Kitchen.Popups;

/// <summary>The pictures of rewards.</summary>
public static class RewardIcons
{
    /// <summary>The name of a reward's sprite.</summary>
    public static string Of(RewardType type) => type switch
    {
        RewardType.Coin => "Icon/Coin",
        RewardType.Cash => "Icon/Cash",
        RewardType.Stars => "Icon/Star",
        RewardType.Hammer or RewardType.Whisk or RewardType.Glove or RewardType.Burner => $"Booster/{type}",
        RewardType.BombSauce or RewardType.LavaSauce or RewardType.ComboSauce => $"Bonus/{type}",
        _ => "Icon/Heart",
    };
}
