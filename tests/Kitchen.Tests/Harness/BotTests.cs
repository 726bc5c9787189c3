/*
 * Checks the bot that plays levels by itself: that it wins when a win exists, gives up with an
 * exception when the board takes no input, and repeats an attempt exactly.
 */
using Kitchen.Boards;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests;

public sealed class BotTests : GameTest
{
    private const string OneMove = "moves: 1\ncustomers: [ManPunk r4]";

    /// <summary>
    /// The first two boards differ only in the bar between the last two r's, which makes the single
    /// move insufficient. The third has no two r's side by side, yet can be won around its star.
    /// </summary>
    [Theory]
    [InlineData("g g g g\nr r r r", true)]
    [InlineData("g g g g\nr r r|r", false)]
    [InlineData("r g r\nb * y\nr o r", true)]
    public void ItFindsTheWinningMoveIfTheRulesAllowOne(string board, bool isWon)
    {
        PlayLevel(board, OneMove);
        Assert.Equal(isWon, new Bot().PlayToEnd());
    }

    [Fact]
    public void ABoardThatNeverTakesInputFailsTheScenario()
    {
        PlayLevel("r r r r", OneMove);
        Board.SetInputState(false, InputChangingReason.HitStarted);
        Assert.Throws<ScenarioException>(() => new Bot().PlayToEnd());
    }

    [Fact]
    public void AnAttemptGoesTheSameWhateverWasPlayedBeforeIt()
    {
        LevelTrial.Prepare();
        var first = Play();
        LevelTrial.Play(level: 46, seed: 1, isCareless: true);
        Assert.Equal(first, Play());

        // The result is a tuple of plain values, so two attempts compare by content. A chip that
        // is not a ColoredChip adds an empty entry.
        static (int, bool, string) Play()
        {
            var run = LevelTrial.Play(level: 143, seed: 5);
            return (run.Moves, run.IsWon, string.Join(' ', Board.Chips.Values.Select(chip => (chip as ColoredChip)?.Color)));
        }
    }
}
