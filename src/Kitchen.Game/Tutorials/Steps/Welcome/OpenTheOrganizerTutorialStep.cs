/*
 * Lets the laptop button finish appearing before asking for the press, and ends only when the
 * laptop is open, since the next step reads its first task.
 */
using Kitchen.Localization;
using Kitchen.Popups;
using Kitchen.Screens;

namespace Kitchen.Tutorials;

/// <summary>Has the player open the laptop.</summary>
public sealed class OpenTheOrganizerTutorialStep() : WelcomeTutorialStep(2)
{
    protected override async Routine Teach()
    {
        await MetaGameplayPage.LaptopButton.AnimateShow();
        var bubble = Ask(Texts.Tutorial.OpenTheOrganizer, new(-1, -2));
        await Press(MetaGameplayPage.LaptopButton);
        bubble.Close();
        await Cue.PopupOpened<LaptopPopup>();
    }
}
