/*
 * Holds, by level number, the conditions that each lesson sets for its board. FindMissing makes an
 * instance for one level, runs the entry from Lessons on it and returns what the Need methods have
 * gathered. An unmet need is noted rather than thrown, so a single run names all that is missing.
 * The constants and HasLesson also serve the check on the order of mechanics.
 */
using Kitchen.Boards;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Content;

/// <summary>
/// What each lesson expects of its level. Lessons name cells by number and wait for ever for the move they ask for, so a slip
/// here would lock the game.
/// </summary>
public sealed class LessonBoards
{
    /// <summary>
    /// Each constant is both the key of a lesson and the first level where its blocker may appear,
    /// so changing one moves both.
    /// </summary>
    public const int Bags = 9;
    public const int Walls = 16;
    public const int Shakers = 30;
    public const int Cloth = 53;
    public const int Boxes = 79;
    public const int Plates = 117;

    /// <summary>
    /// With three queues a fourth customer is the first who must share one, hence the comparison
    /// with more than this number.
    /// </summary>
    private const int Queues = 3;

    /// <summary>
    /// Keys are level numbers, counted from 0. A lesson that asks nothing of its board still needs
    /// its entry, because HasLesson goes by the keys and a level with a lesson may not be hard.
    /// </summary>
    private static readonly Dictionary<int, Action<LessonBoards>> Lessons = new()
    {
        [0] = board => board.CheckWelcome(),
        [1] = board => board.CheckBombs(),
        [2] = board => board.Need(board._level.Customers.Count > Queues, "a customer behind the first"),
        [3] = board => board.Need(board.OrderedChips >= 50, "orders for 50 chips, so that the meter fills"),
        [5] = board => board.NeedFood(48),
        [Bags] = board => board.CheckBags(),
        [Walls] = board => board.CheckWalls(),
        [19] = NeedsNothing,
        [23] = NeedsNothing,
        [Shakers] = board => board.CheckShakers(),
        [37] = board => board.CheckGlove(),
        [Cloth] = board => board.CheckCloth(),
        [57] = board => board.CheckWhisk(),
        [63] = NeedsNothing,
        [Boxes] = board => board.CheckBoxes(),
        [82] = board => board.CheckBurner(),
        [91] = NeedsNothing,
        [Plates] = board => board.CheckPlates(),
    };

    private readonly LevelLayout _layout;
    private readonly LevelData _level;
    /// <summary>
    /// Filled by Need alone, and handed out as the result of FindMissing.
    /// </summary>
    private readonly List<string> _missing = [];

    private LessonBoards(LevelLayout layout) => (_layout, _level) = (layout, layout.Level);

    private int OrderedChips => _level.Customers.SelectMany(customer => customer.Orders).Sum(order => order.Count);

    public static bool HasLesson(int level) => Lessons.ContainsKey(level);

    /// <summary>What the lesson of a level needs and does not find there.</summary>
    public static IReadOnlyList<string> FindMissing(int level, LevelLayout layout)
    {
        // A new instance for each call keeps the needs of one level out of another's list. A level
        // without a lesson leaves the list empty.
        var board = new LessonBoards(layout);
        Lessons.GetValueOrDefault(level)?.Invoke(board);
        return board._missing;
    }

    private static void NeedsNothing(LessonBoards board)
    {
    }

    private static string Name(IEnumerable<byte> cells) => string.Join(", ", cells);

    private void CheckWelcome()
    {
        NeedChain(39, 40, 41);
        // Take(1) lets a level without customers fail the need below instead of throwing.
        var firstOrders = _level.Customers.Take(1).SelectMany(customer => customer.Orders);
        Need(firstOrders.Any(order => order.Color == _layout.ColorAt(39)), "a first customer who wants the colour on cell 39");
        NeedTimeFor(moves: 1, chips: 3);
    }

    private void CheckBombs()
    {
        const int Refills = 8;
        NeedChain(46, 47, 48, 49, 50, 51);
        // Without a generator on the cell the queue counts as empty. The count must be tested too,
        // since All is true for a queue that is empty or too short.
        var queue = _level.Generators.Find(generator => generator.Index == 46)?.Queue ?? [];
        Need(
            queue.Count >= Refills && queue.Take(Refills).All(color => color == _layout.ColorAt(46)),
            $"a generator on cell 46 that drops {Refills} more chips of that cell's colour");
        // Cell 52 may be absent, but if it is there it must hold free food.
        Need(_layout.IsAlwaysFedFromAbove(51) && (!_layout.Has(52) || _layout.HasFreeFood(52)), "a full, open middle column");
        Need(!_layout.Sauces.Any(), "a board without sauces");
        NeedTimeFor(moves: 4, chips: 30);
    }

    private void CheckBags()
    {
        NeedGoal(TargetType.ToGoBag);
        Need(_layout.HasBag(40) && _layout.CanChain(39, 40), "a bag on cell 40, open towards 39");
        NeedChain(47, 38, 39);
        NeedTimeFor(moves: 1, chips: 3);
    }

    /// <summary>
    /// The two chains take 3 + 4 = 7 chips in 2 moves, which are the numbers given to NeedTimeFor.
    /// </summary>
    private void CheckWalls()
    {
        // Pairs are compared as tuples, so the order of the two cells matters: (28, 29) does not
        // match (29, 28).
        foreach (var wall in new (byte, byte)[] { (28, 29), (37, 38), (46, 47), (55, 56), (64, 65), (65, 74) })
            Need(_layout.BreakableWalls.Contains(wall), $"a wall that breaks between cells {wall}");

        var hasPost = _layout.SolidWalls.Contains<(byte, byte)>((32, 41)) && _level.WallConnectors.Contains(31);
        Need(hasPost, "a solid wall between cells 32 and 41, with a connector at its top");
        NeedFood(32, 41, 56);
        NeedChain(57, 65, 73);
        NeedChain(28, 37, 46, 55);
        Need(_layout.IsAlwaysFedFromAbove(64) && _layout.IsAlwaysFedFromAbove(73), "cells 64 and 73 fed from above");
        NeedTimeFor(moves: 2, chips: 7);
    }

