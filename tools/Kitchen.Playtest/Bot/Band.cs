using Kitchen.Content;

namespace Kitchen.Playtest;

/// <summary>A kind of level, with the share of its attempts that the bot should win, in per cent.</summary>
public sealed record Band(string Name, int Least, int Most)
{
    private const int OpeningLevels = 5;

    public static Band Opening { get; } = new("opening", 95, 100);

    public static Band Lesson { get; } = new("lesson", 85, 100);

    public static Band Ordinary { get; } = new("ordinary", 50, 95);

    public static Band Hard { get; } = new("hard", 20, 50);

    public static Band Of(int level, bool isHard) =>
        level < OpeningLevels ? Opening : LessonBoards.HasLesson(level) ? Lesson : isHard ? Hard : Ordinary;
}
