using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Localization;

namespace Kitchen.Tutorials;

/// <summary>Shows the first secret sauce, once the move that made it has ended.</summary>
public sealed class SecretSauceUsingTutorialStep() : BoardTutorialStep(18)
{
    /// <summary>Where the bubble stands for a sauce on a cell: beside it, towards the middle of the board.</summary>
    public static Vector2 GetBubblePosition(byte cell)
    {
        var (column, row) = int.DivRem(cell, Cells.Rows);
        return cell.GetSlotPosition().XY() + new Vector2(column < 6 ? 7 : -7, row < 2 ? -1 : row > 6 ? 1 : 0);
    }

    protected override Routine Prepare() => Cue.MoveCompleted();

    protected override async Routine Teach()
    {
        if (Board.Chips.Values.OfType<SecretSauceChip>().FirstOrDefault() is { Index: var cell })
            await Explain(Texts.Tutorial.Bonus.SecreteSauce.Step2, GetBubblePosition(cell), CellsAt(cell), BubbleStyle.Dimming);
    }
}
