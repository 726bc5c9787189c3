/*
 * Feeds the level steps one small level at a time and checks the fault they report. WriteLevel
 * turns a board, its marks and one field into a YAML file with sound defaults for the rest, so a
 * case states only what it is about. AssertFault then demands a single error, blamed on that
 * level's file.
 */
using Kitchen.Content;

namespace Kitchen.Tests.Content;

public sealed class LevelCheckTests : CompilerTest
{
    /// <summary>
    /// The two tunings differ only in defaultPoints, 100 against 15, which is enough to make cruel
    /// fail.
    /// </summary>
    private const string Tunings = """
        fair: {defaultPoints: 100, helpAddedPoints: 9, helpStreakValue: -2, hinderDeprivePoints: 5, hinderStreakValue: 4}
        cruel: {defaultPoints: 15, helpAddedPoints: 9, helpStreakValue: -2, hinderDeprivePoints: 5, hinderStreakValue: 4}
        """;

    // Rows of a picture are parted by semicolons.
    private const string Plain = "# # #;# # #;# # #";

    [Theory]
    [InlineData("customers: [ManPunk p5]", "Purple is not enabled")]
    [InlineData("customers: []", "1 to 255 customers")]
    [InlineData("customers: [Customer10 r5]", "no figure")]
    [InlineData("customers: [ManPunk r5 r6]", "each of another colour")]
    [InlineData("customers: [ManPunk r0]", "one chip or more")]
    [InlineData("tuning: cruel", "stop a wanted colour")]
    [InlineData("goal: BurntLayers 1", "cannot be a goal")]
    [InlineData("goal: Tablecloth 1", "the board allows 0")]
    public void AFaultyFieldIsReported(string field, string fault) => AssertFault(fault, Plain, "", field);

    /// <summary>
    /// Cells are numbered down the columns, nine to a column: a board of three by three holds 39 to
    /// 41, 48 to 50 and 57 to 59. Rows of tape lie between cells and are not counted, so the row
    /// under "= = =" is still 41, 50, 59.
    /// </summary>
    [Theory]
    [InlineData("# # #;# # #;# #|.", "", "", "a cell on each side")]
    [InlineData("# # #;# # #;# * #", "# # #;# # #;# 1 #", "", "cover only food (cell 50)")]
    [InlineData("# # #;# # #; X;# # #", "", "", "tape joins only plates")]
    [InlineData("# 1 #;# # #;# # #", "", "", "a bag stands on a generator")]
    [InlineData("# # #;# # #;= = =;# # #", "", "", "no generator refills a cell (cell 41, 50, 59)")]
    [InlineData("# # #;# # #;# # .", "# # #;# # #;# # .", "goal: ToGoBag 1", "the board allows 0")]
    [InlineData("# . # . #;# . # . #", "", "", "three connected cells")]
    [InlineData("# S #;# # #;# # #", "", "goal: SaltShaker 1", "without an exit (cell 50)")]
    [InlineData("# S #;# # 2;# # #", "# # #;# # #;# v #", "goal: SaltShaker 1", "without an exit (cell 59)")]
    [InlineData("# S #;# # #;# # #", "# v #;# # #;# # #", "goal: SaltShaker 1", "starts on an exit")]
    [InlineData("# S #;# # #;. # .;. # .", "# # #;# # #;. # .;. v .", "goal: SaltShaker 1", "plug a shaker's way (cell 50)")]
    public void AFaultyBoardIsReported(string board, string marks, string field, string fault) =>
        AssertFault(fault, board, marks, field);

    /// <summary>
    /// Tape over the middle column alone passes, unlike the full row of tape above, and a shaker
    /// passes with an exit at the foot of its column.
    /// </summary>
    [Theory]
    [InlineData("# # #;# # #;  =;# # #", "", "")]
    [InlineData("# S #;# # #;# # #", "# # #;# # #;# v #", "goal: SaltShaker 1")]
    public void ASoundBoardPasses(string board, string marks, string field)
    {
        WriteLevel("test", board, marks, field);
        Assert.Empty(CompileLevels().Errors);
    }

    /// <summary>
    /// The file name 000 makes this level 0. The first board breaks the chain with a g in cell 41;
    /// the second keeps the chain, so only its bag is at fault.
    /// </summary>
    [Theory]
    [InlineData("r # #;r # #;g # #", "level 0: its lesson needs a chain of one fixed colour through 39, 40, 41")]
    [InlineData("r # #;r # #;r 1 #", "level 0: bags come from level 9 on")]
    public void TheFirstLevelMustSuitItsLesson(string board, string fault)
    {
        WriteLevel("000", board);
        Assert.Equal(fault, Assert.Single(CompileLevels().Errors).Message);
    }

    [Fact]
    public void OtherColoursDoNotMakeAnotherLevel()
    {
        WriteLevel("000", "r # #;r # #;r # #");
        WriteLevel("test", Plain);
        Assert.Contains("the shape and blockers of", Assert.Single(CompileLevels().Errors).Message);
    }

    private void AssertFault(string fault, string board, string marks, string field)
    {
        WriteLevel("test", board, marks, field);
        var error = Assert.Single(CompileLevels().Errors);
        Assert.Equal("content/levels/test.yaml", error.File);
        Assert.Contains(fault, error.Message);
    }

    private void WriteLevel(string name, string board, string marks = "", string field = "")
    {
        string[] fields = [field, "moves: 9", "colors: gry", "tuning: fair", "customers: [ManPunk r5]"];
        // DistinctBy keeps the first line for a key, so the case's field displaces the default of
        // the same name, while a goal, which has no default, is simply added.
        var text = string.Join('\n', fields.DistinctBy(each => each.Split(':')[0]));
        Write("levels/tunings.yaml", Tunings);
        Write($"levels/{name}.yaml", text + Picture("board", board) + Picture("marks", marks));

        // YAML takes the block's indentation from its first row, so that row must not start with a
        // space; later rows may, as tape does.
        static string Picture(string key, string rows) => rows == "" ? "" : $"\n{key}: |\n  {rows.Replace(";", "\n  ")}\n";
    }

    private ContentBuild CompileLevels() => Compiler.Compile(Folders, Steps.Levels);
}
