/*
 * Builds the command line and runs it. With no subcommand it compiles all the content steps;
 * "preview" runs only the sprite steps, filters the sprites by pattern and draws the matches to a
 * picture. Both share the folders chosen at the top, and their results become the exit code: 0 on
 * success, 1 on a reported fault.
 */
using System.CommandLine;
using System.IO.Enumeration;
using Kitchen.Content;
using SkiaSharp;

var folders = ContentFolders.OfThisCheckout();
// Only the cache moves; sources and output stay in the checkout. An unset or empty variable leaves
// the usual folder.
if (Environment.GetEnvironmentVariable("KITCHEN_CONTENT_CACHE") is { Length: > 0 } sharedCache)
    folders = folders with { Cache = Path.Combine(sharedCache, "content-cache") };

var patterns = new Argument<string>("PATTERN") { Description = "Sprite or file names with * and ?, parted by commas." };
var picture = new Argument<string>("OUT.png") { Description = "The picture to write." };
var background = new Option<string>("--background") { Description = "Its colour.", DefaultValueFactory = _ => "#3c335f" };
var scale = new Option<float>("--scale") { Description = "Its pixels to a canvas pixel.", DefaultValueFactory = _ => 2 };
var preview = new Command("preview", "Draws sprites on a labelled sheet.") { patterns, picture, background, scale };
preview.SetAction(Preview);

var compile = new RootCommand("Compiles and checks the game's content.") { preview };
compile.SetAction(_ => Report(Compiler.Compile(folders, Steps.All)));
return compile.Parse(args).Invoke();

int Preview(ParseResult line)
{
    // NaN fails both comparisons, so it is refused along with 0 and 17.
    if (!SKColor.TryParse(line.GetValue(background), out var colour) || line.GetValue(scale) is not (> 0 and <= 16))
        return Fail("The background is a colour such as #fbe6bf, and the scale is above 0 and at most 16.");

    var build = new ContentBuild(folders);
    using var stamp = Compiler.OpenStamp(build.Folders);
    build.Run(Steps.Sprites);
    var wanted = line.GetRequiredValue(patterns).Split(',', StringSplitOptions.TrimEntries);
    var sprites = build.Sprites.All
        .Where(sprite => wanted.Any(pattern => Matches(pattern, sprite.Name) || Matches($"*/{pattern}", sprite.File)))
        .ToList();
    if (sprites.Count == 0)
        return Math.Max(Report(build), Fail($"No sprite matches '{line.GetValue(patterns)}'."));

    // A bare "out.png" has an empty directory part, on which the folder creation in Replace would
    // throw.
    var file = Path.GetFullPath(line.GetRequiredValue(picture));
    ContentFolders.Replace(file, ContactSheet.Draw(build, sprites, colour, line.GetValue(scale)).ToPng());
    Console.WriteLine($"{sprites.Count} sprites drawn to {file}");
    // Build errors do not stop the sheet from being written, but they still make the exit code 1.
    return Report(build);
}

static bool Matches(string pattern, string name) => FileSystemName.MatchesSimpleExpression(pattern, name);

static int Report(ContentBuild build)
{
    foreach (var error in build.Errors)
        Console.Error.WriteLine(error);
    return build.Errors.Count == 0 ? 0 : 1;
}

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
