using Kitchen.Screens;

namespace Kitchen.Tutorials;

/// <summary>Leads from the lack of stars to the first level.</summary>
public sealed class NotEnoughStarsWindowTutorialStep() : WelcomeTutorialStep(4)
{
    protected override async Routine Teach()
    {
        var popup = await Cue.PopupOpened<NotEnoughStarsPopup>();
        await Press(popup.ContinueButton);
    }
}
