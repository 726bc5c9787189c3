/*
 * Checks where SpeechPlacement.Find puts a speech bubble, given its size, the speaker's head and
 * figure, the room, the screen, areas to keep clear of, bubbles already placed and the previous
 * spot. It returns a spot, or null when the speaker cannot be seen or no place is free. The
 * geometry is plain rectangles in interface units with the origin at the middle of the screen, so
 * no scene is needed. AssertSound holds the rules that a found spot must keep, and the tests with
 * a crowded screen share it.
 */
using Kitchen.World;
using static Kitchen.World.SpeechPlacement;

namespace Kitchen.Tests.World;

public sealed class SpeechPlacementTests
{
    private static readonly Rect Screen = new(-13.34f, -7.5f, 26.68f, 15);
    /// <summary>
    /// The screen drawn in by 0.24 on each side. Bubbles must stay within it, while the full screen
    /// is passed separately.
    /// </summary>
    private static readonly Rect Room = new(-13.1f, -7.26f, 26.2f, 14.52f);
    private static readonly Vector2 Size = new(6, 1.84f);

    // A counter in the top right-hand corner, as the stars' is.
    private static readonly Rect Counter = new(8, 5.8f, 5, 1.4f);

    /// <summary>
    /// At the top edge a bubble over the head would reach at least 6.6 + 1.84 = 8.44, above the
    /// room's 7.26, so it goes below. By the right edge it stays above but must shift left by at
    /// least 12.9 + 3 - 13.1 = 2.8.
    /// </summary>
    [Theory]
    [InlineData("in the open", 0, 0, false)]
    [InlineData("at the top edge", 0, 6.6f, true)]
    [InlineData("by the right edge", 12.9f, 0, false)]
    [InlineData("at the bottom edge", 0, -6.4f, false)]
    [InlineData("just left of the counter", 7.6f, 5.2f, true)]
    public void ABubbleStandsClearOfItsSpeakerWithItsTailOnThem(string where, float x, float y, bool below)
    {
        var speaker = new Vector2(x, y);

        var spot = Find(Size, speaker, FigureUnder(speaker), Room, Screen, [Counter], [], null);

        Assert.True(spot is { } found && found.IsBelow == below, where);
        AssertSound(spot!.Value, speaker, [Counter], []);
    }

    [Fact]
    public void ABubbleWithNothingInItsWayStandsRightOverTheHead()
    {
        var spot = Find(Size, Vector2.Zero, FigureUnder(Vector2.Zero), Room, Screen, [], [], null);

        // Centred over the head, with the tail filling the gap between the head and the bubble's
        // lower edge.
        Near.Equal(new Vector2(0, TailLength + Size.Y / 2), spot!.Value.Offset);
    }

    /// <summary>
    /// In the rows about the face, the top of the head is still in view: -7.3 is above the screen's
    /// bottom at -7.5, and 7.4 is above the counter's top at 7.2. The head point alone therefore
    /// does not decide.
    /// </summary>
    [Theory]
    [InlineData("off the bottom edge", 0, -7.7f)]
    [InlineData("with the face off the bottom edge", 0, -7.3f)]
    [InlineData("off the right edge", 13.5f, 0)]
    [InlineData("under the counter", 10, 6.5f)]
    [InlineData("with the face under the counter", 10, 7.4f)]
    public void ASpeakerWhoCannotBeSeenHasNoBubble(string where, float x, float y)
    {
        var speaker = new Vector2(x, y);

        Assert.True(Find(Size, speaker, FigureUnder(speaker), Room, Screen, [Counter], [], null) is null, where);
    }

    /// <summary>
    /// The first bubble covers X from -4.5 to 1.5. With 4 between them the second speaker stands at
    /// 2.5, and a bubble to the right of the first can still reach them. With 2 they stand at 0.5,
    /// under the first bubble, and there is no room below.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(2, false)]
    public void OfTwoSpeakersAtTheBottomEdgeTheSecondFindsRoomBesideTheFirstOrNone(float apart, bool hasRoom)
    {
        var (first, second) = (new Vector2(-1.5f, -5.6f), new Vector2(apart - 1.5f, -5.8f));
        var firstSpot = Find(Size, first, FigureUnder(first), Room, Screen, [], [], null)!.Value;
        Rect[] before = [firstSpot.Footprint(Size, first)];

        var secondSpot = Find(Size, second, FigureUnder(second), Room, Screen, [], before, null);

        Assert.Equal(hasRoom, secondSpot is not null);
        if (secondSpot is { } spot)
            AssertSound(spot, second, [], before);
    }

