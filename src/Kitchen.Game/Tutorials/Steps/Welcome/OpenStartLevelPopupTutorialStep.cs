using Kitchen.Screens;

namespace Kitchen.Tutorials;

/// <summary>Has the player start the first level.</summary>
public sealed class OpenStartLevelPopupTutorialStep() : WelcomeTutorialStep(5)
{
    protected override async Routine Teach()
    {
        var popup = await Cue.PopupOpened<StartLevelPopup>();
        await Press(popup.PlayButton);
    }
}
