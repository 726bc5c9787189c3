/*
 * Lets Worker.Serve handle the arguments first and exits with its code if there is one; otherwise
 * runs the bench command.
 */
using System.CommandLine;
using Kitchen.Playtest;
using Kitchen.WindowBench;

if (Worker.Serve(args) is { } exitCode)
    return exitCode;

var bench = new RootCommand(
    "Measures the launch and the heaviest scenes in the desktop's window, which needs a display, with the sound mixed.")
{
    Verb.Seed,
    Verb.Only,
};
bench.SetAction(command => BenchVerb.RunAllAsync(command, WindowBench.Run));
return await bench.Parse(args).InvokeAsync();
