/*
 * Turns a seed into a saved game for a monkey to start from. Write picks a kind of player from the
 * seed, then draws level, day, task and counters from one Random built on it, so the same seed
 * repeats the same choices. StoryProgress gives the story up to that task, and an edit added to
 * the save unlocks the boosters and sauces the level has reached. The lesson levels decide both
 * which lessons are left and what is unlocked.
 */
using Kitchen.Bonuses;
using Kitchen.Player;
using Kitchen.Tutorials;

namespace Kitchen.Playtest;

/// <summary>The players that monkeys start as. Seeds in a row take the kinds in turn.</summary>
internal static class StartingSaves
{
    private const int Levels = CoreLevelsData.MaxLevelsCount;
    private const int LongPressLessonTask = 7;

    /// <summary>
    /// Copies the shared levels and sets two more: if charging were taught at level 12, using would
    /// come at 13.
    /// </summary>
    private static readonly Dictionary<TutorialId, int> LessonLevels = new(LessonStage.Levels)
    {
        [TutorialId.SecretSauceUsing] = LessonStage.Levels[TutorialId.SecretSauceCharging] + 1,
        [TutorialId.ToqueCash] = LessonStage.Levels[TutorialId.PrestigeSystem],
    };

    private static readonly TutorialId[] TaughtOnFirstDay =
    [
        TutorialId.ObjectCustomization, TutorialId.ChangeObjectCustomization,
        TutorialId.MultipleTasksStep1, TutorialId.MultipleTasksStep2,
    ];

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
        // The cast keeps the index from going negative. With seven kinds, seed 8 gives index 1,
        // FirstDay.
        var kind = kinds[(uint)seed % kinds.Length];
        if (kind == Kind.NewPlayer)
            return "a new player";

        var chance = new Random(seed);
        // The upper bound of Next is exclusive, so a first day gets levels 1 to 5 and the default
        // stops one short of Levels. BeforeLesson is held at 1, since a lesson at level 1 would
        // give 0.
        var level = kind switch
        {
            Kind.FirstDay => chance.Next(1, 6),
            Kind.BeforeLesson => Math.Max(1, chance.OneOf([.. LessonLevels.Values]) - 1),
            Kind.AtLesson => chance.OneOf([.. LessonLevels.Values]),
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
        // A lesson at the player's own level still counts as left, which is what makes AtLesson
        // meet it.
        var lessonsLeft = Enum.GetValues<TutorialId>().Except(LessonStage.Triggered)
            .Concat(day == 1 && task <= LongPressLessonTask ? TaughtOnFirstDay : [])
            .Concat(LessonLevels.Keys.Where(lesson => LessonLevels[lesson] >= level));

        var story = StoryProgress.Before(day, task, (byte)chance.Next(1, 4));
        var save = story with
        {
            Level = level,
            Stars = chance.OneOf(0, 2, 9, 60),
            Coins = chance.OneOf(0, 100, 600, 20_000),
            Cash = chance.OneOf(0, 50, 5000),
            Lives = chance.OneOf(0, 1, 3, 5, 5),
            LessonsLeft = [.. lessonsLeft],
            Edit = story.Edit + (_ => Unlock(level, stock: chance.OneOf(0, 1, 5))),
        };
        save.Write();
        DailyReward.Unlock();
        return $"level {level}, day {day}, task {task}, {save.Stars} stars, {save.Coins} coins, {save.Lives} lives";
    }

    // A booster unlocks as its level loads, a sauce on reaching its level.
    private static void Unlock(int level, int stock)
    {
        // A power-up without a lesson has a null level; comparing null gives false, so it stays as
        // it was.
        var boosters = Enum.GetValues<BoosterType>().Where(booster => LevelOf($"Booster{booster}") < level);
        var sauces = Enum.GetValues<BonusType>().Where(sauce => LevelOf($"PowerUp{sauce}") <= level);
        foreach (var powerup in boosters.Select(PlayerData.Boosters.Get).Concat(sauces.Select(PlayerData.Bonuses.Get)))
            (powerup.IsUnlocked, powerup.Count) = (true, stock);

        static int? LevelOf(string lesson) => Enum.TryParse<TutorialId>(lesson, out var id) ? LessonLevels[id] : null;
    }
}
