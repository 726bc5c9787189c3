namespace Kitchen.Content.Story;

/// <summary>An idle life keeps out of the zones that are still closed when its character's first day has opened.</summary>
internal sealed class IdlersKeepOutOfTheFog : StoryRule
{
    protected override IEnumerable<(ScriptLine, string)> Faults(LocationStory story, ContentBuild build)
    {
        var database = story.Set.Location.Database;
        foreach (var (id, (life, line)) in story.Behaviors.Idles)
        {
            if (DaysWith(story, id) is not [var first, ..])
                continue;

            var restaurant = Restaurant.Before(story, first, null, first.Day.BeginDayModules);
            first.Day.BeginDayModules.ForEach(restaurant.Apply);
            var stops = life.Behaviors.SelectMany(behavior => behavior.Submodules)
                .SelectMany(step => step.CharacterMovementSubmodule is { } walk
                    ? [walk.Position]
                    : step.CharacterPathSubmodule?.Path ?? []);

            // A zone has no outline; it reaches as far as what stands in it from the start.
            var closed = database.GroupsData.Where(group => group.LoadInStart && !restaurant.OpenZones.Contains(group.ZoneId));
            foreach (var zone in closed.GroupBy(group => group.ZoneId))
            {
                var objects = zone.SelectMany(StorySet.Positions).ToList();
                var (least, most) = (objects.Aggregate(Vector3.Min), objects.Aggregate(Vector3.Max));
                if (stops.Any(stop => Vector3.Clamp(stop, least, most) == stop))
                {
                    yield return (line,
                        $"{id} walks into {database.Zones[zone.Key].Name}, which is closed on day {first.Day.Number}");
                }
            }
        }
    }
}
