using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Screens;

/// <summary>The turns that several screens share on the way into a level and out of it.</summary>
public static class LevelFlow
{
    /// <summary>Whether the level page is the one under the popups.</summary>
    public static bool IsOnBoard => BasePage.IsOpened<CoreGameplayPage>();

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
            PopupManager.Open<StartLevelPopup>(closeLast: closeLast);
        }
        else
        {
            OfferLives(closeLast);
        }
    }

    /// <summary>Offers more moves for the level on the page.</summary>
    public static void OnOutOfMoves()
    {
        if (IsOnBoard)
            PopupManager.Open<LevelFailedPopup>();
    }

    /// <summary>Closes the level on the page once its finale is over.</summary>
    public static void OnLevelWon()
    {
        if (!IsOnBoard)
            return;

        if (!CoreLevelsData.IsPrestigeLevel || PrestigeManager.PrestigeThresholdAchieved)
            PopupManager.Open<LevelCompletedPopup>();
        else
            PopupManager.Open<PrestigeNotEarnedPopup>();
    }

    internal static void AskToExit()
    {
        Board.SetInputState(false, InputChangingReason.ExitLevelPopupOpened);
        PopupManager.Open<ExitCoreLevelPopup>();
    }

    /// <summary>
    /// After an attempt that was given up: another while there is a life, or else the restaurant and more lives.
    /// </summary>
    internal static void RetryOrLeave()
    {
        if (PlayerData.Lives.Count > 0)
        {
            PopupManager.Open<StartLevelPopup>(closeLast: true);
            return;
        }

        LeaveLevel();
        BasePage.OpenComplete += OnMetaPageOpened;
    }

    /// <summary>Closes the popup over the board and goes back to the restaurant.</summary>
    internal static void LeaveLevel()
    {
        BasePopup.CloseLast();
        PageManager.Open<MetaGameplayPage>();
    }

    /// <summary>Whether the player has so many coins; if not, the shop opens over the popup that asks.</summary>
    internal static bool CanPay(int coins)
    {
        if (PlayerData.Coins.Count >= coins)
            return true;

        PopupManager.Open<BankPopup>();
        return false;
    }

    /// <summary>Takes the board and what surrounds it from behind a popup that ends the attempt.</summary>
    internal static void ClearBoardAway()
    {
        Board.PlayFieldDisappearAnimation();
        BasePage.GetPage<CoreGameplayPage>()!.PlayHideUiAnimation();
    }

    /// <summary>Takes the restaurant's buttons and counters from behind a popup.</summary>
    internal static void HideRestaurantHud()
    {
        MetaGameplayPage.HideUI();
        Indicators.Hide();
    }

    /// <summary>Gives them back, unless a cutscene plays, whose own end does that.</summary>
    internal static void ShowRestaurantHud()
    {
        if (CutsceneController.IsPlaying)
            return;

        Indicators.Show();
        MetaGameplayPage.ShowUI();
    }

    private static void OnMetaPageOpened(BasePage page)
    {
        BasePage.OpenComplete -= OnMetaPageOpened;
        OfferLives(closeLast: false);
    }

    private static void OfferLives(bool closeLast) => PopupManager.Open<NoMoreLivesPopup>(closeLast: closeLast);
}
