/*
 * Reads levels from text and checks the data that results, and the line and wording of the errors
 * for faulty input. One large level contains the signs of the board and mark pictures, and its
 * assertions go through the lists the reader fills. Cells are given as board indices, so the
 * centring of the picture is tested along with the signs.
 */
using Kitchen.Boards;
using Kitchen.Content;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Tests.Boards;

public sealed class LevelReaderTests
{
    // Five columns and three rows are centred, so the top left is cell 30 and each column adds 9.
    [Fact]
    public void EveryKindOfThingLandsOnItsCell()
    {
        // Cells stand at every second character; the characters and lines between them hold walls
        // and tapes. So `S:*` puts a breakable wall to the right of cell 39, and `-` in the line
        // below puts one under cell 57, while `|` and `=` give walls that cannot be broken.
        var level = Read("""
            moves: 12
            colors: yr
            hard: true
            prestige: 0.5
            goal: ToGoBag 1
            tuning: kind
            wallLayers: 2
            customers: [OldmanFisher r12 y6]
            teleports: [{in: 30, out: 32}]
            trays: [{index: 31, width: 2, height: 1}]
            trayCovers: [{index: 31, layersCount: 2}]
            board: |
              # S:* % .
                =+  -X
              r|_ . @ ?
               /
              3 # # # #
            marks:
              - |
                2 # L J .
                P ^ . # #
                # v # # ~
              - |
                ~ . . . .
                . . . . .
                . . . . .
            queues:
              2,2: rry
            """);

        Assert.Equal((12, true, 0.5f), (level.MovesCount, level.IsHard, level.PrestigeGoalThreshold));
        // The level only names its tuning; the 7 comes from the table that `Read` passes in.
        Assert.Equal(7, level.TokenGeneratorData.DefaultPoints);
        Assert.Equal([5, 4], level.EnabledColors);
        Assert.Equal((TargetType.ToGoBag, 1), (level.AdditionalTarget!.TargetType, level.AdditionalTarget.Count));
        Assert.Equal(CustomerType.OldmanFisher, level.Customers.Single().CustomerType);
        Assert.Equal(["Red 12", "Yellow 6"], level.Customers[0].Orders.Select(order => $"{order.Color} {order.Count}"));

        // The holes at 49 and 66 are missing from the list, while 40, drawn as `_`, is a cell
        // without a chip.
        Assert.Equal([30, 31, 32, 39, 40, 41, 48, 50, 57, 58, 59, 67, 68], level.EnabledSlots);
        Assert.Equal([30, 41, 50, 59, 68], level.SlotsWithRandomColors);
        Assert.Equal([(31, ChipColor.Red)], level.ConcreteColors.Select(chip => ((int)chip.Index, chip.Color)));
        Assert.Equal([[48], [57], [58], [67]], [level.BombSauce, level.LavaSauce, level.ComboSauce, level.SecretSauce]);
        Assert.Equal([39], level.SaltShakers);
        Assert.Equal([(32, 3)], level.ToGoBags.Select(bag => ((int)bag.Index, (int)bag.LayersCount)));

        Assert.Equal(["57 True", "39 False"], level.DestructibleWalls.Select(wall => $"{wall.Index} {wall.IsHorizontal}"));
        Assert.Equal(2, level.DestructibleWalls[0].LayersCount);
        Assert.Equal(["39 True", "31 False"], level.IndestructibleWalls.Select(wall => $"{wall.Index} {wall.IsHorizontal}"));
        Assert.Equal([39], level.WallConnectors);
        // An X is two tapes that cross between four cells. One end of the second is 66, which is a
        // hole.
        Assert.Equal(["57-67", "58-66", "32-40"], level.PlatesAndDishesConnectors.Select(tape => $"{tape.From}-{tape.To}"));

        Assert.Equal(["30 2"], level.Ice.Select(ice => $"{ice.Index} {ice.LayersCount}"));
        Assert.Equal(["48 1", "57 2"], level.FoodBoxes.Select(box => $"{box.Index} {box.LayersCount}"));
        // The second mark picture is laid over the first, so the tablecloth at 30 comes after the
        // one at 68.
        Assert.Equal([[31], [41], [68, 30]], [level.PlatesAndDishes, level.SaltShakerOuts, level.Tablecloth]);
        // Each column has a generator at its first open cell, which is 67 in the last column
        // because 66 is a hole. 50 gets one as it lies below the hole at 49, and 40 because it is
        // marked with `^`.
        Assert.Equal([30, 39, 40, 48, 50, 57, 67], level.Generators.Select(generator => generator.Index));
        // The queue key counts column and row from zero within the picture: 2,2 is 48 + 2 = 50,
        // the fifth generator in the list.
        Assert.Equal([ChipColor.Red, ChipColor.Red, ChipColor.Yellow], level.Generators[4].Queue);
        Assert.Equal((32, 2, 2), (level.Teleports[0].Out, level.FoodTrays[0].Width, level.FoodTrayCovering[0].LayersCount));
    }

    [Theory]
    [InlineData("board: |\n  # #\n  # k", 5, "not a chip")]
    [InlineData("board: |\n  # #\n  # # #", 5, "does not fit")]
    [InlineData("board: |\n  #-#", 4, "only the walls")]
    [InlineData("board: |\n  # .\nmarks: |\n  # P", 6, "no such cell")]
    [InlineData("board: |\n  # #\nmarks: |\n  #", 5, "size")]
    [InlineData("board: |\n  #\n  #\nqueues:\n  0,1: r", 7, "no generator")]
    [InlineData("board: '#'\ncustomers: [ManPunk r300]", 4, "300")]
    [InlineData("board: '#'\ntuning: cruel", 4, "no tuning")]
    [InlineData("board: '#'\nmove: 3", 4, "no setting")]
    public void MistakesAreReportedAtTheirLine(string text, int line, string problem)
    {
        // The prefix supplies moves and colours, so that the mistake under test is the one
        // reported.
        var error = Assert.Throws<ContentException>(() => Read("moves: 5\ncolors: r\n" + text));
        Assert.Contains(problem, error.Problem);
        Assert.Equal(line, error.Line);
    }

    private static LevelData Read(string text) =>
        LevelReader.Read(Yaml.Parse(text, "level"), Yaml.Parse("kind: {defaultPoints: 7}", "tunings"));
}
