namespace Kitchen.Tutorials;

/// <summary>
/// Where a lesson's bubble goes: at the place that its lesson names, unless it would hide something there. Then it moves as
/// little as it can to where it hides nothing, or, where no such place is, the least of what matters most.
/// </summary>
public static class BubblePlacement
{
    /// <summary>How far apart, in world units, the places are that a bubble may take.</summary>
    public const float Step = 0.25f;

    // Things that only touch, as a bubble moved right up to one does, hide nothing of each other.
    private const float Touching = 1e-3f;

    /// <summary>What a bubble leaves uncovered, by how much it matters.</summary>
    public enum Concern
    {
        /// <summary>Shown everywhere, such as the customers and the task cards, though no lesson speaks of it.</summary>
        InSight = 1,

        /// <summary>What the lesson speaks of and the hand that points, or the way that the hand goes.</summary>
        Subject = 8,
    }

    /// <summary>A thing that a bubble should leave in sight, as the rectangle that it takes on screen.</summary>
    public readonly record struct Keepout(Rect Area, Concern Concern);

    /// <summary>How much a bubble at this rectangle hides: nothing is 0.</summary>
    public static float Harm(Rect bubble, IReadOnlyList<Keepout> keepouts)
    {
        // The search asks this thousands of times a frame, so it allocates nothing.
        var harm = 0f;
        for (var i = 0; i < keepouts.Count; i++)
            harm += Covered(bubble, keepouts[i].Area) * (float)keepouts[i].Concern;
        return harm;
    }

    /// <summary>
    /// How far to move a bubble from <paramref name="bubble"/>, within <paramref name="room"/>, so that it hides the least,
    /// and among equal places the nearest. A bubble that hides nothing where it is stays there.
    /// </summary>
    public static Vector2 Shift(Rect bubble, Rect room, IReadOnlyList<Keepout> keepouts)
    {
        var inRoom = Vector2.Clamp(
            Vector2.Zero, room.Min - bubble.Min, Vector2.Max(room.Min - bubble.Min, room.Max - bubble.Max));
        if (Harm(bubble.Moved(inRoom), keepouts) == 0)
            return inRoom;

        var (best, bestHarm, bestDistance) = (inRoom, float.MaxValue, float.MaxValue);
        var (least, most) = (room.Min - bubble.Min, room.Max - bubble.Max);
        for (var x = least.X; x <= most.X + Step / 2; x += Step)
        {
            for (var y = least.Y; y <= most.Y + Step / 2; y += Step)
            {
                var shift = new Vector2(MathF.Min(x, most.X), MathF.Min(y, most.Y));
                var harm = Harm(bubble.Moved(shift), keepouts);
                var distance = (shift - inRoom).LengthSquared();
                if (harm < bestHarm - 1e-4f || (harm < bestHarm + 1e-4f && distance < bestDistance))
                    (best, bestHarm, bestDistance) = (shift, harm, distance);
            }
        }

        return best;
    }

    private static float Covered(Rect a, Rect b)
    {
        var common = a.Intersect(b);
        return common.Width > Touching && common.Height > Touching ? common.Width * common.Height : 0;
    }
}
