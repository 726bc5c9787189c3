/*
 * Checks how Shift moves a lesson's bubble so that it stays on the screen and off the areas it
 * should not hide. Tests pass plain rectangles and compare the returned offset, or apply it with
 * Moved and measure with Harm what is still covered.
 */
using static Kitchen.Tutorials.BubblePlacement;

namespace Kitchen.Tests.Tutorials;

public sealed class BubblePlacementTests
{
    /// <summary>
    /// Centred on zero: the screen spans -13 to 13 by -7 to 7, and the bubble -4 to 4 by -1 to 1.
    /// </summary>
    private static readonly Rect Screen = Rect.Around(Vector2.Zero, new Vector2(26, 14));
    private static readonly Rect Bubble = Rect.Around(Vector2.Zero, new Vector2(8, 2));

    [Fact]
    public void ABubbleThatHidesNothingStaysWhereItsLessonPutsIt()
    {
        Keepout[] elsewhere = [new(Rect.Around(new Vector2(9, 5), new Vector2(2, 2)), Concern.Subject)];

        Assert.Equal(Vector2.Zero, Shift(Bubble, Screen, elsewhere));
    }

    [Fact]
    public void ABubbleOffTheScreenComesBackOnItAndNoFurther()
    {
        // Spans 8 to 16 by -7.5 to -5.5, so it sticks out 3 to the right and 0.5 below, which is
        // exactly the shift expected.
        var atTheEdge = Rect.Around(new Vector2(12, -6.5f), new Vector2(8, 2));

        Assert.Equal(new Vector2(-3, 0.5f), Shift(atTheEdge, Screen, []));
    }

    [Theory]
    [InlineData(0, 1.5f, 0, -0.5f)] // a subject just above: the bubble steps down off it
    [InlineData(3.5f, 0, -1.5f, 0)] // one that reaches in from the right: it steps left
    public void ABubbleOverItsSubjectMovesTheLeastThatClearsIt(float x, float y, float shiftX, float shiftY)
    {
        Keepout[] subject = [new(Rect.Around(new Vector2(x, y), new Vector2(2, 2)), Concern.Subject)];

        var shift = Shift(Bubble, Screen, subject);

        Assert.Equal(0, Harm(Moved(shift), subject));
        Assert.Equal(new Vector2(shiftX, shiftY), shift);
    }

    [Fact]
    public void WithNoRoomLeftABubbleHidesWhatIsOnlyInSightRatherThanWhatItSpeaksOf()
    {
        // The subject fills the screen but for a strip at the right, where the customers stand.
        var subject = new Keepout(Rect.Between(new Vector2(-13, -7), new Vector2(5, 7)), Concern.Subject);
        // The strip is 8 wide, just the bubble's width, so only a shift of 9 to the right clears
        // the subject.
        var customers = new Keepout(Rect.Between(new Vector2(5, -7), new Vector2(13, 7)), Concern.InSight);

        var shift = Shift(Bubble, Screen, [subject, customers]);

        Assert.Equal(0, Harm(Moved(shift), [subject]));
        Assert.True(Screen.Contains(Moved(shift).Max));
    }

    private static Rect Moved(Vector2 by) => Bubble with { X = Bubble.X + by.X, Y = Bubble.Y + by.Y };
}
