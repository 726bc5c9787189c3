namespace Kitchen.World;

/// <summary>
/// Where a speech bubble goes: over its speaker with the tail's tip on the top of their head, or, where there is no room
/// above, under their feet with the tail pointing up at them. The bubble keeps within its room and clear of its speaker,
/// of the bubbles that were there first and of whatever the screen keeps in sight. Where no such place is, or the speaker's
/// face is off the screen or under something that the screen keeps in sight, the bubble has no place and is not shown, since a
/// bubble that points at nobody would say the words for someone else.
/// </summary>
public static class SpeechPlacement
{
    /// <summary>How far apart, in world units, the places are that a bubble may take.</summary>
    public const float Step = 0.25f;

    /// <summary>How far the tail's tip reaches out of the bubble's edge.</summary>
    public const float TailLength = 0.4f;

    // How far the tail's root keeps from the bubble's sides, and how far its tip may then fall short of the speaker.
    private const float TailInset = 0.1f;
    private const float TipSlack = 0.3f;

    // The tail's own box, as wide as the root it grows from.
    private const float TailWidth = 1;

    // How far down the figure the face lies.
    private const float FaceDepth = 0.2f;

    // Bubbles stand this far apart, so that each can be read as one.
    private const float Gap = 0.1f;

    // How many steps a bubble may stand back from its speaker, and what each step and a place under the feet cost against
    // a step aside.
    private const int Backs = 2;
    private const float BackCost = 2;
    private const float BelowCost = 4;

    // Among places that cost about the same, the one that the bubble had stays, so that it does not flicker between them.
    private const float Keeping = 0.3f;

    // Things that only touch hide nothing of each other.
    private const float Touching = 1e-3f;

    /// <summary>
    /// A bubble's place: its centre as seen from the top of its speaker's head, and whether it hangs under them.
    /// </summary>
    public readonly record struct Spot(Vector2 Offset, bool IsBelow)
    {
        /// <summary>What the bubble takes of the screen, for a bubble of that size speaking from that point.</summary>
        public Rect Bubble(Vector2 size, Vector2 speaker) => Rect.Around(speaker + Offset, size);

        /// <summary>What the bubble and its tail take of the screen.</summary>
        public Rect Footprint(Vector2 size, Vector2 speaker)
        {
            var bubble = Bubble(size, speaker);
            return bubble.Union(TailBox(bubble, speaker, IsBelow));
        }
    }

    /// <summary>
    /// The nearest place for a bubble of <paramref name="size"/> whose speaker's head is topped by <paramref name="speaker"/>
    /// and who takes <paramref name="figure"/> of the screen, within <paramref name="room"/>, clear of
    /// <paramref name="keepouts"/> and of the footprints of <paramref name="bubbles"/>; none when there is no such place.
    /// </summary>
    /// <param name="screen">What is seen; a speaker off it has nowhere to speak from.</param>
    /// <param name="last">The place that the bubble had, which it keeps while nothing much nearer opens.</param>
    public static Spot? Find(
        Vector2 size, Vector2 speaker, Rect figure, Rect room, Rect screen, IReadOnlyList<Rect> keepouts,
        IReadOnlyList<Rect> bubbles, Spot? last)
    {
        // The search runs every frame for every bubble, so it allocates nothing.
        // A speaker is seen by their face, a little under the top of the head.
        var face = speaker - new Vector2(0, figure.Height * FaceDepth);
        if (!screen.Contains(speaker) || !screen.Contains(face) || IsUnder(speaker, keepouts) || IsUnder(face, keepouts))
            return null;

        var reach = size.X / 2 - TailInset + TipSlack;
        var (best, bestCost) = ((Spot?)null, float.MaxValue);
        for (var below = 0; below < 2; below++)
        {
            for (var back = 0; back <= Backs; back++)
            {
                var rise = below == 1
                    ? figure.Y - speaker.Y - TailLength - back * Step - size.Y / 2
                    : TailLength + back * Step + size.Y / 2;
                var cost = back * Step * BackCost + below * BelowCost;
                for (var slide = -MathF.Floor(reach / Step) * Step; slide <= reach; slide += Step)
                    Consider(slide);

                // Right up against the room's sides, as a bubble stands by a speaker at the edge of the screen.
                Consider(room.X + size.X / 2 - speaker.X);
                Consider(room.MaxX - size.X / 2 - speaker.X);

                void Consider(float slide)
                {
                    var spot = new Spot(new Vector2(slide, rise), below == 1);
                    var spotCost = cost + MathF.Abs(slide) - (IsNear(spot, last) ? Keeping : 0);
                    if (MathF.Abs(slide) <= reach && spotCost < bestCost &&
                        Fits(spot, size, speaker, figure, room, keepouts, bubbles))
                    {
                        (best, bestCost) = (spot, spotCost);
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Where the tail's root lies on a bubble's edge, for a speaker at that point.</summary>
    public static float TailX(Rect bubble, Vector2 speaker) =>
        Math.Clamp(speaker.X, bubble.X + TailInset, MathF.Max(bubble.X + TailInset, bubble.MaxX - TailInset));

    private static bool Fits(
        Spot spot, Vector2 size, Vector2 speaker, Rect figure, Rect room, IReadOnlyList<Rect> keepouts,
        IReadOnlyList<Rect> bubbles)
    {
        var bubble = spot.Bubble(size, speaker);
        if (bubble.X < room.X - Touching || bubble.MaxX > room.MaxX + Touching || bubble.Y < room.Y - Touching
            || bubble.MaxY > room.MaxY + Touching || Covers(bubble, figure))
        {
            return false;
        }

        var footprint = bubble.Union(TailBox(bubble, speaker, spot.IsBelow));
        for (var i = 0; i < keepouts.Count; i++)
        {
            if (Covers(footprint, keepouts[i]))
                return false;
        }

        for (var i = 0; i < bubbles.Count; i++)
        {
            var other = bubbles[i];
            if (Covers(footprint, new Rect(other.X - Gap, other.Y - Gap, other.Width + 2 * Gap, other.Height + 2 * Gap)))
                return false;
        }

        return true;
    }

    private static Rect TailBox(Rect bubble, Vector2 speaker, bool isBelow) => new(
        TailX(bubble, speaker) - TailWidth / 2, isBelow ? bubble.MaxY : bubble.Y - TailLength, TailWidth, TailLength);

    private static bool IsUnder(Vector2 point, IReadOnlyList<Rect> keepouts)
    {
        for (var i = 0; i < keepouts.Count; i++)
        {
            if (keepouts[i].Contains(point))
                return true;
        }

        return false;
    }

    private static bool IsNear(Spot spot, Spot? last) =>
        last is { } before && before.IsBelow == spot.IsBelow &&
        Vector2.DistanceSquared(before.Offset, spot.Offset) < Step * Step / 4;

    private static bool Covers(Rect a, Rect b)
    {
        var common = a.Intersect(b);
        return common.Width > Touching && common.Height > Touching;
    }
}
