/*
 * Enters the restaurant with a save from just before a chosen task and plays that task's scene.
 * The first group skips through the day's last scene and shows the place it leaves; the second
 * stops at one line of dialogue.
 */
using Kitchen.Narrative;
using Kitchen.World;
using static Kitchen.Playtest.StoryDriver;
using static Kitchen.Playtest.StoryProgress;

namespace Kitchen.Playtest;

/// <summary>The restaurant as each day's last cutscene leaves it, and a line from each day's big scene.</summary>
internal sealed class StoryShots : IShotList
{
    /// <summary>
    /// Indexed by day - 1, so each day up to LastDay needs an entry.
    /// </summary>
    private static readonly (float X, float Z, float Zoom)[] Views =
    [
        (4.05f, 6.95f, 0.45f), (8.1f, 7, 0.55f), (12.3f, 7, 0.55f), (11.3f, 11.1f, 0.55f), (5.4f, 11.3f, 0.6f), (6.9f, 9.3f, 1),
    ];

    private static readonly (int Day, int Task, int Line)[] Scenes =
    [
        (1, 3, 3), (2, 2, 3), (3, 11, 13), (4, 11, 8), (5, 12, 9), (6, 12, 10), (6, 13, 21),
    ];

    public IEnumerable<Shot> Shots =>
    [
        .. Enumerable.Range(1, LastDay).Select(day => new Shot($"story/after-day{day}", () =>
        {
            var tasks = ReadDay(day).Tasks.Count;
            // Asking for the state before the last task leaves that task open, so its first stage
            // can be played below.
            GameDriver.EnterRestaurant(Before(day, tasks));
            CutsceneController.Play(OpenTasks[0].Stages[0], null, null);
            Watch(new Audience { Skips = true });
            Show(Views[day - 1]);
        })),
        .. Scenes.Select(scene => new Shot($"story/day{scene.Day}-task{scene.Task}", () =>
        {
            GameDriver.EnterRestaurant(Before(scene.Day, scene.Task));
            var linesRead = 0;
            PeopleDriver.DialogBox.Click += () => linesRead++;
            BuyStage();
            Watch(new Audience(), () => linesRead == scene.Line - 1 && PeopleDriver.DialogBox.CanTap);
            Click(PeopleDriver.DialogBox.TouchAreaObject);
            RunFor(0.3f);
        })),
    ];

    private static void Show((float X, float Z, float Zoom) view)
    {
        LocationFacade.Camera.StopFocus();
        LocationDriver.LookAt(view.X, view.Z, view.Zoom);
        RunFor(1);
    }
}
