/*
 * Drives real wins through the game driver and checks when the laptop popup follows them. One test
 * varies whether any star is left to pay for a task; the other counts openings across a replay
 * that misses its threshold, is restarted and is then won.
 */
using Kitchen.Boards;
using Kitchen.Mechanics;
using Kitchen.Player;
using Kitchen.Popups;
using Kitchen.Screens;
using Kitchen.UI;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests.Mechanics;

public sealed class WinTests : GameTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLaptopOpensAfterAWinIfATaskCanBePaidFor(bool keepsTheStar)
    {
        EnterLevel(new PreparedSave { Level = 1 });
        WinLevel();
        // Spending the whole count leaves zero stars, so no task can be paid for and the laptop
        // must stay closed.
        if (!keepsTheStar)
            PlayerData.Stars.Spend(PlayerData.Stars.Count);
        CollectRewards();
        RunFor(1);
        Assert.Equal(keepsTheStar, BasePopup.IsOpen<LaptopPopup>());
    }

    [Fact]
    public void AReplayThatMissesItsThresholdAndIsWonAgainAsksForTheLaptopOnce()
    {
        var laptops = 0;
        BasePopup.OpenStart += popup => laptops += popup is LaptopPopup ? 1 : 0;
        EnterRestaurant(new PreparedSave { Level = CoreLevelsData.FirstPrestigeLevel + 1, Stars = 5, Coins = 900 });
        CoreLevelsData.LoadPrestigeLevel();
        OpenPopup<StartLevelPopup>();
        StartOfferedLevel();

        // Cleared before the level completes, so this win leads to PrestigeNotEarnedPopup and its
        // restart button.
        PrestigeManager.PrestigeThresholdAchieved = false;
        Board.CompleteLevel();
        LevelCompletionManager.SkipWinAnimation();
        WaitForPopup<PrestigeNotEarnedPopup>();
        Click("PrestigeNotEarnedPopup/RestartButton");
        StartOfferedLevel();
        WinLevel();
        CollectRewards();

        WaitForPopup<LaptopPopup>().BackPressed();
        // Gives a second laptop time to open after the first is dismissed, so the count of 1 means
        // something.
        RunFor(2);
        Assert.Equal((1, false), (laptops, BasePopup.IsOpen<LaptopPopup>()));
    }
}
