using Kitchen.Content;
using Kitchen.Player;
using Kitchen.Screens;

namespace Kitchen.Playtest;

/// <summary>A level that fills the level page: every cell, queues of customers, and sauces that set each other off.</summary>
internal static class FullBoard
{
    private const int Number = 30;

    private const string Level = """
        moves: 30
        colors: gopryb
        goal: Tablecloth 99
        customers:
          - WomanPunk g90
          - WomanFitness y90 o90
          - ManCasual r90
          - ManOffice p90 b90
        board: |
          # # # # # # # # # # #
          # * # # # % # # # * #
          # # # # # # # # # # #
          # # # # # # # # # # #
          # % # b b @ # # # % #
          # # # # # # # # # # #
          # # # # # # # # # # #
          # * # # # % # # # * #
          # # # # # # # # # # #
        marks: |
          # # # # # # # # # # #
          # # # # # # # # # # #
          # # # # # # # # # # #
          # # # # # # # # # # #
          # # # ~ # # # # # # #
          # # # # # # # # # # #
          # # # # # # # # # # #
          # # # # # # # # # # #
          # # # # # # # # # # #
        """;

    private static readonly int[] FuseColumns = [3, 4, 5];

    /// <summary>The chain that ends on the sauce in the middle.</summary>
    public static IEnumerable<Spot> Fuse => FuseColumns.Select(column => BoardDriver.SpotOf(Picture.CellAt(column, 4)));

    private static LevelPicture Picture => new(Yaml.Parse(Level, "level")["board"]!);

    /// <summary>Loads the game and goes through its screens into the level.</summary>
    public static void Enter()
    {
        GameDriver.EnterRestaurant(new PreparedSave { Level = Number, Stock = 3 });
        CoreLevelsData.Levels[Number] = LevelReader.Read(Yaml.Parse(Level, "level"));
        Click(MetaGameplayPage.PlayButton);
        GameDriver.StartOfferedLevel();
    }

    /// <summary>Lays the level out afresh on the open page.</summary>
    public static void Renew()
    {
        LevelTrial.Build(Number, seed: Clock.Frame);
        BoardDriver.StartLevel();
    }
}
