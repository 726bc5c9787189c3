/*
 * Works on a picker that is already open when the lesson starts. It asks for another look if there
 * is a choice, and in either case ends with a press on the positive button.
 */
using Kitchen.Localization;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>Has the player try another look in the open picker, and confirm it.</summary>
public sealed class CustomizationTutorialStep() : TutorialStep(20)
{
    protected override async Routine Teach()
    {
        var picker = BasePopup.Get<CustomizationPopup>()!;
        var row = picker.CustomizationGroupView;
        // Only active buttons count as looks. With one or none there is nothing to switch to, and
        // the lesson goes straight to the confirmation.
        List<Node> looks = [.. row.ItemButtons.Select(button => button.Node).Where(look => look.IsActive)];
        if (looks.Count > 1)
            await TryAnother(row, looks);

        TutorialController.Highlight(row.Node);
        await Press(picker.PositiveButton);
        TutorialController.UnhighlightObject();
    }

    private static async Routine TryAnother(CustomizationGroupView row, List<Node> looks)
    {
        looks.ForEach(DefaultTutorialAnimations.PlayPunchAnimation);
        var bubble = Ask(Texts.Tutorial.Customization.ChooseCustomization, new(0, 4), BubbleStyle.Plain);
        await bubble.Opened;
        // The row is highlighted only once the bubble is open, so the request is on screen before
        // the choice is awaited. Any change of selection then satisfies it.
        TutorialController.Highlight(row.Node);
        await Cue.Next<byte>(cue => row.SelectionChanged += cue, cue => row.SelectionChanged -= cue);
        bubble.Close();
        looks.ForEach(DefaultTutorialAnimations.StopAnimation);
        await bubble.Closed;
    }
}
