namespace Kitchen.Content;

/// <summary>Each level with a lesson has what <see cref="LessonBoards"/> asks of it.</summary>
public sealed class LessonsHaveTheirBoards : LevelCheck
{
    protected override IEnumerable<string> FindFaults(int? number, LevelLayout layout) =>
        number is { } level ? LessonBoards.FindMissing(level, layout).Select(what => $"its lesson needs {what}") : [];
}
