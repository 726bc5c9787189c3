/*
 * The lesson explains breakable walls and then unbreakable ones, and afterwards asks for two
 * chains in turn, each highlighted with the walls beside its cells.
 */
using Kitchen.Mechanics;
using Lines = Kitchen.Localization.Texts.Tutorial.Mechanics.Walls;

namespace Kitchen.Tutorials;

/// <summary>Shows both kinds of wall, and has the player break some.</summary>
public sealed class GameplayMechanicsWallsTutorialStep() : BoardTutorialStep(31)
{
    private static readonly Vector2 Place = new(8, -1);

    protected override async Routine Teach()
    {
        await Explain(Lines.Step1, Place, ViewsOf(DestructibleWallsManager.Walls));

        var post = IndestructibleWallsManager.GetConnector(31).Node;
        await Explain(Lines.Step2, Place, [.. ViewsOf(IndestructibleWallsManager.GetWall(32, 41)), post, .. CellsAt(32, 41)]);

        byte[] diagonal = [57, 65, 73];
        Suggest(diagonal);
        // The hand goes from 73 to 57, the reverse of the order in which the cells are listed.
        Swipe(73, 57);
        var bubble = Ask(Lines.Step3, Place);
        await DrawChain(bubble, [.. WallsBetween((64, 65), (65, 74)), .. CellsAt(diagonal)]);

        byte[] row = [28, 37, 46, 55];
        Prescribe(row);
        // The first request must be gone before the hand and the bubble of the second appear.
        await bubble.Closed;
        Swipe(28, 55);
        bubble = Ask(Lines.Step4, Place, BubbleStyle.Dimming | BubbleStyle.TapToClose);
        await DrawChain(bubble, [.. WallsBetween((28, 29), (37, 38), (46, 47), (55, 56)), .. CellsAt(row)]);
    }

    /// <summary>
    /// A wall is named by the two cells that it parts: 64 and 65 are neighbours in a row, 65 and 74
    /// in a column.
    /// </summary>
    private static List<Node> WallsBetween(params (byte From, byte To)[] pairs) =>
        ViewsOf(pairs.Select(pair => DestructibleWallsManager.GetWall(pair.From, pair.To)));
}
