/*
 * Logs a build error for each line over MaxLength in the sources below the project directory, and
 * fails the task if there was one. It goes through all files first, so one build shows every such
 * line.
 */
using System;
using System.IO;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>A build task that fails on every line of a project's own source that is longer than the style allows.</summary>
public sealed class CheckLineLength : Task
{
    [Required] public ITaskItem[] Sources { get; set; }
    [Required] public string ProjectDirectory { get; set; }
    [Required] public int MaxLength { get; set; }

    public override bool Execute()
    {
        // The closing separator keeps a neighbour out: without it, a root of /src/App would also
        // match /src/AppTests/A.cs.
        var root = Path.GetFullPath(ProjectDirectory).TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        foreach (var source in Sources)
        {
            var path = source.GetMetadata("FullPath");
            if (path.StartsWith(root, StringComparison.Ordinal))
                Check(path);
        }

        return !Log.HasLoggedErrors;
    }

    private void Check(string path)
    {
        var lines = File.ReadAllLines(path);
        for (var i = 0; i < lines.Length; i++)
        {
            var length = lines[i].Length;
            foreach (var c in lines[i])
            {
                // A character outside the basic plane takes two UTF-16 units, so its second half
                // is taken off and an emoji such as this counts as one.
                if (char.IsLowSurrogate(c))
                    length--;
            }

            if (length > MaxLength)
            {
                // Lines count from 1, and the column is the first one past the limit.
                Log.LogError(null, "LINE130", null, path, i + 1, MaxLength + 1, 0, 0,
                    $"The line is {length} characters long; at most {MaxLength} are allowed.");
            }
        }
    }
}
