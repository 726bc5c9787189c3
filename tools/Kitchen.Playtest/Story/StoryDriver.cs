using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Popups;
using Kitchen.UI;
using Task = Kitchen.Narrative.Task;

namespace Kitchen.Playtest;

/// <summary>How a scenario's player sits through cutscenes.</summary>
public sealed record Audience
{
    /// <summary>Presses Skip rather than clicking through the lines.</summary>
    public bool Skips { get; init; }

    /// <summary>Leaves a picker without choosing.</summary>
    public bool BacksOut { get; init; }

    /// <summary>The look that is picked, from 1 to 3.</summary>
    public int Look { get; init; } = 1;
}

/// <summary>Plays the story through the laptop, the dialogues and the pickers, as a player would.</summary>
public static class StoryDriver
{
    private const float LongestScene = 300;

    /// <summary>The tasks that can be bought now.</summary>
    public static List<Task> OpenTasks => [.. TaskManager.CurrentTasks.Where(task => !TaskManager.IsTaskCompleted(task.Id))];

    private static bool IsQuiet =>
        InputManager.Instance.IsInputEnabled && BaseMessageBox.IsQueueEmpty && !CutsceneController.IsPlaying;

    /// <summary>Buys a task's next stage and sees its cutscene out, and with it the start of a new day.</summary>
    public static void PlayStage(Task task, Audience audience)
    {
        BuyStage(task);
        Watch(audience);
    }

    /// <summary>
    /// Opens the laptop, takes any gift that is due, and buys the next stage of a task, or else of the first on offer; ends as
    /// its cutscene starts.
    /// </summary>
    public static void BuyStage(Task? task = null)
    {
        task ??= OpenTasks[0];
        while (!BasePopup.IsOpen<LaptopPopup>())
        {
            RunFor(1);
            RestaurantDriver.OpenLaptop();
            Watch(new Audience(), () => IsQuiet && BasePopup.Top is null or { State: ViewState.Open });
        }

        Click(RestaurantDriver.Cards.First(card => card.Data.Id == task.Id).DoButton);
        RunUntil(() => CutsceneController.IsPlaying, what: $"the cutscene of {task.Id}");
    }

    /// <summary>Skips through the running scene, and leaves whatever follows it alone.</summary>
    public static void SkipScene()
    {
        Watch(new Audience { Skips = true }, until: () => !CutsceneController.IsPlaying);
        RunFor(1);
    }

    /// <summary>Answers whatever the story asks, until the restaurant is the player's again or the condition holds.</summary>
    public static void Watch(Audience audience, Func<bool>? until = null)
    {
        until ??= () => IsQuiet && BasePopup.IsStackEmpty;
        for (var end = Host.UtcNow.AddSeconds(LongestScene); !until(); RunFrames())
        {
            if (Host.UtcNow > end)
                throw new ScenarioException($"A scene of day {DayManager.CurrentDay} has not ended after {LongestScene} s.");
            Answer(audience);
        }
    }

    /// <summary>Answers the dialogue, gift, name popup or picker that is on the screen, if there is one.</summary>
    public static void Answer(Audience audience)
    {
        switch ((View?)BaseMessageBox.Head ?? BasePopup.Top)
        {
            case DialogSpeakers { CanTap: true } dialogue:
                Click(audience.Skips ? dialogue.SkipButton : dialogue.TouchAreaObject);
                break;
            case GiftMessageBox { State: ViewState.Open } gift:
                Click(gift.TouchArea!);
                break;
            case EnterNamePopup { State: ViewState.Open } popup:
                Click(popup.InputField);
                TypeText("Robin");
                Click(popup.ConfirmButton);
                break;
            case CustomizationPopup { State: ViewState.Open } picker:
                Click(picker.CustomizationGroupView.ItemButtons[audience.Look - 1]);
                Click(audience.BacksOut ? picker.CloseButton! : picker.PositiveButton);
                break;
        }
    }
}
