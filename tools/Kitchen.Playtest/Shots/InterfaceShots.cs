using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Playtest;

/// <summary>The shared kit and the message boxes that any screen may open.</summary>
internal sealed class InterfaceShots : IShotList
{
    private const string Notice = "We don't have this tool yet. Beat more levels to unlock it!";

    public IEnumerable<Shot> Shots =>
    [
        new("ui/kit", () =>
        {
            ShowKit();
            PressPointer("Held");
            RunFor(0.2f);
        }),
        new("ui/typing", () =>
        {
            ShowKit();
            Click("Name");
            TypeText("Zoë 🍅 Иванова");
        }),
        Box("ui/dialog", () => MessageBoxManager.Open<Dialog>(new DialogData("Clear all your progress and start again?"))),
        Box("ui/monolog", () => MessageBoxManager.Open<Monolog>(new MonologData("Purchases are not available right now."))),
        Box("ui/notice", () => TutorialController.OpenMonolog(Notice, Vector3.Zero, fade: true, setTutorialLayer: false)),
    ];

    private static Shot Box(string name, Action open) => new(name, () =>
    {
        ShowKit();
        open();
        RunFor(1);
    });

    private static void ShowKit()
    {
        InterfaceStage.SetUp();
        Template.Load("Kit/Gallery").Instantiate();
    }
}
