using System.Globalization;
using System.Text.RegularExpressions;

namespace Kitchen.Content.Story;

/// <summary>The words of one step, taken from the front. A text in double quotes is one word.</summary>
internal sealed partial class Words
{
    private readonly Queue<string> _words;

    public Words(string text, ScriptLine line)
        : this(Word().Matches(text).Select(match => match.Value), line)
    {
    }

    private Words(IEnumerable<string> words, ScriptLine line) => (_words, Line) = (new(words), line);

    public ScriptLine Line { get; }

    public bool IsEmpty => _words.Count == 0;

    /// <summary>The next word, left in place; empty at the end.</summary>
    public string Peek => IsEmpty ? "" : _words.Peek();

    public static bool IsNumber(string word, out float number) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number);

    public static bool IsName<T>(string word, out T value)
        where T : struct, Enum =>
        Enum.TryParse(word, out value) && Enum.GetName(value) == word;

    public Words Copy() => new(_words, Line);

    /// <summary>The runs of words between the occurrences of one.</summary>
    public List<Words> Split(string separator)
    {
        List<List<string>> runs = [[]];
        foreach (var word in _words)
        {
            if (word == separator)
                runs.Add([]);
            else
                runs[^1].Add(word);
        }

        return runs.ConvertAll(run => new Words(run, Line));
    }

    public string Next(string role) => _words.TryDequeue(out var word) ? word : throw Line.Error($"{role} is missing");

    /// <summary>Takes the next word if it is this one.</summary>
    public bool Skip(string word) => Peek == word && _words.TryDequeue(out _);

    public void Expect(string word)
    {
        if (!Skip(word))
            throw Line.Error($"expected '{word}'");
    }

    public float Number(string role) =>
        IsNumber(Next(role), out var number) && number >= 0 ? number : throw Line.Error($"{role} must be a number, 0 or more");

    public float NumberOr(float otherwise) => IsNumber(Peek, out _) ? Number("this") : otherwise;

    public T Name<T>(string role)
        where T : struct, Enum =>
        IsName<T>(Next(role), out var value)
            ? value
            : throw Line.Error($"{role} is one of {string.Join(", ", Enum.GetNames<T>())}");

    public string Quoted(string role) =>
        Next(role) is ['"', .. var text, '"'] && text.Length > 0
            ? text
            : throw Line.Error($"{role} must be a text in double quotes");

    /// <summary>Reads one thing or more, up to the end or to a word that begins something else.</summary>
    public List<T> Several<T>(Func<T> read, string until = "")
    {
        List<T> items = [read()];
        while (!IsEmpty && Peek != until)
            items.Add(read());
        return items;
    }

    public void End()
    {
        if (!IsEmpty)
            throw Line.Error($"'{Peek}' is not expected here");
    }

    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();
}
