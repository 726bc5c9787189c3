/*
 * Checks the tween shortcuts, where a kill by target stops moves but not scales and punches, and
 * the seeded shuffle.
 */
using Kitchen.Foundation;

namespace Kitchen.Tests.Foundation;

public sealed class ShortcutTests : FoundationTest
{
    [Fact]
    public void ScalesAndPunchesSurviveAKillByTargetButMovesDoNot()
    {
        var node = new Node { LocalScale = new(1, 1, 3) };
        node.TweenMoveXY(new Vector2(5, 5), 1);
        node.TweenScaleXY(2, 1);
        var punch = node.TweenPunchPositionY(1, 1);

        node.KillTweens();
        RunFor(1);

        // The move dies before its first frame and the punch returns to its start, so the position
        // is zero; Z keeps its scale of 3.
        Assert.Equal((Vector3.Zero, new Vector3(2, 2, 3), true), (node.Position, node.LocalScale, punch.IsComplete));
    }

    [Fact]
    public void ShufflesRepeatFromASeedAndKeepEveryElement()
    {
        var numbers = Enumerable.Range(0, 20).ToList();
        Rng.Seed(7);
        var shuffled = numbers.Shuffled();
        // Seeding again restarts the random sequence, which makes the second shuffle match the
        // first.
        Rng.Seed(7);

        Assert.Equal(shuffled, numbers.Shuffled());
        Assert.NotEqual(numbers, shuffled);
        Assert.Equal(numbers, shuffled.Order());
    }
}
