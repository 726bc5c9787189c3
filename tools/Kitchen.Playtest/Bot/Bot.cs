using Kitchen.Boards;
using Kitchen.Mechanics;

namespace Kitchen.Playtest;

/// <summary>Plays the level on the screen with the pointer. It uses no booster, swipes no queue and buys no moves.</summary>
/// <param name="seed">Where its slips come from; it draws nothing from the game's own chance.</param>
/// <param name="isCareless">Makes it take any move that it finds, instead of the one that looks best.</param>
public sealed class Bot(int seed = 0, bool isCareless = false)
{
    private const float Patience = 30;

    // Players judge by eye, and levels tuned to a bot that counts every chip would be too tight for them.
    private const float Misjudgement = 0.45f;

    private readonly Random _chance = new(seed);
    private bool _isOutOfMoves;

    /// <summary>The moves made since the bot was made.</summary>
    public int Moves { get; private set; }

    // Like a player, the bot lets served customers make room before it moves.
    private static bool IsItsTurn =>
        Board.IsInputEnabled && Board.IsCalm && !HintManager.IsSearching
        && !CustomersManager.Queues.Any(queue => queue.PrimaryCustomer is { IsAllOrdersComplete: true });

    private bool IsOver => Board.IsLevelCompleted || _isOutOfMoves;

    /// <summary>
    /// Plays until the level is won, which gives true, or out of moves. It may be called before the level has started, and
    /// returns before the finale or any popup. It fails the scenario when the game gets stuck.
    /// </summary>
    /// <param name="interlude">
    /// Asked before each frame of waiting and each move. It deals with whatever else is on the screen, such as a lesson, and
    /// answers true while the bot must keep off the board.
    /// </param>
    public bool PlayToEnd(Func<bool>? interlude = null)
    {
        _isOutOfMoves = false;
        Board.LevelLimitationReached += OnOutOfMoves;
        try
        {
            while (WaitForTurn(interlude))
                Move();
            return Board.IsLevelCompleted;
        }
        finally
        {
            Board.LevelLimitationReached -= OnOutOfMoves;
        }

        void OnOutOfMoves() => _isOutOfMoves = true;
    }

    /// <summary>Draws a chain, or taps a single sauce twice.</summary>
    public static void Draw(IReadOnlyList<byte> cells)
    {
        for (var taps = cells.Count == 1 ? 2 : 1; taps > 0; taps--)
            DragThrough([.. cells.Select(cell => BoardDriver.SpotOf(cell))]);
    }

    private bool WaitForTurn(Func<bool>? interlude)
    {
        RunUntil(() => IsOver || (interlude?.Invoke() != true && (IsOver || IsItsTurn)), Patience, "the bot's turn");
        return !IsOver;
    }

    private void Move()
    {
        var moves = ChainFinder.FindMoves();
        if (moves.Count == 0)
            throw new ScenarioException("The board has no move and is not reshuffled.");

        var move = isCareless ? moves[_chance.Next(moves.Count)] : ChooseByEye(moves);
        Draw(move);
        if (Board.IsInputEnabled)
            throw new ScenarioException($"The board refused the move {string.Join(' ', move)}.");

        Moves++;
    }

    private byte[] ChooseByEye(IReadOnlyList<byte[]> moves)
    {
        var judge = new MoveJudge();
        return moves.MaxBy(move => judge.Rate(move) * float.Lerp(1 - Misjudgement, 1 + Misjudgement, _chance.NextSingle()))!;
    }
}
