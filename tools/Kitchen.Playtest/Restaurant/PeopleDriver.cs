using Kitchen.Narrative;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Playtest;

/// <summary>Steps for scenarios with characters and dialogues of their own making.</summary>
public static class PeopleDriver
{
    /// <summary>The key of a line that holds no placeholder.</summary>
    public const string PlainLine = "dialog_usa_day1_task1_dialog1";

    public static DialogSpeakers DialogBox => BaseMessageBox.Get<DialogSpeakers>()!;

    /// <summary>The cameras, the pool and the dialogue box, with no location.</summary>
    public static void SetUpBareStage()
    {
        InterfaceStage.SetUp();
        Driver.Await(BaseMessageBox.Load<DialogSpeakers>());
    }

    public static Speech Line(CharacterId speaker, string key = PlainLine) => new() { Speaker = speaker, Message = key };

    public static DialogModule Dialogue(CharacterId[] left, CharacterId[] right, params Speech[] lines) => new()
    {
        LeftSpeakers = [.. left.Select(id => new SpeakerState { Speaker = id })],
        RightSpeakers = [.. right.Select(id => new SpeakerState { Speaker = id })],
        Speeches = [.. lines],
    };

    public static void OpenDialogue(DialogModule dialogue) =>
        MessageBoxManager.Open<DialogSpeakers>(new ViewParam(DialogSpeakers.DialogModuleParam, dialogue));
}
