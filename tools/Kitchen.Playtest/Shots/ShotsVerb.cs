/*
 * Gathers the shots of all lists, keeps those the command includes and hands each to a worker
 * under its own name and environment. The worker receives only strings, so Take looks the shot up
 * again by name, plays its scenario and saves the result.
 */
using System.CommandLine;

namespace Kitchen.Playtest;

/// <summary>Saves a picture of every <see cref="Shot"/>, each from a fresh game.</summary>
internal static class ShotsVerb
{
    private const float StripFrameWidth = 460;

    public static Option<float> Scale { get; } = new("--scale")
    {
        Description = "The picture's pixels to one pixel of the canvas.",
        DefaultValueFactory = _ => 1,
    };

    private static IEnumerable<Shot> All => Verb.AllOf<IShotList>().SelectMany(list => list.Shots);

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var verb = new Command("shots", "Saves a picture of every screen of the game.") { folder, Verb.Only, Scale };
        verb.SetAction(async command =>
        {
            // Names must be unique among the selected shots, or ToDictionary throws before any
            // picture is taken.
            var shots = All.Where(shot => command.Includes(shot.Name)).ToDictionary(shot => shot.Name);
            var results = await Verb.RunAllAsync([.. shots.Keys], name => Worker.RunAsync(
                Take,
                [name, Path.Combine(command.GetValue(folder)!.FullName, name + ".png"), command.GetValue(Scale).ToString()],
                new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed), Environment = shots[name].Environment }));
            return Verb.Summarise(results, "pictures");
        });
        return verb;
    }

    private static void Take(string[] job)
    {
        var (shot, path, scale) = (All.First(shot => shot.Name == job[0]), job[1], float.Parse(job[2]));
        try
        {
            shot.Arrange();
        }
        catch
        {
            // What the screen showed is the best clue to why the scenario got stuck.
            SavePicture(Path.ChangeExtension(path, "failed.png"));
            throw;
        }

        // Compose goes before StripSeconds, and StripSeconds before a plain picture; a composed
        // sheet ignores both scale and crop. A strip's frames come out 460 pixels wide at scale 1
        // whatever the crop: one of 320 canvas pixels is enlarged by 460 / 320 = 1.4375.
        if (shot.Compose is { } compose)
            compose().Save(path);
        else if (shot.StripSeconds is { } seconds)
            SaveStrip(path, seconds, scale: scale * StripFrameWidth / (shot.Crop?.Width ?? Canvas.Width), crop: shot.Crop);
        else
            SavePicture(path, scale, shot.Crop);
    }
}
