namespace Kitchen.Content;

/// <summary>A fault in a source, printed in the form that build tools and editors link to its line.</summary>
public sealed record ContentError(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error: {Message}";
}
