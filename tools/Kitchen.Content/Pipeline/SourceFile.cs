namespace Kitchen.Content;

/// <summary>A hand-written file under the content folder.</summary>
/// <param name="Path">The name that errors give it, such as <c>content/art/board/chips.svg</c>.</param>
/// <param name="Name">Its path below the folder that was asked for, without the extension: <c>board/chips</c>.</param>
/// <param name="FullPath">Where it is on disk.</param>
public sealed record SourceFile(string Path, string Name, string FullPath)
{
    public string ReadText() => File.ReadAllText(FullPath);

    public DataNode ReadYaml() => Yaml.Parse(ReadText(), Path);
}
