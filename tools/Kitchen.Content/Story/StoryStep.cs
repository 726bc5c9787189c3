/*
 * Builds a LocationStory for each location in the shared CompiledLocations, runs the rules over it
 * and encodes what it holds as protobuf files. Days and greetings get a file each per scripted
 * day, idle behaviours one per character, and reactions one per location. The rules see the story
 * before its files are written, and the location's id goes into each path.
 */
using Kitchen.Content.Locations;
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>
/// Compiles the scripts under <c>story/</c> into each location's day, greeting and behaviour files, and checks them.
/// </summary>
public sealed class StoryStep : IContentStep
{
    private static readonly StoryRule[] Rules =
    [
        new DaysCanBeFinished(),
        new ScenesKeepTheirPlace(),
        new StepsDoNotCollide(),
        new GroupsAreThere(),
        new PeopleStandClear(),
        new IdlersKeepOutOfTheFog(),
        new FirstDaySuitsTheLessons(),
    ];

    public void Run(ContentBuild build)
    {
        DayData.RegistrationCustomTypes();
        foreach (var (id, location) in build.Shared<CompiledLocations>())
        {
            var story = new LocationStory(build, location);
            // A story that is not whole gets an empty list of rules, yet its files are still
            // written below.
            foreach (var rule in story.IsWhole ? Rules : [])
                rule.Check(story, build);

            foreach (var script in story.Days)
            {
                build.WriteBytes(DayData.PathOf(id, script.Day.Number), Protobuf.Encode(script.Day));
                build.WriteBytes(GreetingManager.PathOf(id, script.Day.Number), Protobuf.Encode(script.Greetings));
            }

            foreach (var (character, (life, _)) in story.Behaviors.Idles)
                build.WriteBytes(CharacterBehaviorManager.IdleBehaviorPath(id, character), Protobuf.Encode(life));
            build.WriteBytes(ObjectBehaviorManager.PathOf(id), Protobuf.Encode(story.Behaviors.Reactions));
        }
    }
}
