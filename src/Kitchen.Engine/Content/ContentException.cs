namespace Kitchen.Engine;

/// <summary>Content that is missing, damaged or breaks a rule; names the source line when there is one.</summary>
public sealed class ContentException(string message, string file = "", int line = 0)
    : Exception(file.Length == 0 ? message : $"{file}({line}): {message}")
{
    /// <summary>What is wrong, without the place.</summary>
    public string Problem { get; } = message;

    public string File { get; } = file;

    public int Line { get; } = line;
}
