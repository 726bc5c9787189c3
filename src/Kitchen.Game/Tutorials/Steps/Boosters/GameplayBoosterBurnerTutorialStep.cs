/*
 * Has the player pick up the burner and aim it at one cell, then explains the bombs that have
 * landed. The base class lends the booster and waits for the level to start before any of this
 * runs.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Lines = Kitchen.Localization.Texts.Tutorial.Booster.Fire;

namespace Kitchen.Tutorials;

/// <summary>The burner turns food of one colour into bomb sauces.</summary>
public sealed class GameplayBoosterBurnerTutorialStep() : BoosterTutorialStep(26, BoosterType.Burner)
{
    public const byte Target = 48;

    private const float SecondsUntilBombsLand = 4.5f;

    private static readonly Vector2 Place = new(-6, -4);
    private static readonly Vector2 BubbleRoom = new(9.6f, 4.8f);

    public static bool IsInProgress => Taught == BoosterType.Burner;

    protected override async Routine TeachOnBoard()
    {
        var bubble = Ask(Lines.Step1, new(3, -2));
        await PickUp(BoostersManager.BurnerButton, bubble);
        await bubble.Closed;

        bubble = Ask(Lines.Step2, Place);
        await Aim(Target, Burner.BurnerObject, Cue.Next(cue => Burner.Used += cue, cue => Burner.Used -= cue));
        bubble.Close();

        // Burner.Used ends the aiming, not the landing. The chips are read once, after this delay,
        // so a bomb that is not on the board by then is neither highlighted nor counted.
        await Wait.Seconds(SecondsUntilBombsLand);
        List<Node> bombs = [.. Board.Chips.Values.OfType<BombSauceChip>().Select(bomb => bomb.BaseView.Node)];
        await Explain(Lines.Step3, FindRoomAmong(bombs), bombs, BubbleStyle.Dimming);
    }

    // The bombs land anywhere, so the bubble takes the first corner of the board that has the fewest.
    private static Vector2 FindRoomAmong(List<Node> bombs)
    {
        // MinBy keeps the first of equals, so without bombs the bubble goes to (-6, -4); ties
        // otherwise favour (6, -4), then (-6, 4), then (6, 4).
        Vector2[] corners = [Place, Place with { X = -Place.X }, Place with { Y = -Place.Y }, -Place];
        return corners.MinBy(corner => bombs.Count(bomb => Rect.Around(corner, BubbleRoom).Contains(bomb.Position.XY())));
    }
}
