using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Tutorials;

/// <summary>
/// A step on the board. It names cells of its level by number; the content compiler checks that the level has what it needs.
/// </summary>
public abstract class BoardTutorialStep(byte number) : TutorialStep(number)
{
    /// <summary>The chip and the tile of each cell. A highlighted tile is what makes a cell touchable.</summary>
    protected static List<Node> CellsAt(params IEnumerable<byte> cells) =>
    [
        .. cells.Where(Board.IsValid)
            .SelectMany(cell => new[] { Board.GetChip(cell)?.BaseView.Node, Board.GetSlot(cell).View.Node })
            .OfType<Node>(),
    ];

    protected static List<Node> ViewsOf(params IEnumerable<BoardElement?> blockers) =>
        [.. blockers.OfType<BoardElement>().Select(blocker => blocker.BaseView.Node)];

    /// <summary>Takes the place of the next search for a hint, so that no reshuffle spoils the lesson's board.</summary>
    protected static void Suggest(IReadOnlyList<byte>? chain) => HintManager.PredefinedIndices = chain;

    /// <summary>Lets no other chain count.</summary>
    protected static void Prescribe(IReadOnlyList<byte>? chain) => Suggest(SequenceManager.PredefinedIndices = chain);

    protected static void Swipe(byte from, byte to) =>
        TutorialHand.PlayStraightSwipe(from.GetSlotPosition().XY(), to.GetSlotPosition().XY());

    /// <summary>
    /// Highlights cells until a chain among them succeeds, and then undoes the bubble, the highlight and any suggestion or
    /// prescription. The script goes on while that chain's move is still to play out.
    /// </summary>
    /// <param name="movesHand">Whether the hand leaves while the player draws, and returns if that came to nothing.</param>
    protected static async Routine DrawChain(Bubble bubble, IEnumerable<Node> highlights, bool movesHand = true)
    {
        TutorialController.Highlight(highlights);
        SequenceManager.ConnectionCreated += LiftConnector;
        SequenceManager.ConnectionForgotten += LowerConnector;
        if (movesHand)
        {
            SequenceManager.Started += TutorialHand.Hide;
            SequenceManager.Failed += TutorialHand.RepeatLastAnimation;
            SequenceManager.Dropped += TutorialHand.RepeatLastAnimation;
        }

        await Cue.ChainSucceeded();

        SequenceManager.ConnectionCreated -= LiftConnector;
        SequenceManager.ConnectionForgotten -= LowerConnector;
        SequenceManager.Started -= TutorialHand.Hide;
        SequenceManager.Failed -= TutorialHand.RepeatLastAnimation;
        SequenceManager.Dropped -= TutorialHand.RepeatLastAnimation;
        Prescribe(null);
        bubble.Close();
        TutorialController.UnhighlightObjects();
    }

    private static void LiftConnector(SequenceConnectionData link) => link.ConnectorView.SetLayer(LayerHelper.Tutorial);

    private static void LowerConnector(SequenceConnectionData link) => link.ConnectorView.SetLayer(LayerHelper.Default);
}
