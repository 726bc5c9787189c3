using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The turns that several screens share on the way into a level and out of it.</summary>
public static class LevelFlow
{
    /// <summary>Offers the player's next level, or says that there is none.</summary>
    public static void OfferNextLevel(bool closeLast)
    {
        if (CoreLevelsData.IsOver)
            PopupManager.Open<LastLevelPopup>(closeLast: closeLast);
        else
            Offer(CoreLevelsData.LoadCurrentLevel, closeLast);
    }

    /// <summary>Selects a level and offers it; without a life, lives are offered instead.</summary>
    public static void Offer(Action selectLevel, bool closeLast)
    {
        if (PlayerData.Lives.Count > 0)
        {
            selectLevel();
            // JOIN(screens): PopupManager.Open<StartLevelPopup>(closeLast: closeLast);
        }
        else
        {
            OfferLives(closeLast);
        }
    }

    /// <summary>Clears the restaurant's buttons and counters away for a popup.</summary>
    internal static void HideRestaurantHud()
    {
        MetaGameplayPage.HideUI();
        Indicators.Hide();
    }

    internal static void ShowRestaurantHud()
    {
        Indicators.Show();
        MetaGameplayPage.ShowUI();
    }

    private static void OfferLives(bool closeLast)
    {
        // JOIN(shop): PopupManager.Open<NoMoreLivesPopup>(closeLast: closeLast);
    }
}
