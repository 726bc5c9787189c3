/*
 * Checks that a save prepared for a given level looks like one that was played up to it. One test
 * reads the unlocked boosters and sauces straight after loading, the other goes on through the
 * restaurant into a lesson.
 */
using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tutorials;
using static Kitchen.Playtest.GameDriver;

namespace Kitchen.Tests;

public sealed class PreparedSaveTests : GameTest
{
    /// <summary>
    /// Neighbouring rows pin a threshold: Hammer is missing at level 5 and there at 6. Names are
    /// expected in the order of the enum values, as GetValues returns them.
    /// </summary>
    [Theory]
    [InlineData(5, "", "")]
    [InlineData(6, "Hammer", "")]
    [InlineData(19, "Hammer", "BombSauce x2")]
    [InlineData(64, "Hammer Whisk Glove", "BombSauce x2 LavaSauce x2")]
    [InlineData(92, "Hammer Whisk Glove Burner", "BombSauce x2 LavaSauce x2 ComboSauce x2")]
    public void APlayerFarIntoTheGameHasWhatTheLevelsBehindUnlockedAndTheLessonsLeft(int level, string boosters, string sauces)
    {
        LoadGame(new PreparedSave { Level = level, Coins = 0 });

        var unlockedBoosters = Enum.GetValues<BoosterType>().Where(PlayerData.Boosters.IsUnlocked);
        Assert.Equal(boosters, string.Join(' ', unlockedBoosters));
        // Unlocking a booster does not stock it, while an unlocked sauce comes with two.
        Assert.All(Enum.GetValues<BoosterType>(), booster => Assert.Equal(0, PlayerData.Boosters.GetCount(booster)));
        var unlockedSauces = Enum.GetValues<BonusType>().Where(PlayerData.Bonuses.IsUnlocked);
        Assert.Equal(sauces, string.Join(' ', unlockedSauces.Select(sauce => $"{sauce} x{PlayerData.Bonuses.GetCount(sauce)}")));
    }

    [Fact]
    public void ASauceWhoseLessonIsAheadIsLeftForTheLessonToHandOut()
    {
        // At the same level the theory above finds two BombSauces. Leaving the lesson undone keeps
        // the sauce unlocked but its count at 0, until the lesson has started and given its free
        // ones.
        EnterRestaurant(new PreparedSave { Level = 19, LessonsLeft = [TutorialId.PowerUpBombSauce] });
        Assert.Equal(
            (true, 0), (PlayerData.Bonuses.IsUnlocked(BonusType.BombSauce), PlayerData.Bonuses.GetCount(BonusType.BombSauce)));

        Click(MetaGameplayPage.PlayButton);
        RunUntil(() => TutorialController.InProgress);
        Assert.Equal(PowerUpTutorialStep.FreeSauces, PlayerData.Bonuses.GetCount(BonusType.BombSauce));
    }
}
