/*
 * Plays single moves and checks how far they fill the secret sauce meter, what a full meter puts
 * on the board, and when the meter stays hidden or idle. Charge is read two seconds after a move,
 * since it need not have arrived when the move ends.
 */
using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Player;
using static Kitchen.Playtest.BoardDriver;

namespace Kitchen.Tests.Bonuses;

public sealed class MeterTests : BonusTest
{
    /// <summary>
    /// Each plain chip is worth 0.02, so three reds give 0.06. In "r r ? r r" only the two reds
    /// before the secret sauce count, which gives 0.04.
    /// </summary>
    [Theory]
    [InlineData("r r r", 3, 0.06f)]
    [InlineData("r * g . b", 2, 0.14f)]
    [InlineData("% @", 2, 0.1f)]
    [InlineData("r r ? r r", 3, 0.04f)]
    [InlineData("? r g r r", 2, 0)]
    public void AChainChargesItForWhatLeavesBeforeAnySecretSauce(string row, int length, float charge)
    {
        Play(row);
        Move([.. Enumerable.Range(0, length).Select(column => (column, 0))]);
        RunFor(2);
        Assert.Equal(charge, SecretSauceManager.Progress, 4);
    }

    [Theory]
    [InlineData(". S . ./r r r g", "_ _ ? g")]
    [InlineData(". . S ./r r r g", "_ _ ? g")]
    [InlineData("S . S ./r r r .", "_ ? _ .")]
    public void FullItMakesASauceOnTheBestFreeCellAndDropsTheRest(string board, string bottomRow)
    {
        Play(board);
        // Three chips add 0.06 and carry the meter to 1.01. The last assertion shows that the
        // excess is not kept.
        SecretSauceManager.SetProgress(0.95f);
        // The cell is already reserved when the hit starts. Signs are parted by spaces, so index 4
        // in the row is column 2.
        HitManager.Started += () => Assert.False(BonusManager.CanUse(Cell(bottomRow.IndexOf('?') / 2, 1)));
        Move((0, 1), (1, 1), (2, 1));

        Assert.IsType<SecretSauceChip>(ChipAt(bottomRow.IndexOf('?') / 2, 1));
        AssertTidy();
        Assert.Equal(SecretSauceManager.LowerBorder, SecretSauceManager.Progress);
    }

    [Fact]
    public void ABoostersHitNeverChargesIt()
    {
        Play("r r r g * b");
        BoosterDriver.GrantBoosters(1);
        RunMove(() => BoosterDriver.UseBooster(BoosterType.Hammer, (4, 0)));
        Move((0, 0), (1, 0), (2, 0));
        RunFor(2);
        Assert.Equal(0.06f, SecretSauceManager.Progress, 4);
    }

    [Fact]
    public void BeforeItsLessonItIsHiddenAndIdleExceptOnThatLevel()
    {
        // Undoes the lesson that the base constructor marks as completed.
        PlayerData.StoredData.CompletedTutorials.Clear();
        foreach (var (level, isShown) in new[] { (2, false), (3, true), (4, false) })
        {
            PlayerData.StoredData.CurrentLevelNumber = (ushort)level;
            Play("r r r g");
            Move((0, 0), (1, 0), (2, 0));
            RunFor(2);
            Assert.Equal((isShown, isShown), (SecretSauceManager.Container.Position.X < 13, SecretSauceManager.Progress > 0));
        }
    }
}
