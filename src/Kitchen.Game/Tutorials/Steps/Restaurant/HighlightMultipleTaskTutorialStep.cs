using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>Explains the boxes of a task with several stages, on the laptop's first card.</summary>
public sealed class HighlightMultipleTaskTutorialStep(byte number, string message) : TutorialStep(number)
{
    protected override Routine Teach()
    {
        var card = BasePopup.Get<LaptopPopup>()!.TasksTabView.FirstTaskView!;
        return Explain(message, new(2, -2), [card.StagesCheckboxesContainer], BubbleStyle.Plain);
    }
}
