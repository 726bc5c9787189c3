/*
 * Builds a level's LevelData from one data node: named fields are bound to a private Source, and
 * the characters of the board and mark pictures become cells, chips, walls and corners. Read makes
 * a fresh reader for each level, and its methods all fill the same record. The order of its calls
 * matters, because marks and generators are checked against the cells that the board has enabled,
 * and queues against the generators found before them. Input that does not fit is thrown as an
 * error tied to the node or mark it came from.
 */
using Kitchen.Boards;
using static Kitchen.Player.CoreLevelsData;

namespace Kitchen.Content;

/// <summary>Turns the text form of a level, which docs/content.md describes, into its record.</summary>
public sealed class LevelReader
{
    /// <summary>The letter of each colour, in the order of <see cref="ChipColor"/>.</summary>
    public const string ColorLetters = "bgopry";

    private readonly LevelData _level = new();
    /// <summary>
    /// Sorted and without duplicates, so a cell that is both marked with '^' and picked by the
    /// generator rule yields one generator, and generators are listed by cell number.
    /// </summary>
    private readonly SortedSet<byte> _generators = [];
    private readonly Source _source;
    private readonly LevelPicture _board;

    private LevelReader(DataNode node)
    {
        _source = DataBinder.Read<Source>(node);
        _board = new LevelPicture(_source.Board ?? throw node.Error("a level needs a board"));
    }

    /// <summary>
    /// Runs comes first and is therefore the default of Source.Generators, used by a level that
    /// names no rule.
    /// </summary>
    private enum GeneratorPlaces
    {
        /// <summary>The top of every unbroken run of cells in a column.</summary>
        Runs,

        /// <summary>The top cell of every column.</summary>
        Columns,

        /// <summary>Only where a picture of marks shows one.</summary>
        Marked,
    }

    /// <summary>Reads a level; <paramref name="tunings"/> holds the shared tunings that it may name.</summary>
    public static LevelData Read(DataNode node, DataNode? tunings = null)
    {
        var reader = new LevelReader(node);
        reader.ReadFields(node, tunings);
        reader.ReadBoard();
        reader.ReadMarks();
        reader.ReadGenerators();
        return reader._level;
    }

    /// <summary>
    /// Spaces are skipped, so 'b g' and 'bg' give the same list. Order and repeats are kept, as a
    /// queue needs; ReadFields refuses repeats for the level's own colours.
    /// </summary>
    private static List<ChipColor> ReadColors(DataNode node) =>
        [.. node.Text.Where(letter => letter != ' ').Select(letter => ReadColor(letter, node))];

    /// <summary>
    /// The letter's position is the value of the colour: 'b' becomes 0 and 'o' becomes 2.
    /// Reordering ColorLetters without ChipColor would silently swap colours in the levels.
    /// </summary>
    private static ChipColor ReadColor(char letter, DataNode node) =>
        ColorLetters.IndexOf(letter) is >= 0 and var color
            ? (ChipColor)color
            : throw node.Error($"'{letter}' is not one of the colours {ColorLetters}");

    private static string[] Words(DataNode node) => node.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Gives the word a node of its own with the file and line of the whole text, so that a part of
    /// a line is converted by the same binder as a full field.
    /// </summary>
    private static T ReadWord<T>(string word, DataNode node) => DataBinder.Read<T>(new DataNode(word, node.File, node.Line));

    private static TargetData ReadGoal(DataNode node) => Words(node) is [var kind, var count]
        ? new TargetData { TargetType = ReadWord<TargetType>(kind, node), Count = ReadWord<ushort>(count, node) }
        : throw node.Error("a goal is a kind and a count, such as 'ToGoBag 6'");

    private static CustomerData ReadCustomer(DataNode node)
    {
        // The pattern wants at least one order after the look. Words drops empty pieces, so
        // ReadOrder can take word[0] unchecked: 'r12' splits into the colour r and the count 12.
        if (Words(node) is not [var look, .. { Length: > 0 } orders])
            throw node.Error("a customer is a look and orders, such as 'WomanCasual r12 y6'");

        return new CustomerData { CustomerType = ReadWord<CustomerType>(look, node), Orders = [.. orders.Select(ReadOrder)] };

        CustomerOrderData ReadOrder(string word) =>
            new() { Color = ReadColor(word[0], node), Count = ReadWord<byte>(word[1..], node) };
    }

    /// <summary>
    /// A map is a tuning written out in the level itself; anything else is taken as the name of a
    /// shared one. A name fails if it finds no entry or if there are no shared tunings at all.
    /// </summary>
    private static TokenGeneratorData ReadTuning(DataNode node, DataNode? tunings) =>
        DataBinder.Read<TokenGeneratorData>(
            node.Kind == DataKind.Map ? node : tunings?[node.Text] ?? throw node.Error($"no tuning is named '{node.Text}'"));

