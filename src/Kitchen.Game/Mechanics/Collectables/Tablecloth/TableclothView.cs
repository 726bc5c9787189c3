/*
 * Draws one cell of cloth as a rigged figure. The cell either grows in place over the looping
 * vertical idle clip, or unrolls along one axis and then idles in that axis's clip.
 * RecalculateOutline works apart from the clips: it takes the directions in which cloth adjoins
 * this cell, and shows or hides the hem parts named in the two slot tables.
 */
using Kitchen.Boards;
using Kitchen.Foundation;

namespace Kitchen.Mechanics;

/// <summary>A square of cloth with a hem wherever the sheet ends.</summary>
[Clips("Init", "{Appear,Idle}{Vertically,Horizon}")]
public sealed class TableclothView : AnimatedBoardElementView, IReceivable
{
    private const string IdleVerticalAnimationName = "IdleVertically";

    private static readonly (Direction Side, string Slot)[] Sides =
    [
        (Direction.Up, "Outline_Top"),
        (Direction.Left, "Outline_Left"),
        (Direction.Down, "Outline_Bot"),
        (Direction.Right, "Outline_Right"),
    ];

    private static readonly (Direction Vertical, Direction Horizontal, string Slot)[] Corners =
    [
        (Direction.Up, Direction.Left, "Corner_Outline_Top_Left"),
        (Direction.Up, Direction.Right, "Corner_Outline_Top_Right"),
        (Direction.Down, Direction.Right, "Corner_Outline_Bot_Rigth"),
        (Direction.Down, Direction.Left, "Corner_Outline_Bot_Left"),
    ];

    public void OnReceived()
    {
        SetAlpha(1);
        PlayAnimation("Init");
    }

    public void SetAppearParameters() => this.Conceal(Animation);

    public override Tween PlayAppearAnimation()
    {
        PlayAnimation(IdleVerticalAnimationName, loop: true);
        return this.Grow(Animation);
    }

    public void PlayAppearVerticalAnimation() => Unroll("AppearVertically", IdleVerticalAnimationName);

    public void PlayAppearHorizontalAnimation() => Unroll("AppearHorizon", "IdleHorizon");

    /// <summary>Hems the sides without a neighbour, and the corners that are inner corners of the sheet.</summary>
    public void RecalculateOutline(List<Direction> existing)
    {
        foreach (var (side, slot) in Sides)
            Animation.ShowPart(slot, !existing.Contains(side));

        foreach (var (vertical, horizontal, slot) in Corners)
        {
            // The two directions joined by | stand for the diagonal cell. With Up and Left in the
            // list but not Up | Left, the top left corner is shown; with the diagonal present, or
            // either side missing, it is hidden.
            var hasBothSides = existing.Contains(vertical) && existing.Contains(horizontal);
            Animation.ShowPart(slot, hasBothSides && !existing.Contains(vertical | horizontal));
        }
    }

    private void Unroll(string appear, string idle)
    {
        PlayAnimation(appear);
        // Queued behind the appear clip, so that the loop follows the unrolling instead of
        // replacing it.
        Animation.Queue(idle, loop: true);
    }
}
