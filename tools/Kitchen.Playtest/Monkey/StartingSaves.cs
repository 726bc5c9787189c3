using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Tutorials;

namespace Kitchen.Playtest;

/// <summary>The players that monkeys start as. Seeds in a row take the kinds in turn.</summary>
internal static class StartingSaves
{
    private const int Levels = CoreLevelsData.MaxLevelsCount;
    private const int LongPressLessonTask = 7;

    /// <summary>The level on which each lesson comes, and the booster or sauce that is unlocked for it.</summary>
    private static readonly (int Level, TutorialId Id, Enum? Unlocks)[] Lessons =
    [
        (1, TutorialId.BonusCreation, null),
        (2, TutorialId.CustomersSwitching, null),
        (3, TutorialId.SecretSauceCharging, null),
        (4, TutorialId.SecretSauceUsing, null),
        (5, TutorialId.BoosterHammer, BoosterType.Hammer),
        (9, TutorialId.MechanicToGoBags, null),
        (16, TutorialId.MechanicWalls, null),
        (19, TutorialId.PowerUpBombSauce, BonusType.BombSauce),
        (23, TutorialId.PrestigeSystem, null),
        (23, TutorialId.ToqueCash, null),
        (30, TutorialId.MechanicSaltshaker, null),
        (37, TutorialId.BoosterGlove, BoosterType.Glove),
        (53, TutorialId.MechanicTablecloth, null),
        (57, TutorialId.BoosterWhisk, BoosterType.Whisk),
        (63, TutorialId.PowerUpLavaSauce, BonusType.LavaSauce),
        (79, TutorialId.MechanicFoodBoxes, null),
        (82, TutorialId.BoosterBurner, BoosterType.Burner),
        (91, TutorialId.PowerUpComboSauce, BonusType.ComboSauce),
        (117, TutorialId.MechanicPlatesAndDishes, null),
    ];

    private static readonly TutorialId[] NeverTaught = [TutorialId.LevelLost, TutorialId.MechanicPlatesAndDishesConnectors];

    private static readonly TutorialId[] TaughtOnFirstDay =
        [TutorialId.MultipleTasksStep1, TutorialId.MultipleTasksStep2, TutorialId.ChangeObjectCustomization];

    private enum Kind
    {
        NewPlayer,
        FirstDay,
        BeforeLesson,
        MidStory,
        EndOfDay,
        AtLesson,
        End,
    }

    /// <summary>Saves the seed's player in a game that has not loaded yet, and describes them.</summary>
    public static string Write(int seed)
    {
        var kinds = Enum.GetValues<Kind>();
        var kind = kinds[(uint)seed % kinds.Length];
        if (kind == Kind.NewPlayer)
            return "a new player";

        var chance = new Random(seed);
        var level = kind switch
        {
            Kind.FirstDay => chance.Next(1, 6),
            Kind.BeforeLesson => Math.Max(1, chance.OneOf(Lessons).Level - 1),
            Kind.AtLesson => chance.OneOf(Lessons).Level,
            Kind.End => Levels - chance.Next(2),
            _ => chance.Next(6, Levels),
        };
        var day = kind switch
        {
            Kind.FirstDay => 1,
            Kind.End => StoryProgress.LastDay,
            _ => chance.Next(1, StoryProgress.LastDay + 1),
        };
        var lastTask = StoryProgress.ReadDay(day).Tasks.Count;
        var task = kind is Kind.EndOfDay or Kind.End ? lastTask : chance.Next(2, lastTask + 1);
        var firstDayLessons = TaughtOnFirstDay.Append(TutorialId.ObjectCustomization).Where(_ => day == 1 && task <= LongPressLessonTask);

        var story = StoryProgress.Before(day, task, (byte)chance.Next(1, 4));
        var save = story with
        {
            Level = level,
            Stars = chance.OneOf(0, 2, 9, 60),
            Coins = chance.OneOf(0, 100, 600, 20_000),
            Cash = chance.OneOf(0, 50, 5000),
            Lives = chance.OneOf(0, 1, 3, 5, 5),
            LessonsLeft = [.. NeverTaught, .. firstDayLessons, .. Lessons.Where(each => each.Level >= level).Select(each => each.Id)],
            Edit = story.Edit + (_ => Unlock(level, stock: chance.OneOf(0, 1, 5))),
        };
        save.Write();
        DailyReward.Unlock();
        return $"level {level}, day {day}, task {task}, {save.Stars} stars, {save.Coins} coins, {save.Lives} lives";
    }

    // A booster unlocks as its level loads, a sauce on reaching its level.
    private static void Unlock(int level, int stock)
    {
        foreach (var lesson in Lessons)
        {
            var powerup = lesson.Unlocks switch
            {
                BoosterType booster when lesson.Level < level => PlayerData.Boosters.Get(booster),
                BonusType sauce when lesson.Level <= level => PlayerData.Bonuses.Get(sauce),
                _ => null,
            };
            if (powerup is not null)
                (powerup.IsUnlocked, powerup.Count) = (true, stock);
        }
    }
}
