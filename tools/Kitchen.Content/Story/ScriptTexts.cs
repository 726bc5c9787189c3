namespace Kitchen.Content.Story;

/// <summary>The rows that scripts add to the text table. Those of speech bubbles need no entry in the key list.</summary>
public sealed class ScriptTexts : List<TextRow>
{
    public const string BubblePrefix = "bubble_";

    private const int LongestTitle = 35;
    private const int LongestBubble = 100;
    private const int LongestLine = 150;

    /// <summary>The keys that scripts use but do not write, each with where it is used.</summary>
    public List<(string Key, string File, int Line)> Borrowed { get; } = [];

    internal string AddTitle(string key, string text, ScriptLine line) => Add(key, text, LongestTitle, line);

    internal string AddLine(string key, string text, ScriptLine line) => Add(key, text, LongestLine, line);

    /// <summary>The key is made from the text, so it stays the same while scripts change around it.</summary>
    internal string AddBubble(string text, ScriptLine line)
    {
        if (text.Contains('{'))
            throw line.Error("a speech bubble cannot use the player's name");
        var key = BubblePrefix + Fingerprint.Of(text)[..10].ToLowerInvariant();
        return Exists(row => row.Key == key) ? key : Add(key, text, LongestBubble, line);
    }

    private string Add(string key, string text, int longest, ScriptLine line)
    {
        if (text.Length > longest)
            throw line.Error($"this text has {text.Length} characters, and there is room for {longest}");
        if (text.Contains('<'))
            throw line.Error("story texts take no markup");
        Add(new TextRow(key, new() { [Localization.LanguageId.English] = text }, line.File, line.Number));
        return key;
    }
}
