/*
 * Compares a level's number with the first level of each blocker it holds, taken from the
 * constants in LessonBoards, so that moving a lesson moves the limit with it.
 */
namespace Kitchen.Content;

/// <summary>No level has a blocker before the lesson that explains it, and no lesson is on a hard level.</summary>
public sealed class MechanicsComeInOrder : LevelCheck
{
    protected override IEnumerable<string> FindFaults(int? number, LevelLayout layout)
    {
        var level = layout.Level;
        (string Name, int Count, int First)[] mechanics =
        [
            ("bags", level.ToGoBags.Count, LessonBoards.Bags),
            ("walls", level.DestructibleWalls.Count + level.IndestructibleWalls.Count, LessonBoards.Walls),
            ("shakers", level.SaltShakers.Count + level.SaltShakerOuts.Count, LessonBoards.Shakers),
            ("cloths", level.Tablecloth.Count, LessonBoards.Cloth),
            ("boxes", level.FoodBoxes.Count, LessonBoards.Boxes),
            ("plates", level.PlatesAndDishes.Count, LessonBoards.Plates),
            ("taped plates", level.PlatesAndDishesConnectors.Count, LessonBoards.Plates + 1),
        ];
        // Bags on level 8 are a fault, on level 9 they are not. For a level without a number the
        // comparison with null is false, and -1 has no lesson, so neither rule applies to it.
        return
        [
            .. from each in mechanics
               where each.Count > 0 && number < each.First
               select $"{each.Name} come from level {each.First} on",
            .. Unless(!level.IsHard || !LessonBoards.HasLesson(number ?? -1), "a level with a lesson is not hard"),
        ];
    }
}