    private void ReadFields(DataNode node, DataNode? tunings)
    {
        var colors = ReadColors(_source.Colors ?? throw node.Error("a level needs colors"));
        if (colors.Count == 0 || colors.Distinct().Count() < colors.Count)
            throw _source.Colors.Error("list at least one colour, and each once");

        _level.EnabledColors = [.. colors.Select(color => (byte)color)];
        // Moves stays 0 when the level leaves it out, so one test catches both a missing and a
        // zero value.
        _level.MovesCount = _source.Moves > 0 ? _source.Moves : throw node.Error("a level needs moves");
        _level.IsHard = _source.Hard;
        _level.PrestigeGoalThreshold = _source.Prestige;
        _level.AdditionalTarget = _source.Goal is { } goal ? ReadGoal(goal) : null;
        _level.Customers = [.. _source.Customers.Select(ReadCustomer)];
        _level.TokenGeneratorData = _source.Tuning is { } tuning ? ReadTuning(tuning, tunings) : new TokenGeneratorData();
        _level.Teleports = _source.Teleports;
        _level.FoodTrays = _source.Trays;
        _level.FoodTrayCovering = _source.TrayCovers;
    }

    private void ReadBoard()
    {
        // A '.' is a hole; any other sign enables its cell. Contents is sorted by cell, so
        // EnabledSlots is filled in that order, which the Columns rule in ReadGenerators relies
        // on.
        foreach (var mark in _board.Contents.Where(mark => mark.Sign != '.'))
        {
            _level.EnabledSlots.Add(mark.Cell);
            AddChip(mark);
        }

        // A wall is filed under the cell above it or to its left, so a horizontal one lies below
        // its cell and an upright one to the right.
        foreach (var mark in _board.BottomEdges)
            AddWall(mark, isHorizontal: true, breakable: '-', solid: '=');
        foreach (var mark in _board.RightEdges)
            AddWall(mark, isHorizontal: false, breakable: ':', solid: '|');
        foreach (var mark in _board.Corners)
            AddCorner(mark);
    }

    private void AddChip(LevelMark mark)
    {
        var plainList = mark.Sign switch
        {
            '#' => _level.SlotsWithRandomColors,
            '*' => _level.BombSauce,
            '%' => _level.LavaSauce,
            '@' => _level.ComboSauce,
            '?' => _level.SecretSauce,
            'S' => _level.SaltShakers,
            _ => null,
        };
        // Letters carry a colour and digits a bag's layers, from 1 to MaxLayersCount. The last
        // sign allowed is '_', a cell that is enabled but holds nothing. A space in a cell's place
        // also gets this far and is refused.
        if (plainList is not null)
            plainList.Add(mark.Cell);
        else if (ColorLetters.IndexOf(mark.Sign) is >= 0 and var color)
            _level.ConcreteColors.Add(new ConcreteColorData { Index = mark.Cell, Color = (ChipColor)color });
        else if (mark.Sign - '0' is >= 1 and <= ToGoBagData.MaxLayersCount and var layers)
            _level.ToGoBags.Add(new ToGoBagData { Index = mark.Cell, LayersCount = (byte)layers });
        else if (mark.Sign != '_')
            throw mark.Error("not a chip");
    }

    /// <summary>
    /// The picture sorts signs by position alone, so a corner sign such as '+' can turn up on an
    /// edge; it is refused here, not dropped.
    /// </summary>
    private void AddWall(LevelMark mark, bool isHorizontal, char breakable, char solid)
    {
        var layers = _source.WallLayers;
        if (mark.Sign == breakable)
            _level.DestructibleWalls.Add(new() { Index = mark.Cell, IsHorizontal = isHorizontal, LayersCount = layers });
        else if (mark.Sign == solid)
            _level.IndestructibleWalls.Add(new() { Index = mark.Cell, IsHorizontal = isHorizontal });
        else
            throw mark.Error($"only the walls '{breakable}' and '{solid}' stand on this edge");
    }

    private void AddCorner(LevelMark mark)
    {
        if (mark.Sign is not ('+' or '/' or '\\' or 'X'))
            throw mark.Error("only a wall connector or tape stands on a corner");

        // The mark is filed under the upper left of the four cells. '\' tapes that cell to the
        // lower right one, '/' the lower left to the upper right, and 'X' does both, which is why
        // these tests are not joined by else.
        if (mark.Sign == '+')
            _level.WallConnectors.Add(mark.Cell);
        if (mark.Sign is '\\' or 'X')
            _level.PlatesAndDishesConnectors.Add(new() { From = mark.Cell, To = mark.Cell.Down().Right() });
        if (mark.Sign is '/' or 'X')
            _level.PlatesAndDishesConnectors.Add(new() { From = mark.Cell.Down(), To = mark.Cell.Right() });
    }

