/*
 * Pictures the gallery of controls, a pair of gradient titles and the message boxes. Most shots
 * begin with ShowKit, which sets up the stage and puts the gallery on it; Box then opens a message
 * box over that and waits a second before the picture. The gradient shot sets up the stage alone,
 * since its template brings its own wall.
 */
using Kitchen.Content;
using Kitchen.Tutorials;
using Kitchen.UI;

namespace Kitchen.Playtest;

/// <summary>The shared kit and the message boxes that any screen may open.</summary>
internal sealed class InterfaceShots : IShotList
{
    private const string Notice = "We don't have this tool yet. Beat more levels to unlock it!";

    // Two titles in their own gradient, fading out from the first letter to the last, over a thick outline and a deep shadow.
    private const string Fading = """
        children:
          Wall: {z: 1, SpriteRenderer: {sprite: White, scale: [28, 16, 1], color: fbf0d9}}
          Short:
            px: [0, 150]
            Text: &title
              font: Fonts/Heavy
              value: TASTY
              size: 240
              dimensions: [1300, 260]
              isGradientColor: true
              gradientData:
                gradient:
                  colorKeys: [{time: 0, color: ffd23c}, {time: 1, color: e8541c}]
                  alphaKeys: [{time: 0, alpha: 1}, {time: 1, alpha: 0}]
              outline: true
              outlineColor: 5a1e0c
              outlineOffset: 0.16
              shadow: true
              shadowColor: 2a0a04
              shadowOffset: [0.12, -0.24]
          Long:
            px: [0, -150]
            Text: {<<: *title, value: SAFFRONA'S KITCHEN, size: 120, outlineOffset: 0.08, shadowOffset: [0.06, -0.12]}
        """;

    public IEnumerable<Shot> Shots =>
    [
        new("ui/kit", () =>
        {
            ShowKit();
            // Nothing in this shot lets go again, so the picture shows the control while pressed.
            PressPointer("Held");
            RunFor(0.2f);
        }),
        new("ui/typing", () =>
        {
            ShowKit();
            // The field is clicked first so that the typing goes to it.
            Click("Name");
            // Mixes an accented Latin letter, Cyrillic and an emoji, which takes two chars in a C#
            // string, so code that handles text char by char would show here.
            TypeText("Zoë 🍅 Иванова");
        }),
        new("ui/gradient", () =>
        {
            InterfaceStage.SetUp();
            // Long merges Short's text settings through the YAML anchor and overrides four. Its
            // size is half, 120 against 240, and so are its outline and shadow offsets, which
            // keeps the proportions.
            new Template("Fading", Yaml.Parse(Fading, "fading.yaml")).Instantiate();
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
