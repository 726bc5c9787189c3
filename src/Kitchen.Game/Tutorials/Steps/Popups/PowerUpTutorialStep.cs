using Kitchen.Bonuses;
using Kitchen.Localization;
using Kitchen.Player;
using Kitchen.Screens;

namespace Kitchen.Tutorials;

/// <summary>Hands out a few of a newly unlocked sauce, and has the player take one into the level.</summary>
public abstract class PowerUpTutorialStep(byte number, BonusType sauce, Vector2 bubblePosition) : TutorialStep(number)
{
    public const int FreeSauces = 3;

    protected override async Routine Teach()
    {
        // Saved with the lesson's end, so that a game closed on the popup, which shows the lesson again, gives them only once.
        PlayerData.Bonuses.Add(sauce, FreeSauces, withSave: false);
        var popup = await Cue.PopupOpened<StartLevelPopup>();
        var bubble = Ask(Texts.Tutorial.PowerUp, bubblePosition, BubbleStyle.Plain);
        await bubble.Opened;
        await Press(popup.BonusButtons.First(button => button.BonusType == sauce));
        bubble.Close();
        await bubble.Closed;
    }
}
