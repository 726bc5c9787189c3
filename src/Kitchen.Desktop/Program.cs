/*
 * Reads the command line, runs the game and turns the outcome into an exit code. The options are
 * declared first, then the action that starts the game with their values. Parsing comes last and
 * checks the arguments before the action can run.
 */
using System.CommandLine;
using Kitchen.Desktop;
using Kitchen.Services;

const int Failed = 1;
const int BadUsage = 2;

// DoNotVerify gives the path even where the folder does not exist yet; otherwise the result would
// be empty.
var userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var dataDir = new Option<string>("--data-dir")
{
    Description = "Where saves and preferences are kept.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(userData, "SaffronasKitchen"),
};
var environment = new Option<string>("--environment")
{
    Description = $"One of {string.Join(", ", Launcher.Environments)}; all but production show the debug tools.",
    HelpName = "NAME",
    DefaultValueFactory = _ => "production",
};
environment.Validators.Add(option =>
{
    // Matches only when exactly one name was typed, so the default is not checked here.
    if (option.Tokens is [{ Value: var name }] && !Launcher.Environments.Contains(name))
        option.AddError($"There is no environment '{name}'.");
});

var program = new RootCommand($"{Application.ProductName}, a cooking puzzle game.") { dataDir, environment };
program.SetAction(options =>
{
    try
    {
        DesktopGame.Run(options.GetRequiredValue(dataDir), options.GetRequiredValue(environment));
        return 0;
    }
    catch (HostException error)
    {
        return Fail(error.Message, Failed);
    }
    catch (ContentException error)
    {
        return Fail($"The game's content is damaged; build or install it again. {error.Message}", Failed);
    }
});

var command = program.Parse(args);
// Only the first error is shown, and the game is not started.
return command.Errors is [var first, ..] ? Fail($"{first.Message} See --help.", BadUsage) : command.Invoke();

static int Fail(string message, int exitCode)
{
    // Joins a message of several lines into one.
    Console.Error.WriteLine(message.ReplaceLineEndings(" "));
    return exitCode;
}
