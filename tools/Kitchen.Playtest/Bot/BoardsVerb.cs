/*
 * Registers the command that puts pictures of a range of boards on one sheet. Create hands Draw to
 * a worker, which gets its job as strings in a fixed order: the full path, the first level and the
 * last; the seed travels in the options instead. Draw builds the boards one after another without
 * starting the levels, and saves the sheet once at the end.
 */
using System.CommandLine;
using Kitchen.Boards;
using Kitchen.Player;

namespace Kitchen.Playtest;

/// <summary>Saves a contact sheet of the levels' boards, ten to a row.</summary>
internal static class BoardsVerb
{
    private const int Columns = 10;
    private const float Scale = 0.24f;
    private const float WaveSeconds = 1.5f;

    private static readonly Rect BoardArea = new(252, 35, 830, 680);

    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The picture to write." };
        var verb = new Command("boards", "Saves a contact sheet of the levels.") { file, LevelsVerb.From, LevelsVerb.To };
        verb.SetAction(async command =>
        {
            var path = command.GetValue(file)!.FullName;
            string[] job = [path, $"{command.GetValue(LevelsVerb.From)}", $"{command.GetValue(LevelsVerb.To)}"];
            var options = new GameOptionsAttribute { Seed = command.GetValue(Verb.Seed) };
            return Verb.Summarise(await Verb.RunAllAsync([path], _ => Worker.RunAsync(Draw, job, options)), "pictures");
        });
        return verb;
    }

    private static void Draw(string[] job)
    {
        LevelTrial.Prepare();
        List<Picture> boards = [];
        // The first level that does not exist ends the sheet, even if the range goes further.
        for (var level = int.Parse(job[1]); level <= int.Parse(job[2]) && CoreLevelsData.IsLevelExists(level); level++)
        {
            LevelTrial.Build(level, Host.Options.Seed);
            Await(Board.PlayFieldAppearAnimation());
            RunFor(WaveSeconds);
            boards.Add(TakePicture(Scale, BoardArea));
        }

        Picture.Sheet(boards, Columns).Save(job[0]);
    }
}