    [Fact]
    public void ABubbleSlidesAsideOfAButtonOverTheHeadWithItsTailStillOnTheSpeaker()
    {
        // A centred bubble spans -3 to 3 and would run into the button, which starts at 0.6.
        var button = new Rect(0.6f, 0.8f, 2.4f, 1.6f);

        var spot = Find(Size, Vector2.Zero, FigureUnder(Vector2.Zero), Room, Screen, [button], [], null)!.Value;

        Assert.False(spot.IsBelow);
        AssertSound(spot, Vector2.Zero, [button], []);
    }

    [Fact]
    public void ABubbleKeepsItsPlaceWhileAnEquallyNearOneOpens()
    {
        // A button right over the head leaves room as near on either side.
        var button = new Rect(-0.5f, 0.2f, 1, 4);
        var (speaker, figure) = (Vector2.Zero, FigureUnder(Vector2.Zero));
        var first = Find(Size, speaker, figure, Room, Screen, [button], [], null)!.Value;
        // The same spot reflected to the other side of the head, equally near to it.
        var mirrored = first with { Offset = first.Offset with { X = -first.Offset.X } };

        // Whichever of the two was used last is returned, so the bubble does not jump from side to
        // side while both are free.
        Assert.Equal(mirrored, Find(Size, speaker, figure, Room, Screen, [button], [], mirrored));
        Assert.Equal(first, Find(Size, speaker, figure, Room, Screen, [button], [], first));
    }

    [Fact]
    public void WhereEveryPlaceIsTakenTheBubbleHasNone()
    {
        // The free strips are 1.5 high between the two blocks, 0.76 above and 0.26 below, all less
        // than the bubble's 1.84.
        Rect[] crowd = [new(-13, -7, 26, 6), new(-13, 0.5f, 26, 6)];

        Assert.Null(Find(Size, Vector2.Zero, FigureUnder(Vector2.Zero), Room, Screen, [], crowd, null));
    }

    /// <summary>
    /// The given point is the top centre of a figure 1.2 wide and 1.8 high.
    /// </summary>
    private static Rect FigureUnder(Vector2 head) => new(head.X - 0.6f, head.Y - 1.8f, 1.2f, 1.8f);

    /// <summary>
    /// The room and the speaker are checked against the bubble itself, other things against its
    /// footprint. The 0.001 of slack absorbs rounding.
    /// </summary>
    private static void AssertSound(SpeechPlacement.Spot spot, Vector2 speaker, Rect[] keepouts, Rect[] bubbles)
    {
        var bubble = spot.Bubble(Size, speaker);
        var footprint = spot.Footprint(Size, speaker);
        Assert.True(bubble.X >= Room.X - 1e-3f && bubble.MaxX <= Room.MaxX + 1e-3f, $"{bubble} leaves the room");
        Assert.True(bubble.Y >= Room.Y - 1e-3f && bubble.MaxY <= Room.MaxY + 1e-3f, $"{bubble} leaves the room");
        Assert.False(Overlap(bubble, FigureUnder(speaker)), $"{bubble} covers its speaker");
        Assert.All(keepouts.Concat(bubbles), other => Assert.False(Overlap(footprint, other), $"{footprint} covers {other}"));

        // The tail's tip is over or under the speaker, and comes out of the edge that faces them.
        Assert.InRange(TailX(bubble, speaker), speaker.X - 0.3f, speaker.X + 0.3f);
        Assert.True(spot.IsBelow ? bubble.MaxY <= speaker.Y : bubble.Y >= speaker.Y, $"{bubble} turns its tail from {speaker}");
    }

    /// <summary>
    /// Rectangles that merely touch, or share a strip no more than 0.001 wide or high, do not count
    /// as overlapping.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 1e-3f, Height: > 1e-3f };
}
