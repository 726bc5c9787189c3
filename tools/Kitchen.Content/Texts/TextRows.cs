namespace Kitchen.Content;

/// <summary>Every row of a build's text tables, by key.</summary>
public sealed class TextRows : OrderedDictionary<string, TextRow>;