    private void ReadMarks()
    {
        if (_source.Marks is not { } marks)
            return;

        // A picture has one character per cell, so a cell with two marks, such as ice and a
        // tablecloth, needs a list of pictures.
        foreach (var node in marks.Kind == DataKind.List ? marks.Items : [marks])
        {
            var picture = new LevelPicture(node);
            // Each picture is centred by its own size, so only one of equal width and height
            // numbers its cells as the board does.
            if (picture.Width != _board.Width || picture.Height != _board.Height)
                throw node.Error("a picture of marks has the size of the board's");
            if (picture.RightEdges.Count + picture.BottomEdges.Count + picture.Corners.Count > 0)
                throw node.Error("walls and tape belong in the board's picture");

            // '.' and '#' are mere filler that lets the board's shape be redrawn around the marks.
            foreach (var mark in picture.Contents.Where(mark => mark.Sign is not ('.' or '#')))
                AddMark(_level.EnabledSlots.Contains(mark.Cell) ? mark : throw mark.Error("the board has no such cell"));
        }
    }

    private void AddMark(LevelMark mark)
    {
        switch (mark.Sign)
        {
            case '1' or '2' or '3':
                _level.Ice.Add(new IceData { Index = mark.Cell, LayersCount = (byte)(mark.Sign - '0') });
                break;
            case 'L' or 'J':
                // The count tells which side is closed: LevelLayout treats a box with 2 as closed
                // on its right and one with 1 as closed on its left.
                _level.FoodBoxes.Add(new FoodBoxData { Index = mark.Cell, LayersCount = (byte)(mark.Sign == 'J' ? 2 : 1) });
                break;
            case 'P':
                _level.PlatesAndDishes.Add(mark.Cell);
                break;
            case '~':
                _level.Tablecloth.Add(mark.Cell);
                break;
            case 'v':
                _level.SaltShakerOuts.Add(mark.Cell);
                break;
            case '^':
                _generators.Add(mark.Cell);
                break;
            default:
                throw mark.Error("not a mark");
        }
    }

    private void ReadGenerators()
    {
        var cells = _level.EnabledSlots;
        // Marked cells add to the rule's cells and do not replace them. In a column with cells in
        // rows 0, 1 and 3, Runs gives rows 0 and 3, as neither has a cell above it, while Columns
        // gives only row 0, the first in cell order.
        _generators.UnionWith(_source.Generators switch
        {
            GeneratorPlaces.Runs => cells.Where(cell => !cells.Contains(cell.Up())),
            GeneratorPlaces.Columns => cells.DistinctBy(cell => cell.ColumnNumber()),
            _ => [],
        });
        _level.Generators = [.. _generators.Select(cell => new GeneratorData { Index = cell })];

        foreach (var (place, queue) in _source.Queues)
        {
            // Column and row count from 0 within the picture, not the board. CellAt adds half the
            // spare space, so in a picture two columns narrower than the board, '5,0' means board
            // column 6.
            var cell = place.Split(',') is [var column, var row]
                ? _board.CellAt(ReadWord<byte>(column, queue), ReadWord<byte>(row, queue))
                : throw queue.Error("name a generator by its column and row, such as '5,0'");
            // Failing here keeps a queue from being lost unnoticed when its generator is moved or
            // removed.
            var generator = _level.Generators.Find(each => each.Index == cell)
                ?? throw queue.Error($"no generator is at {place}");
            generator.Queue = ReadColors(queue);
        }
    }

    /// <summary>
    /// The required Board, Colors and Moves start as null or 0, so that the reader can tell when
    /// they are missing. Fields kept as DataNode are parsed by the reader itself, with their place
    /// at hand for errors.
    /// </summary>
    private sealed class Source
    {
        public byte Moves { get; set; }
        public DataNode? Colors { get; set; }
        public bool Hard { get; set; }
        public float Prestige { get; set; } = 0.7f;
        public DataNode? Goal { get; set; }
        public DataNode? Tuning { get; set; }
        public List<DataNode> Customers { get; set; } = [];
        public DataNode? Board { get; set; }
        public DataNode? Marks { get; set; }
        public GeneratorPlaces Generators { get; set; }
        public Dictionary<string, DataNode> Queues { get; set; } = [];
        public byte WallLayers { get; set; } = 1;
        public List<TeleportData> Teleports { get; set; } = [];
        public List<FoodTrayData> Trays { get; set; } = [];
        public List<FoodTrayCoveringData> TrayCovers { get; set; } = [];
    }
}
