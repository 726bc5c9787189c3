/*
 * Checks what a second build redoes, using the cache's miss count as the measure. The constructor
 * makes the first clean build, so every test starts with a filled cache and edits sources from
 * there.
 */
namespace Kitchen.Tests.Content;

public sealed class IncrementalBuildTests : CompilerTest
{
    private const int PicturesOfAPage = 3;

    public IncrementalBuildTests()
    {
        WriteSheet("one/a", Dot("A", "red") + Dot("B", "red"));
        WriteSheet("two/b", "<symbol id='UsesA' viewBox='-5 -5 10 10'><use href='#A'/></symbol>");
        Write("templates/T.yaml", "SpriteRenderer: { sprite: B }");
        CompileCleanly();
    }

    [Fact]
    public void OnlyWhatAChangeReachesIsRemade()
    {
        Assert.Empty(CompileCleanly().Sprites.All);

        // Pointing the template at another sprite redraws no art, so there are no misses.
        Write("templates/T.yaml", "SpriteRenderer: { sprite: A }");
        Assert.Equal(0, CompileCleanly().Cache.Misses);

        // Nothing on sheet two refers to B, so only sheet one's page is remade: 1 + 3 = 4 misses.
        WriteSheet("one/a", Dot("A", "red") + Dot("B", "blue"));
        Assert.Equal(1 + PicturesOfAPage, CompileCleanly().Cache.Misses);

        // UsesA draws A from the other sheet, so both pages are remade: 2 * 4 = 8.
        WriteSheet("one/a", Dot("A", "green") + Dot("B", "blue"));
        Assert.Equal(2 * (1 + PicturesOfAPage), CompileCleanly().Cache.Misses);
    }

    [Fact]
    public void OutputsFollowTheirSources()
    {
        var index = Path.Combine(Folders.Output, SpriteIndex.FileName);
        File.Delete(index);
        // No source has changed, yet the missing output must come back.
        CompileCleanly();
        Assert.True(File.Exists(index));

        File.Delete(Path.Combine(Folders.Source, "art/two/b.svg"));
        File.Delete(Path.Combine(Folders.Source, "templates/T.yaml"));
        CompileCleanly();
        Assert.False(Assets.Exists("T"));
        Assert.Empty(Directory.GetFiles(Folders.Output, "two*", SearchOption.AllDirectories));
    }

    [Fact]
    public void AnUnchangedTemplateFailsEveryBuildOnceItsSpriteIsGone()
    {
        WriteSheet("one/a", Dot("A", "red"));
        AssertOnlyError("templates/T.yaml", 1, "no sprite 'B'");
        // The second build must not take the failed template as up to date.
        AssertOnlyError("templates/T.yaml", 1, "no sprite 'B'");
    }

    private static string Dot(string name, string colour) =>
        $"<symbol id='{name}' viewBox='-5 -5 10 10'><circle r='4' fill='{colour}'/></symbol>";
}
