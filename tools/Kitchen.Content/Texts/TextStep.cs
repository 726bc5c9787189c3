/*
 * Collects rows by key in the shared TextRows: first those of the CSV tables, then those of the
 * story scripts, which can fill in the English of a table row. The script rows must already be in
 * the shared ScriptTexts when this runs. Borrowed keys and key lists are checked only after that,
 * since both need the complete set. Join then writes the same rows out as one CSV table.
 */
using System.Text;
using Kitchen.Content.Story;
using Kitchen.Localization;

namespace Kitchen.Content;

/// <summary>
/// Joins the tables under <c>texts/</c> and the story's rows into the game's one, and holds them to the key list.
/// </summary>
public sealed class TextStep : IContentStep
{
    public const string Argument = "{0}";

    public void Run(ContentBuild build)
    {
        var rows = build.Shared<TextRows>();
        // Add enumerates the lazy ReadTable inside Try, so a fault in one row comes after the rows
        // above it have already been added.
        foreach (var source in build.Sources("texts", ".csv"))
            build.Try(() => Add(TextRow.ReadTable(source)));
        var scripted = build.Shared<ScriptTexts>();
        foreach (var row in scripted)
        {
            // A table translates a script's text in a row that leaves the English to the script.
            if (rows.TryGetValue(row.Key, out var translation) && translation.Texts[LanguageId.English].Length == 0)
                translation.Texts[LanguageId.English] = row.Texts[LanguageId.English];
            else
                Add([row]);
        }

        foreach (var (key, file, line) in scripted.Borrowed.Where(use => !rows.ContainsKey(use.Key)))
            build.Error(file, line, $"'{key}' has no row in any table");

        // ToHashSet runs the lazy CheckAgainst to its end, which is what reports the faults of
        // listed rows, and keeps the keys for the reverse check below.
        var listed = build.Sources("texts", ".txt").SelectMany(list => CheckAgainst(list, rows, build)).ToHashSet();
        foreach (var row in rows.Values.Where(row => !listed.Contains(row.Key) && !row.Key.StartsWith(ScriptTexts.BubblePrefix)))
            build.Error(row.File, row.Line, $"'{row.Key}' is not in the key list");

        build.WriteBytes(LocalizedTexts.AssetPath, Encoding.UTF8.GetBytes(Join(rows.Values)));

        void Add(IEnumerable<TextRow> more)
        {
            // The filter does the adding: TryAdd stores a new row and fails on a known key, so the
            // first row stays and the later one is reported.
            foreach (var row in more.Where(row => !rows.TryAdd(row.Key, row)))
                build.Error(row.File, row.Line, $"'{row.Key}' already has a row in {rows[row.Key].File}");
        }
    }

    /// <summary>Checks the row of each key of a list, and gives those keys.</summary>
    private static IEnumerable<string> CheckAgainst(SourceFile list, TextRows rows, ContentBuild build)
    {
        foreach (var (index, line) in File.ReadLines(list.FullPath).Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line[0] == '#')
                continue;

            // A list line is a key, optionally followed by a space and more; ending in {0} it says
            // that the text takes an argument.
            var key = line.Split(' ')[0];
            yield return key;
            if (rows.TryGetValue(key, out var row))
            {
                if (FaultOf(row, takesArgument: line.EndsWith(Argument)) is { } fault)
                    build.Error(row.File, row.Line, $"'{key}' {fault}");
            }
            else
            {
                build.Error(list.Path, index + 1, $"'{key}' has no row in any table");
            }
        }
    }

    private static string? FaultOf(TextRow row, bool takesArgument)
    {
        if (row.Texts[LanguageId.English].Length == 0)
            return "has no English text";

        // An empty translation is passed over; only the English is required.
        foreach (var text in row.Texts.Values.Where(text => text.Length > 0))
        {
            if (text.Contains(Argument) != takesArgument)
                return takesArgument ? $"must use its argument, {Argument}" : $"takes no argument, but holds {Argument}";
            // What is left after taking out doubled braces and the argument must hold no brace.
            // "{{a}} {0}" leaves "a " and passes, while "{0} {b}" leaves " {b}" and fails.
            if (takesArgument && text.Replace("{{", "").Replace(Argument, "").Replace("}}", "").AsSpan().ContainsAny('{', '}'))
                return $"must double every brace but those of {Argument}";
        }

        return null;
    }

    // Every row gets a cell for every language, since the game fails on a short one.
    private static string Join(IReadOnlyCollection<TextRow> rows)
    {
        var languages = rows.SelectMany(row => row.Texts.Keys).Prepend(LanguageId.English).Distinct().ToList();
        var table = new StringBuilder($",Key,{string.Join(',', languages)}\n");
        foreach (var row in rows)
        {
            // Quotes inside a text are doubled, so say "hi" becomes "say ""hi""" and commas need
            // no care.
            var texts = languages.Select(language => $"\"{row.Texts.GetValueOrDefault(language, "").Replace("\"", "\"\"")}\"");
            table.Append($",{row.Key},{string.Join(',', texts)}\n");
        }

        return table.ToString();
    }
}
