using Kitchen.Boards;
using Kitchen.Bonuses;
using Kitchen.Mechanics;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.Tutorials;
using static Kitchen.Playtest.GameDriver;
using static Kitchen.Tutorials.TutorialId;

namespace Kitchen.Playtest;

/// <summary>Brings a player to where a lesson starts, by its own trigger and on the shipped levels and story.</summary>
public static class LessonStage
{
    private const int LevelWithoutLesson = 4;

    /// <summary>The lessons that come with a level, and its number.</summary>
    public static IReadOnlyDictionary<TutorialId, int> Levels { get; } = new Dictionary<TutorialId, int>
    {
        [BonusCreation] = 1,
        [CustomersSwitching] = 2,
        [SecretSauceCharging] = 3,
        [BoosterHammer] = 5,
        [MechanicToGoBags] = 9,
        [MechanicWalls] = 16,
        [PowerUpBombSauce] = 19,
        [PrestigeSystem] = 23,
        [MechanicSaltshaker] = 30,
        [BoosterGlove] = 37,
        [MechanicTablecloth] = 53,
        [BoosterWhisk] = 57,
        [PowerUpLavaSauce] = 63,
        [MechanicFoodBoxes] = 79,
        [BoosterBurner] = 82,
        [PowerUpComboSauce] = 91,
        [MechanicPlatesAndDishes] = 117,
    };

    /// <summary>The lessons that have a trigger.</summary>
    public static IReadOnlyList<TutorialId> Triggered { get; } =
        [.. Enum.GetValues<TutorialId>().Except([LevelLost, MechanicPlatesAndDishesConnectors])];

    /// <summary>A player who has just reached a lesson's level, with all unlocked and nothing in stock.</summary>
    public static PreparedSave SaveBefore(TutorialId lesson) =>
        new() { Level = Levels[lesson], Stock = 0, LessonsLeft = [lesson] };

    /// <summary>Starts the game and returns as soon as the lesson is running.</summary>
    public static void Reach(TutorialId lesson)
    {
        switch (lesson)
        {
            case Welcome:
                LoadGame();
                Click("LoadingPage/PlayButton");
                break;
            case SecretSauceUsing:
                EnterLevel(new PreparedSave { Level = LevelWithoutLesson, LessonsLeft = [lesson] });
                EarnSecretSauce();
                break;
            case ToqueCash:
                EnterLevel(new PreparedSave { Level = CoreLevelsData.FirstPrestigeLevel, LessonsLeft = [lesson] });
                PrestigeManager.PrestigeThresholdAchieved = true;
                Board.CompleteLevel();
                LevelCompletionManager.SkipWinAnimation();
                break;
            case ObjectCustomization:
                PlayTask(3, lesson);
                break;
            case MultipleTasksStep1 or MultipleTasksStep2:
                PlayTask(lesson == MultipleTasksStep1 ? 3 : 4, lesson);
                RunFor(1);
                Click(MetaGameplayPage.LaptopButton);
                break;
            case ChangeObjectCustomization:
                PlayTask(7, lesson);
                break;
            default:
                EnterRestaurant(SaveBefore(lesson));
                Click(MetaGameplayPage.PlayButton);
                if (!TutorialController.InProgress)
                    Click(WaitForPopup<StartLevelPopup>().PlayButton);
                break;
        }

        RunUntil(() => TutorialController.InProgress, what: $"the lesson {lesson}");
    }

    /// <summary>Fills the meter and draws a chain of food, which makes it fire.</summary>
    public static void EarnSecretSauce()
    {
        SecretSauceManager.SetProgress(SecretSauceManager.HigherBorder);
        Bot.Draw(ChainFinder.FindMoves().First(chain => chain.All(cell => Board.GetChip(cell) is ColoredChip)));
    }

    private static void PlayTask(int number, TutorialId lesson)
    {
        EnterRestaurant(StoryProgress.Before(day: 1, number) with { LessonsLeft = [lesson] });
        StoryDriver.BuyStage(StoryDriver.OpenTasks[0]);
        StoryDriver.Watch(new Audience { Skips = true }, () => TutorialController.InProgress || !CutsceneController.IsPlaying);
    }
}
