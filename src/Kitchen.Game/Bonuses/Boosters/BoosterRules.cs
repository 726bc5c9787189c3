using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Tutorials;

namespace Kitchen.Bonuses;

/// <summary>What a press on any booster's button goes through before the booster acts.</summary>
internal static class BoosterRules
{
    private const float BounceScale = 0.8f;
    private const float BounceStep = 0.1f;

    /// <summary>Whether the booster is unlocked; if not, a notice says so.</summary>
    public static bool CheckUnlocked(BoosterType type)
    {
        if (PlayerData.Boosters.IsUnlocked(type))
            return true;
        TutorialController.OpenNotice(Texts.MessageBox.Base.LockedBooster);
        return false;
    }

    /// <summary>Bounces the button's icon and tells whether the player has one; if not, the shop offers some.</summary>
    public static bool CheckStock(BoosterType type, Renderer icon)
    {
        Tween.Sequence().Append(icon.Node.TweenScaleXY(BounceScale, BounceStep)).Append(icon.Node.TweenScaleXY(1, BounceStep));
        if (PlayerData.Boosters.GetCount(type) != 0)
            return true;

        BuyConsumablePopup.Offer(type);
        return false;
    }

    /// <summary>Whether the booster's lesson is running, which dims the screen in its own way.</summary>
    public static bool IsBeingTaught(BoosterType type) => type switch
    {
        BoosterType.Hammer => GameplayBoosterHammerTutorialStep.IsInProgress,
        BoosterType.Glove => GameplayBoosterGloveTutorialStep.IsInProgress,
        BoosterType.Burner => GameplayBoosterBurnerTutorialStep.IsInProgress,
        _ => false,
    };
}
