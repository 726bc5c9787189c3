using System.CommandLine;
using Kitchen.Boards;
using Kitchen.Content;
using Kitchen.Player;
using Kitchen.Screens;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Playtest;

/// <summary>
/// Prepares a play-through for the real window: a data folder whose next level is won by one known chain, and the steps from
/// the title page to the win popup. Each step is a line "NAME X Y RED GREEN BLUE [X Y]...": a pixel that shows the screen is
/// there, and the points to click or drag through on it, all counted from the window's top left.
/// </summary>
internal static class RehearseVerb
{
    private const string Level = """
        moves: 2
        colors: gry
        customers: [WomanCasual r5]
        board: |
          g y g y g
          r r r r r
          y g y g y
        """;

    /// <summary>From a button's middle to a place on its face that is clear of the label.</summary>
    private static readonly Vector2 BesideLabel = new(-92, -4);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR")
        {
            Description = "Where to write the folder 'data' and the file 'steps'.",
        };
        var verb = new Command("rehearse", "Prepares a save and the pointer's steps for playing a level in the window.")
        {
            folder,
        };
        verb.SetAction(async command =>
        {
            string[] job = [command.GetRequiredValue(folder).FullName];
            var options = new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed) };
            var results = await Verb.RunAllAsync(["a level"], _ => Worker.RunAsync(Rehearse, job, options));
            return Verb.Summarise(results, "rehearsals");
        });
        return verb;
    }

    private static void Rehearse(string[] job)
    {
        LoadGame(new PreparedSave());
        CoreLevelsData.Levels[0] = LevelReader.Read(Yaml.Parse(Level, "level"));
        CoreLevelsData.Instance.Save();
        CopyDataTo(job[0]);

        List<string> steps = [PressButton("title", "LoadingPage/PlayButton")];
        WaitForRestaurant();
        steps.Add(PressButton("restaurant", MetaGameplayPage.PlayButton));
        steps.Add(PressButton("start-popup", WaitForPopup<StartLevelPopup>().PlayButton));
        RunUntil(() => Board.IsInputEnabled);

        var tomatoes = Board.Chips.Values.OfType<ColoredChip>().Where(chip => chip.Color == ChipColor.Red);
        List<Spot> chain = [.. tomatoes.Select(chip => chip.Index).Order().Select(cell => BoardDriver.SpotOf(cell))];
        steps.Add(Step("board", chain[0].Point, chain));

        var popup = WaitForPopup<LevelCompletedPopup>();
        RunUntil(() => popup.IsInputEnabled);
        steps.Add(Step("win-popup", ((Spot)"LevelCompletedPopup/Star").Point + new Vector2(-8, 30), []));
        File.WriteAllLines(Path.Combine(job[0], "steps"), steps);
    }

    private static string PressButton(string name, Spot button) => Step(name, button.Point + BesideLabel, [button]);

    /// <summary>Describes the screen as it stands and what is done on it, and then does that.</summary>
    private static string Step(string name, Vector2 landmark, List<Spot> path)
    {
        var (x, y) = FromTopLeft(landmark);
        var color = TakePicture()[x, y];
        if (path.Count > 0)
            DragThrough(path);

        var channels = new[] { color.R, color.G, color.B }.Select(channel => (int)(channel * 255));
        var points = path.Select(spot => FromTopLeft(spot.Point)).Select(point => $" {point.X} {point.Y}");
        return $"{name} {x} {y} {string.Join(' ', channels)}{string.Concat(points)}";
    }

    private static (int X, int Y) FromTopLeft(Vector2 point) => ((int)point.X, (int)(Canvas.Size.Y - point.Y));
}
