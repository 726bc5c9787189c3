namespace Kitchen.Content.Story;

/// <summary>
/// Named runs of steps. A line that starts with a macro's name stands for its lines, with the arguments put in.
/// </summary>
internal sealed class Macros
{
    private readonly Dictionary<string, (List<string> Parameters, List<ScriptLine> Body)> _macros = [];

    /// <summary>A macro may use those that were defined before it.</summary>
    public void Define(ScriptLine line)
    {
        var words = line.Arguments;
        var signature = words.Several(() => words.Next("the macro's name"));
        if (!_macros.TryAdd(signature[0], (signature[1..], Expand(line.Children))))
            throw line.Error($"there is already a macro '{signature[0]}'");
    }

    public List<ScriptLine> Expand(List<ScriptLine> lines) => [.. lines.SelectMany(Expand)];

    private IEnumerable<ScriptLine> Expand(ScriptLine line)
    {
        if (!_macros.TryGetValue(line.Verb, out var macro))
            return [line with { Children = Expand(line.Children) }];

        var words = line.Arguments;
        var arguments = macro.Parameters.ConvertAll(name => (Name: name, Value: words.Next(name)));
        words.End();
        line.AllowOnly();
        return macro.Body.Select(Fill);

        // Faults are blamed on the line that uses the macro.
        ScriptLine Fill(ScriptLine body) => line with
        {
            Text = arguments.Aggregate(body.Text, (text, argument) => text.Replace(argument.Name, argument.Value)),
            Children = body.Children.ConvertAll(Fill),
        };
    }
}
