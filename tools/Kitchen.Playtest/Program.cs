/*
 * Offers the arguments to Worker.Serve first; only when that returns null is the command line
 * built and parsed, and the chosen verb's result becomes the exit code.
 */
using System.CommandLine;
using Kitchen.Playtest;

if (Worker.Serve(args) is { } exitCode)
    return exitCode;

var verbs = new RootCommand($"Plays {Application.ProductName} without a window, on a stepped clock and throwaway data.")
{
    Verb.Seed,
    LevelsVerb.Create(),
    StoryVerb.Create(),
    MonkeyVerb.Create(),
    BoardsVerb.Create(),
    ShotsVerb.Create(),
    TemplateVerb.Create(),
    StripVerbs.CreateRig(),
    StripVerbs.CreateEffect(),
    BenchVerb.Create(),
    RehearseVerb.Create(),
    PrepareVerb.Create(),
};
return await verbs.Parse(args).InvokeAsync();