    private void CheckShakers()
    {
        // One list serves both needs: each of these cells must be an exit and hold uncovered food.
        byte[] exits = [25, 34, 43, 52, 61, 70, 79];
        NeedGoal(TargetType.SaltShaker);
        NeedOn("a shaker", _level.SaltShakers, 48);
        NeedOn("exits", _level.SaltShakerOuts, exits);
        NeedFood(exits);
        NeedSomeChain();
    }

    private void CheckGlove()
    {
        NeedChain(20, 21, 22, 23, 24);
        // Two cells without a fixed colour would be equal here, but then the chain above, which
        // ends on cell 24, is already reported.
        Need(_layout.ColorAt(67) == _layout.ColorAt(24), "the colour of cell 24 on cell 67");
        // Cell 25 needs a fixed colour of its own; with none, it is not certain to differ from
        // cell 24.
        Need(_layout.ColorAt(25) is { } odd && odd != _layout.ColorAt(24), "another colour than that of cell 24 on cell 25");
    }

    private void CheckCloth()
    {
        NeedGoal(TargetType.Tablecloth);
        // Of the three cells only 49 may be left after the intersection. Cloth on 49 and 58
        // passes, cloth on 40 and 49 does not.
        Need(_level.Tablecloth.Intersect<byte>([39, 40, 49]).SequenceEqual<byte>([49]), "cloth on cell 49, but not on 39 or 40");
        NeedChain(39, 40, 49);
        NeedTimeFor(moves: 1, chips: 3);
    }

    private void CheckWhisk()
    {
        // The second argument of Range is a count, so these are columns 3 to 7 and rows 1 to 4, 20
        // cells in all.
        NeedFood([.. from column in Enumerable.Range(3, 5) from row in Enumerable.Range(1, 4) select (column, row).AsByte()]);
        NeedSomeChain();
    }

    private void CheckBoxes()
    {
        NeedOn("boxes", _level.FoodBoxes.Select(box => box.Index), 31, 47, 51, 76);
        NeedFood(31, 47, 51);
        NeedChain(75, 76, 85, 86);
        Need(_layout.IsAlwaysFedFromAbove(76), "cell 76 fed from above");
        NeedTimeFor(moves: 1, chips: 4);
    }

    private void CheckBurner()
    {
        var alike = _layout.Food.Where(cell => _layout.ColorAt(cell) is { } color && color == _layout.ColorAt(48));
        // The sector of cell 48 counts as one of the four. If that cell has no fixed colour,
        // nothing is alike and the need fails.
        Need(alike.DistinctBy(cell => cell.GetSectorNumber()).Count() >= 4, "the colour of cell 48 in three other sectors");
        NeedSomeChain();
    }

    private void CheckPlates()
    {
        NeedOn("plates", _level.PlatesAndDishes, 22, 30, 32, 40, 66, 67, 75, 76);
        NeedChain(20, 21, 31);
        NeedTimeFor(moves: 1, chips: 3);
    }

    private void Need(bool isThere, string what)
    {
        if (!isThere)
            _missing.Add(what);
    }

    private void NeedGoal(TargetType goal) => Need(_level.AdditionalTarget?.TargetType == goal, $"the goal {goal}");

    /// <summary>
    /// Asks only that the named cells are among those present; more of the same things elsewhere
    /// are allowed.
    /// </summary>
    private void NeedOn(string things, IEnumerable<byte> present, params byte[] cells) =>
        Need(cells.All(present.Contains), $"{things} on {Name(cells)}");

    private void NeedFood(params byte[] cells) => Need(cells.All(_layout.HasFreeFood), $"uncovered food on {Name(cells)}");

    /// <summary>
    /// Pairs each cell with the next, so 39, 40, 41 tests the links 39 to 40 and 40 to 41. As each
    /// link needs equal colours, the whole chain has one. Fewer than two cells would make no pair
    /// and pass untested.
    /// </summary>
    private void NeedChain(params byte[] cells) =>
        Need(cells.Zip(cells.Skip(1), IsLink).All(isLink => isLink), $"a chain of one fixed colour through {Name(cells)}");

    // Without one, a reshuffle could scramble the board before the lesson has begun.
    private void NeedSomeChain() =>
        Need(_layout.Food.Any(cell => _layout.Food.Count(other => IsLink(cell, other)) >= 2), "a chain of fixed colours");

    /// <summary>
    /// Both limits are exclusive: with 1 move and 3 chips the level must have at least 2 moves and
    /// orders for 4 chips, so that some of each is left after the lesson's chain.
    /// </summary>
    private void NeedTimeFor(int moves, int chips) => Need(
        _level.MovesCount > moves && OrderedChips > chips, $"more than {moves} moves, and orders for more than {chips} chips");

    /// <summary>
    /// A cell without a fixed colour links to nothing, not even to another such cell, because its
    /// colour at play is not known here.
    /// </summary>
    private bool IsLink(byte from, byte to) =>
        _layout.ColorAt(from) is { } color && color == _layout.ColorAt(to) && _layout.CanChain(from, to);
}
