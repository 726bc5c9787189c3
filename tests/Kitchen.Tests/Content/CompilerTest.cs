using Kitchen.Content;

namespace Kitchen.Tests.Content;

/// <summary>A throwaway checkout to compile. It is mounted as the assets, so each test runs in a process of its own.</summary>
public abstract class CompilerTest : EngineTest, IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("kitchen-content");

    protected ContentFolders Folders => ContentFolders.Under(_root.FullName);

    public void Dispose()
    {
        _root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Write(string path, string text)
    {
        var file = Path.Combine(Folders.Source, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>Writes a sheet whose body begins on line 2.</summary>
    protected void WriteSheet(string name, string body) =>
        Write($"art/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg'>\n{body}\n</svg>");

    protected ContentBuild Compile() => Compiler.Compile(
        Folders, new ArtStep(), new AtlasStep(), new ConfigStep(), new TemplateStep(), new MountStep(), new DataFitsItsClass());

    protected ContentBuild CompileCleanly()
    {
        var build = Compile();
        Assert.Empty(build.Errors);
        return build;
    }

    protected void AssertOnlyError(string path, int line, string words)
    {
        var error = Assert.Single(Compile().Errors).ToString();
        Assert.StartsWith($"content/{path}({line}): error: ", error);
        Assert.Contains(words, error);
    }
}
