/*
 * Gives derived tests a temporary content folder to write sources into, one fixed list of steps to
 * compile it with, and checks on the errors. A test first writes with Write or WriteSheet, then
 * calls one of the compiling methods. Dispose puts back the asset root noted at construction and
 * deletes the folder. The collection runs without parallel tests because Assets.Root is shared by
 * the whole process.
 */
using Kitchen.Content;

namespace Kitchen.Tests.Content;

/// <summary>A throwaway checkout to compile. It is mounted as the assets, so these tests run apart from all others.</summary>
[Collection(nameof(CompilerTest))]
public abstract class CompilerTest : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("kitchen-content");
    private readonly string _usualAssets = Assets.Root;

    protected ContentFolders Folders => ContentFolders.Under(_root.FullName);

    public void Dispose()
    {
        Assets.Root = _usualAssets;
        _root.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    protected void Write(string path, string text)
    {
        var file = Path.Combine(Folders.Source, path);
        // The path may name subfolders, as art/x.svg does, and WriteAllText does not create them.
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
        // Single fails on no error as well as on several.
        var error = Assert.Single(Compile().Errors).ToString();
        Assert.StartsWith($"content/{path}({line}): error: ", error);
        Assert.Contains(words, error);
    }

    [CollectionDefinition(nameof(CompilerTest), DisableParallelization = true)]
    public sealed class Apart;
}
