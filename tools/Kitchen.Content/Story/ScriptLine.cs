namespace Kitchen.Content.Story;

/// <summary>A line of a story script, with the lines that are indented under it.</summary>
internal sealed record ScriptLine(string Text, string File, int Number, List<ScriptLine> Children)
{
    public string Text { get; set; } = Text;

    /// <summary>The first word.</summary>
    public string Verb => Text.Split(' ')[0];

    /// <summary>The words after the first.</summary>
    public Words Arguments => new(Text[Verb.Length..], this);

    /// <summary>
    /// The unindented lines of a script, without blank lines and comments. A backslash joins a line to the next.
    /// </summary>
    public static List<ScriptLine> Parse(SourceFile source)
    {
        var root = new ScriptLine("", source.Path, 0, []);
        var open = new Stack<(int Indent, ScriptLine Line)>([(-1, root)]);
        ScriptLine? previous = null;
        foreach (var (index, raw) in source.ReadText().Split('\n').Index())
        {
            var text = raw.Trim();
            if (text.Length == 0 || text[0] == '#')
                continue;

            if (previous is { Text: [.. var start, '\\'] })
            {
                previous.Text = start + text;
                continue;
            }

            var indent = raw.Length - raw.TrimStart().Length;
            while (open.Peek().Indent >= indent)
                open.Pop();
            var line = previous = new ScriptLine(text, source.Path, index + 1, []);
            open.Peek().Line.Children.Add(line);
            open.Push((indent, line));
        }

        return root.Children;
    }

    public ContentException Error(string message) => new(message, File, Number);

    /// <summary>Fails if a line under this one starts with any other word.</summary>
    public void AllowOnly(params string[] verbs)
    {
        if (Children.Find(child => !verbs.Contains(child.Verb)) is { } stray)
        {
            throw stray.Error(verbs.Length > 0
                ? $"expected one of: {string.Join(", ", verbs)}"
                : "this line must not be indented");
        }
    }

    public List<ScriptLine> All(string verb) => Children.FindAll(child => child.Verb == verb);

    public ScriptLine One(string verb) =>
        All(verb) is [var only] ? only : throw Error($"there must be exactly one '{verb}' line here");
}
