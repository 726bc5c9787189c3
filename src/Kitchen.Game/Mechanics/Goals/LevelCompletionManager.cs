using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Mechanics;

/// <summary>Pays for a win, and leads from the last goal through the message and the finale to the closing popup.</summary>
public static class LevelCompletionManager
{
    private const byte ToqueCashRegularMultiplier = 3;
    private const byte ToqueCashHardMultiplier = 5;

    private static bool _isWinAnimationSkipped;

    /// <summary>What the last win paid.</summary>
    public static ushort CoinsReceived { get; private set; }

    /// <inheritdoc cref="CoinsReceived"/>
    public static ushort ToqueCashReceived { get; private set; }

    /// <summary>Books the rewards before it returns; the rest follows by itself.</summary>
    public static void Play()
    {
        _isWinAnimationSkipped = false;

        // A prestige level can be won twice before the restaurant is seen again.
        BasePage.OpenComplete -= OnPageOpenComplete;
        BasePage.OpenComplete += OnPageOpenComplete;

        CoinsReceived = CalculateReceivedCoins();
        ToqueCashReceived = CalculateReceivedCash();
        if (!CoreLevelsData.IsPrestigeLevel)
            PlayerData.Stars.Add(1, withSave: true);

        // The record is saved again when it hears that the level is completed.
        PlayerData.Coins.Add(CoinsReceived, withSave: false);
        PlayerData.Cash.Add(ToqueCashReceived, withSave: false);
        Celebrate().Forget();
    }

    /// <summary>Leaves the finale out, unless it has already begun.</summary>
    public static void SkipWinAnimation() => _isWinAnimationSkipped = true;

    private static ushort CalculateReceivedCoins()
    {
        if (CoreLevelsData.IsPrestigeLevel)
            return 0;

        var rewards = Bank.GetLevelCompletionData();
        return (ushort)(LimitationManager.MovesCount * rewards.BaseCoinsRewardMove + rewards.BaseCoinsRewardEasyLevel);
    }

    private static ushort CalculateReceivedCash()
    {
        var multiplier = Board.LevelData.IsHard ? ToqueCashHardMultiplier : ToqueCashRegularMultiplier;
        return (ushort)(PrestigeManager.PrestigeThresholdAchieved ? CustomersManager.TotalCustomersCount * multiplier : 0);
    }

    private static async Routine Celebrate()
    {
        LevelMessageView.SetGoalsCompletedText();
        await LevelMessageView.PlayAnimation();
        if (_isWinAnimationSkipped)
            LevelFlow.OnLevelWon();
        else
            BonusManager.PlayLevelCompletedAction(LevelFlow.OnLevelWon);
    }

    private static void OnPageOpenComplete(BasePage page)
    {
        if (page is not MetaGameplayPage)
            return;

        BasePage.OpenComplete -= OnPageOpenComplete;
        if (!TutorialController.InProgress && TaskManager.CanCompleteAnyTask())
            PopupManager.Open<LaptopPopup>();
    }
}
