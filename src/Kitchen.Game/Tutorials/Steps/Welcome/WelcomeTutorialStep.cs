using Kitchen.Narrative;
using Kitchen.Popups;
using Kitchen.UI;

namespace Kitchen.Tutorials;

/// <summary>A step of the first run.</summary>
public abstract class WelcomeTutorialStep(byte number) : BoardTutorialStep(number)
{
    public override bool IsInitial => true;

    protected static TaskTabView TasksTab => BasePopup.Get<LaptopPopup>()!.TasksTabView;

    /// <summary>Lets the player answer the dialogues and popups of the present or coming cutscene, until it ends.</summary>
    protected static async Routine AttendScene()
    {
        var dialogue = BaseMessageBox.Get<DialogSpeakers>()!;
        Node[] dialogueControls = [dialogue.TouchAreaObject, dialogue.SkipButton];
        TutorialController.Highlight(dialogueControls);
        BasePopup.OpenComplete += OnPopupOpened;
        BasePopup.CloseComplete += OnPopupClosed;

        await Cue.SceneEnded();

        BasePopup.OpenComplete -= OnPopupOpened;
        BasePopup.CloseComplete -= OnPopupClosed;
        TutorialController.UnhighlightObjects();

        static void OnPopupOpened(BasePopup popup) =>
            TurnTo(popup is EnterNamePopup entry ? [entry.InputField, entry.ConfirmButton] : [popup.Node]);

        void OnPopupClosed(BasePopup popup) => TurnTo(dialogueControls);
    }

    /// <summary>Holds the list still and lifts its first card until that card's button is clicked.</summary>
    protected static async Routine PressFirstTask(Vector3? spot = null)
    {
        var card = TasksTab.FirstTaskView!;
        TasksTab.ListView.Interactively = false;
        TutorialController.Highlight(card.Node);
        await Press(card.DoButton, spot);
        TasksTab.ListView.Interactively = true;
        TutorialController.UnhighlightObject();
    }

    private static void TurnTo(Node[] controls)
    {
        TutorialController.UnhighlightObjects();
        TutorialController.Highlight(controls);
    }
}
