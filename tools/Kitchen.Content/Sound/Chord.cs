using System.Text.RegularExpressions;

namespace Kitchen.Content.Sound;

/// <summary>A chord symbol such as "F", "Am7" or "C/E": its root and bass as pitch classes, and its intervals.</summary>
public sealed partial record Chord(int Root, int Bass, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> _qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
        ["sus"] = [0, 5, 7, 10],
    };

    public static Chord Parse(string symbol, DataNode source)
    {
        var match = Symbol().Match(symbol);
        if (!match.Success || !_qualities.TryGetValue(match.Groups["quality"].Value, out var intervals))
            throw source.Error($"'{symbol}' is not a chord");

        var root = PitchClass(match.Groups["root"].Value);
        return new Chord(root, match.Groups["bass"].Success ? PitchClass(match.Groups["bass"].Value) : root, intervals);
    }

    /// <summary>Semitones above C of a letter with an optional "#" or "b".</summary>
    public static int PitchClass(string name) =>
        "C D EF G A B".IndexOf(name[0]) + (name.Length == 1 ? 0 : name[1] == '#' ? 1 : -1);

    /// <summary>The first pitch of a class at or above a pitch.</summary>
    public static int Above(int lowest, int pitchClass) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;

    /// <summary>The chord's tones from a pitch upwards. Counting from one pitch keeps successive chords close together.</summary>
    public IEnumerable<int> TonesFrom(int lowest) =>
        Enumerable.Range(lowest, 48).Where(pitch => Intervals.Any(interval => Above(pitch, Root + interval) == pitch));

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<quality>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
