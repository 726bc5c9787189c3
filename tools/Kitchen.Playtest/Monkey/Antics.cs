/*
 * Carries out one random act of mischief for each call to DoAny, through the shared pointer, key
 * and window helpers. Targets are canvas points that Aim gets from Reach, or picks blindly, and
 * writes to the diary before the act. The lots come from the Random passed in, which the Sitting
 * also shares with its Visitor and Outages, so adding, dropping or reordering a draw here changes
 * all later behaviour of the same seed.
 */
using Kitchen.Boards;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Playtest;

/// <summary>What a monkey does with the pointer, the keys and the window, whatever is on the screen.</summary>
internal sealed class Antics(Random chance, Diary diary)
{
    /// <summary>
    /// Counted in frames. It caps the wait in HoldThroughChange, where a screen that stays as it is
    /// would otherwise keep the button down without end.
    /// </summary>
    private const int LongestWait = 150;

    private static readonly string[] Words = ["Robin", " ", "<q=Coin>", "{0}", "<", "é漢字", "🍅", "\u0000\t", new('W', 40)];

    /// <summary>
    /// The weights add up to 106, so a plain click comes up 40 times in 106. ByWeight only hands
    /// back the chosen action; the last pair of parentheses runs it.
    /// </summary>
    public void DoAny() => chance.ByWeight<Action>(
        (40, () => Click(Aim("click"))),
        (10, ClickInBurst),
        (6, Hammer),
        (6, Ambush),
        (4, HoldThroughChange),
        (8, Drag),
        (8, Scribble),
        (5, () => HoldPointer(Aim("hold"), chance.Between(0.1f, 2))),
        (5, HoldThroughMischief),
        (14, Meddle))();

    private Vector2 AnyPoint() => new(chance.Between(-20, Canvas.Size.X + 20), chance.Between(-20, Canvas.Size.Y + 20));

    private Vector2 Aim(string verb)
    {
        // A blind point is taken in two cases: when the 85% lot fails, and when Reach finds no
        // control that can be hit.
        var point = (chance.Happens(0.85) ? Reach.Any(chance)?.Point : null) ?? AnyPoint();
        diary.Note($"{verb} {Reach.Describe(point)}");
        return point;
    }

    private void ClickInBurst()
    {
        for (var clicks = chance.Next(2, 12); clicks > 0; clicks--)
            Click(Aim("quick click"));
    }

    private void Hammer()
    {
        var (clicks, pause) = (chance.Next(2, 30), chance.OneOf(0, 0, 3, 8));
        // Aims once, before the first click, so all the clicks land on one point even if the
        // control there changes. ClickInBurst aims afresh each time.
        for (var point = Aim($"{clicks} clicks, {pause} frames apart,"); clicks > 0; clicks--)
        {
            Click(point);
            RunFrames(pause);
        }
    }

    /// <summary>Presses a button, and then any other in the first frame that it can be hit, however briefly.</summary>
    private void Ambush()
    {
        // A budget rather than an exact count: a frame without a button costs 1, a pounce 5, which
        // is the 4 taken below and the loop's own 1.
        for (var frames = chance.Next(30, 150); frames > 0; frames--)
        {
            if (Reach.Any(chance, control => control is Button) is not { Point: var point })
            {
                RunFrames();
                continue;
            }

            diary.Note($"pounce on {Reach.Describe(point)}");
            Click(point);
            frames -= 4;
        }
    }

    /// <summary>Lets go only when the game has moved on by itself.</summary>
    private void HoldThroughChange()
    {
        PressPointer(Aim("press and wait on"));
        var screen = Visitor.DescribeViews();
        for (var frames = 0; frames < LongestWait && Visitor.DescribeViews() == screen; frames++)
            RunFrames();
        RunFrames(chance.OneOf(0, 0, 10, 40));
        ReleasePointer();
    }

    private void Drag()
    {
        var from = Aim("drag from");
        var to = chance.Happens(0.5) ? AnyPoint() : from + new Vector2(chance.Between(-150, 150), chance.Between(-150, 150));
        DragPointer(from, to, chance.Between(0, 0.6f));
    }

    /// <summary>Starts on a real chain if there is one, and then wanders off.</summary>
    private void Scribble()
    {
        // The order matters: moves are searched for only on a board that takes input. An empty
        // list of moves fails the pattern too, and ends in a plain drag.
        if (!LevelFlow.IsOnBoard || !Board.IsInputEnabled || ChainFinder.FindMoves() is not [_, ..] moves)
        {
            Drag();
            return;
        }

        var cells = chance.OneOf(moves).ToList();
        // Adds up to three cells, each a valid neighbour of the last one or the chain's first
        // cell, so the chain may double back or try to close.
        for (var steps = chance.Next(4); steps > 0; steps--)
            cells.Add(chance.OneOf([cells[0], .. cells[^1].GetAroundIndices().Where(Board.IsValid)]));

        diary.Note($"scribble through {string.Join(' ', cells)}");
        var spots = cells.ConvertAll(BoardDriver.SpotOf);
        PressPointer(spots[0]);
        spots.ForEach(MovePointer);
        if (chance.Happens(0.3))
            Meddle();
        ReleasePointer();
    }

    private void HoldThroughMischief()
    {
        PressPointer(Aim("press"));
        RunFor(chance.Between(0, 1));
        Meddle();
        ReleasePointer();
    }

    /// <summary>Anything that leaves the button as it is.</summary>
    private void Meddle()
    {
        // The lots inside an action are drawn only when it runs. The name is noted first, so it
        // stands above whatever the action sets off.
        var (name, action) = chance.ByWeight<(string, Action)>(
            (3, ("Escape", PressBack)),
            (2, ("a key", () => PressKey(chance.OneOf(Enum.GetValues<HostKey>())))),
            (3, ("typing", () => TypeText(chance.OneOf(Words)))),
            (3, ("the wheel", () => TurnWheel(chance.Between(-6, 6)))),
            (3, ("another window", LookAway)),
            (1, ("a stall", () => RunFrameOf(chance.Between(0.05f, 3)))),
            (1, ("sleep", () => PassTime(TimeSpan.FromMinutes(chance.OneOf(1, 21, 130, 1500))))));
        diary.Note(name);
        action();
    }

    private void LookAway()
    {
        SetFocus(false);
        RunFor(chance.Between(0, 2));
        SetFocus(true);
    }
}
