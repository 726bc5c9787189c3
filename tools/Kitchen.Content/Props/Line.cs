using System.Globalization;

namespace Kitchen.Content.Props;

/// <summary>One terse statement of a recipe or a ground plan: words, numbers and <c>name=value</c> options.</summary>
internal sealed class Line
{
    private Line(string text, string file, int number)
    {
        (Text, File, Number) = (text, file, number);
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token.Split('=') is [var name, var value])
                Options.Add((name, value));
            else if (float.TryParse(token, CultureInfo.InvariantCulture, out var amount))
                Numbers.Add(amount);
            else
                Words.Add(token);
        }
    }

    public string Text { get; }

    public string File { get; }

    public int Number { get; }

    public List<string> Words { get; } = [];

    public List<float> Numbers { get; } = [];

    public List<(string Name, string Value)> Options { get; } = [];

    /// <summary>The statements of a text or a list of texts, parted by line ends or ";". After "#" comes a comment.</summary>
    public static List<Line> ReadAll(DataNode? node)
    {
        if (node is null || node.Kind == DataKind.List)
            return [.. node?.Items.SelectMany(ReadAll) ?? []];

        // A block of text begins on the line below its key.
        var first = node.Line + (node.Text.Contains('\n') ? 1 : 0);
        return
        [
            .. node.Text.Split('\n').SelectMany((text, row) => text.Split('#')[0]
                .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(statement => new Line(statement, node.File, first + row))),
        ];
    }

    /// <summary>One of the alternatives of "a/b/c", taken in turn.</summary>
    public static string Pick(string alternatives, int turn)
    {
        var choices = alternatives.Split('/');
        return choices[turn % choices.Length];
    }

    /// <summary>Another statement, whose faults are blamed on this one's line.</summary>
    public Line Reworded(string text) => new(text, File, Number);

    public ContentException Error(string message) => new(message, File, Number);

    public bool Has(string word) => Words.Contains(word);

    public string? Option(string name) => Options.Find(option => option.Name == name).Value;

    public float Amount(string name, float fallback) => Option(name) is { } value ? Amounts(value, 1, 1)[0] : fallback;

    /// <summary>The numbers of a comma-separated option value.</summary>
    public float[] Amounts(string value, int least, int most)
    {
        var parts = value.Split(',');
        if (parts.Length < least || parts.Length > most)
            throw Error($"'{value}' should be {(least == most ? least : $"{least} to {most}")} numbers");
        return Array.ConvertAll(parts, part =>
            float.TryParse(
                part, CultureInfo.InvariantCulture, out var amount) ? amount : throw Error($"'{part}' is not a number"));
    }

    /// <summary>Fails on any word after the first few, and any option, that is not among the known.</summary>
    public void AllowOnly(int freeWords, IEnumerable<string> words, IEnumerable<string> options)
    {
        var unknown = Words.Skip(freeWords).Except(words).Concat(Options.Select(option => option.Name).Except(options));
        if (unknown.FirstOrDefault() is { } name)
            throw Error($"'{name}' means nothing in '{Text}'");
    }
}
