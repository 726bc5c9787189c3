using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Content;
using Kitchen.Foundation;
using Kitchen.Player;

namespace Kitchen.Playtest;

/// <summary>
/// Plays a level written as text with the pointer, in a started game. Places are columns and rows of the level's own
/// picture, from (0, 0) at its top left.
/// </summary>
public static class BoardDriver
{
    private const float WaveSeconds = 1.1f;

    private static LevelPicture? _picture;
    private static Node? _stage;

    /// <summary>
    /// Builds and starts a level, in place of any before it, and waits until all of it has appeared.
    /// </summary>
    /// <param name="board">The board's picture.</param>
    /// <param name="fields">Further keys of a level file; by default there are 30 moves and all six colours.</param>
    /// <param name="marks">Pictures of marks.</param>
    public static void PlayLevel(string board, string fields = "", params string[] marks)
    {
        BuildLevel(board, fields, marks);
        StartLevel();
    }

    /// <summary>Loads the game and opens its level page, where later levels then stand instead of on a bare stage.</summary>
    public static void UseLevelPage()
    {
        GameDriver.EnterLevel(new PreparedSave { Level = 30, Stock = 3 });
        _stage = FindNode("CoreGameplayPage");
    }

    /// <summary>Starts the level that was built, and waits until all of it has appeared.</summary>
    public static void StartLevel()
    {
        Await(Board.PlayFieldAppearAnimation());
        Await(BonusManager.SpawnSelectedBonuses(0));
        Board.StartLevel();
        Board.SetInputState(true, InputChangingReason.LevelStarted);
        RunFor(WaveSeconds);
    }

    /// <summary>Builds a level as <see cref="PlayLevel"/> does, but leaves it hidden and not started.</summary>
    public static void BuildLevel(string board, string fields = "", params string[] marks)
    {
        var source = Yaml.Parse(fields.Length > 0 ? fields : "{}", "level");
        source.Entries.TryAdd("moves", new DataNode("30"));
        source.Entries.TryAdd("colors", new DataNode(LevelReader.ColorLetters));
        source.Entries.TryAdd("marks", new DataNode([.. marks.Select(picture => new DataNode(picture, "marks"))]));
        source.Entries["board"] = new DataNode(board, "board");

        if (_stage is null)
            _stage = OpenStage();
        else
            Board.Unload();

        _picture = new LevelPicture(source["board"]!);
        CoreLevelsData.LoadTestLevel(LevelReader.Read(source));
        Board.CreateField();
    }

    public static byte Cell(int column, int row) => LevelPicture.CellAt(column, row);

    public static Chip? ChipAt(int column, int row) => Board.GetChip(Cell(column, row));

    public static Spot SpotOf(byte cell) => Board.GetSlot(cell).View;

    public static Spot SpotOf(int column, int row) => SpotOf(Cell(column, row));

    /// <summary>Presses on the first place and drags through the others, without letting go.</summary>
    public static void HoldChain(params (int Column, int Row)[] places)
    {
        PressPointer(SpotOf(places[0].Column, places[0].Row));
        foreach (var (column, row) in places.Skip(1))
            MovePointer(SpotOf(column, row));
    }

    /// <summary>Draws a chain and lets go; what follows has yet to play out.</summary>
    public static void DrawChain(params (int Column, int Row)[] places)
    {
        HoldChain(places);
        ReleasePointer();
    }

    /// <summary>Draws a chain that counts, and waits for the end of the move.</summary>
    public static void Move(params (int Column, int Row)[] places) => RunMove(() => DrawChain(places));

    /// <summary>Does something that makes a move, such as a double tap, and waits for the end of that move.</summary>
    public static void RunMove(Action play)
    {
        var isOver = false;
        Board.MoveCompleted += OnMoveCompleted;
        play();
        RunUntil(() => isOver, what: "the end of the move");
        Board.MoveCompleted -= OnMoveCompleted;

        void OnMoveCompleted() => isOver = true;
    }

    /// <summary>Makes the move that the game would hint at, after any reshuffle; false when it knows of none.</summary>
    public static bool MoveByHint()
    {
        RunUntil(() => Board.IsInputEnabled && !HintManager.IsSearching);
        if (HintManager.CurrentHint is not { } hint)
            return false;

        RunMove(() => Bot.Draw(hint));
        return true;
    }

    /// <summary>The chips as they stand, in the signs of a level's picture; any chip without a sign here is an X.</summary>
    public static string BoardPicture() => string.Join(
        '\n',
        from row in Enumerable.Range(0, LevelPicture.Height)
        select string.Join(' ', Enumerable.Range(0, LevelPicture.Width).Select(column => SignOf(Cell(column, row)))));

    private static LevelPicture LevelPicture => _picture ?? throw new ScenarioException("No level has been built.");

    private static char SignOf(byte cell) => !Board.IsValid(cell) ? '.' : Board.GetChip(cell) switch
    {
        null => '_',
        ColoredChip chip => LevelReader.ColorLetters[(int)chip.Color],
        IBonus { BonusType: BonusType.BombSauce } => '*',
        IBonus { BonusType: BonusType.LavaSauce } => '%',
        IBonus { BonusType: BonusType.ComboSauce } => '@',
        IBonus => '?',
        IFallable => 'S',
        _ => 'X',
    };

    // Everything of the level page that a level needs in the scene.
    private static Node OpenStage()
    {
        FxManager.Init();
        Template.Load("Bonuses/SecretSauceMeter").Instantiate();
        Template.Load("Bonuses/BoosterPanel").Instantiate();
        Template.Load("Level/Goals").Instantiate();
        Template.Load("Level/Customers").Instantiate();
        Template.Load("Level/Message").Instantiate();
        Template.Load("Level/SkipArea").Instantiate();
        Template.Load("Level/PrestigeMeter").Instantiate();
        return Template.Load("Board/BoardView").Instantiate();
    }
}
