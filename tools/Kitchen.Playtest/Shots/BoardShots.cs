/*
 * Describes the board's pictures as named actions that run only when a shot is taken. Show picks
 * the level page, sets the location and then starts the level, so PlayLevel already finds the
 * location chosen. The pairs in Chain are column and row, counted from 0 at the top left of the
 * board text.
 */
using Kitchen.Player;
using Kitchen.World;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Playtest;

/// <summary>The board: both sets of food, a chain being drawn, a move, and the frame around an awkward shape.</summary>
internal sealed class BoardShots : IShotList
{
    /// <summary>Enough orders that no pictured move ends the level.</summary>
    public const string Customers = "customers: [WomanCasual r32 y26, ManOffice b29, OldmanGardener g34 p28]";

    private const string Octagon = """
        . . # # # # # # # . .
        . # # # # # # # # # .
        # # # # # # # # # # #
        # # # # # # r # # # #
        # # # r r r r # # # #
        # # # r # # # r # # #
        # # # # # # # # # # #
        . # # # # # # # # # .
        . . # # # # # # # . .
        """;

    private const string Ragged = """
        # . # # # . # # # . #
        . # # # # . # # # # .
        # # # . # # # . # # #
        # # . # . # . # . # #
        # # # . # # # . # # #
        . . # # # . . # # . .
        # . # # # . . # # . #
        . . # # # # # # # . #
        # # # . # . # . # # #
        """;

    /// <summary>
    /// Covers the seven r cells of Octagon, so the two must change together: (3, 5) is the r on the
    /// left of the sixth row, and the step from (5, 4) to (6, 3) is diagonal.
    /// </summary>
    private static readonly (int, int)[] Chain = [(3, 5), (3, 4), (4, 4), (5, 4), (6, 3), (6, 4), (7, 5)];

    public IEnumerable<Shot> Shots =>
    [
        new("board/france", () => Show(Ragged, LocationId.France)),
        new("board/chain", () =>
        {
            Show(Octagon);
            HoldChain(Chain);
            RunFor(0.4f);
        }),
        new("board/move", () =>
        {
            Show(Octagon);
            // Takes the first five cells, up to (6, 3), and leaves the r cells at (6, 4) and (7,
            // 5) out of the move.
            DrawChain(Chain[..5]);
        }) { StripSeconds = 1.4f },
    ];

    private static void Show(string board, LocationId location = LocationId.USA)
    {
        UseLevelPage();
        PlayerData.Story.SetCurrentLocationId(location);
        PlayLevel(board, Customers);
    }
}
