/*
 * Compiles a one-zone location from a group and a set of recipes, then checks the blame for
 * faults, the pieces and obstacle points that come out, and what is baked again. CompileLocation
 * writes the three source files and runs LocationStep alone. Calling it twice in a test overwrites
 * the sources in the same folders, so the second build can use the first one's cache.
 */
using Kitchen.Content;
using Kitchen.Content.Locations;
using Kitchen.World;

namespace Kitchen.Tests.Content;

public sealed class LocationStepTests : CompilerTest
{
    private const string Recipes = """
        crate:
          colors: {main: red}
          parts: |
            box 0 0 0 20 10 20 main
        wall: box 0 0 0 150 10 6 red
        """;

    [Theory]
    [InlineData("decor: barrel 1 1", "no recipe 'barrel'")]
    [InlineData("decor: crate 1 1 main=puce", "no colour 'puce'")]
    [InlineData("decor: crate 1 1 trim=red", "'trim' means nothing")]
    [InlineData("decor: crate 9 1", "outside the borders")]
    [InlineData("at: 1 1", "exactly one of")]
    [InlineData("at: 1 1, looks: [crate, crate]", "offers 3 looks")]
    [InlineData("at: 1 1, looks: [crate, crate, '']", "must show something")]
    [InlineData("at: 1 1, looks: [crate, crate, crate], premium: [wall]", "there from the start")]
    [InlineData("at: 1 1, broken: crate, looks: [crate, crate, crate], premium: [wall]", "sold exactly once")]
    public void AFaultyGroupIsBlamedOnItsLine(string group, string message)
    {
        var error = Assert.Single(CompileLocation(group).Errors);
        Assert.Equal(("content/locations/USA.yaml", 7), (error.File, error.Line));
        Assert.Contains(message, error.Message);
    }

    [Theory]
    [InlineData("box 0 0 0 20 10 main", "takes 5 numbers", 4)]
    [InlineData("box 0 0 0 20 10 20 main row=2,5", "should be 4 numbers", 4)]
    [InlineData("use crate", "uses itself", 1)]
    public void AFaultyRecipeIsBlamedOnItsLine(string part, string message, int line)
    {
        var error = Assert.Single(CompileLocation("decor: crate 1 1", Recipes.Replace("box 0 0 0 20 10 20 main", part)).Errors);
        Assert.Equal(("content/locations/recipes/all.yaml", line), (error.File, error.Line));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void ALongPropIsCutIntoStripsThatFollowItsDepthAndOnlyAChangedRecipeIsBakedAgain()
    {
        const string Group = "decor: crate 1 1; wall 2 2";
        var build = CompileLocation(Group);
        var kinds = build.Shared<CompiledLocations>()[LocationId.USA].Database.ObjectsData.ToDictionary(kind => kind.Id);
        List<ObjectPiece> Strips(string id) => kinds[id].Template!.Pieces.FindAll(piece => piece.Layer == GroundLayer.Standing);

        Assert.Single(Strips("crate"));
        var wall = Strips("wall");
        // Both lists are equal only if the strips join without gap or overlap and cover 0 to 1:
        // strips 0 to 0.5 and 0.5 to 1 give [0, 0.5, 1] on both sides.
        Assert.Equal([0, .. wall.Select(strip => strip.To)], [.. wall.Select(strip => strip.From), 1]);
        Assert.True(wall[0].DepthBias < -0.3f && wall[^1].DepthBias > 0.3f);
        Assert.InRange(kinds["wall"].ObstaclePoints.Max(point => point.X), 0.78f, 0.86f);

        // The text 150 occurs only in the wall's recipe, so the crate must come from the cache and
        // one miss remains.
        Assert.Equal(1, CompileLocation(Group, Recipes.Replace("150", "140")).Cache.Misses);
    }

    [Fact]
    public void PeopleWalkThroughAGateButNotThroughItsPosts()
    {
        // The box at x 30 is mirrored to -30, and turn=90 swings the pair onto the z axis, so a
        // walker along x passes between them.
        const string Gate = "gate: {posts: [30, 4], parts: box 30 0 0 8 50 8 red mirror=x}";
        var location = CompileLocation("decor: gate 2 2 turn=90", Gate).Shared<CompiledLocations>()[LocationId.USA];
        var grid = new WalkGrid(new Vector2(-1), new Vector2(1), 0.125f);
        grid.Block(this, location.Database.ObjectsData.Single().ObstaclePoints);

        Assert.False(grid.IsWalkable(new Vector3(0, 0, 0.3f)) || grid.IsWalkable(new Vector3(0, 0, -0.3f)));
        // A way round the gate would add points to the path, so exactly 2 shows that the middle is
        // open.
        Assert.Equal(2, grid.FindPath(new Vector3(-0.8f, 0, 0), new Vector3(0.8f, 0, 0)).Count);
    }

    private ContentBuild CompileLocation(string group, string recipes = Recipes)
    {
        Write("locations/colors.yaml", "red: f03c30");
        Write("locations/recipes/all.yaml", recipes);
        // With two dollar signs only double braces are filled in, so the single ones stay as YAML.
        // Adding a line above Thing would shift the line expected for faulty groups.
        Write("locations/USA.yaml", $$"""
            borders: [0, 0, 4, 4]
            walkable: [0, 0, 4, 4]
            grass: [74bf4a, 90d05a]
            zones:
              - name: Yard
                groups:
                  Thing: { {{group}} }
            """);
        return Compiler.Compile(Folders, new LocationStep());
    }
}
