/*
 * Tests the story content as a whole: its cost and variety are read from the day files, the cast
 * is watched as it idles, and every day is played through to the last task. PlayOn picks an open
 * task, plays one stage and counts it until no task is open, and AssertFinished then compares the
 * save with the day files. In the restless run PlayOn calls itself after each simulated kill and
 * passes on the count of stages done.
 */
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.World;
using static Kitchen.Playtest.StoryDriver;
using static Kitchen.Playtest.StoryProgress;

namespace Kitchen.Tests.Narrative;

public sealed class WholeStoryTests : GameTest
{
    /// <summary>
    /// Enough for the whole story, whose stages cost 135 to 150 in total; AssertFinished expects
    /// exactly the rest to remain.
    /// </summary>
    private const int Stars = 200;

    /// <summary>
    /// Reads the day files again on each access, as does Stages, which is built on it.
    /// </summary>
    private static List<Day> Days => [.. Enumerable.Range(1, LastDay).Select(ReadDay)];

    private static List<Stage> Stages => [.. Days.SelectMany(day => day.Tasks).SelectMany(task => task.Stages)];

    [Fact]
    public void TheStoryCostsAboutAStarALevelAndUsesEveryKindOfStep()
    {
        var modules = Stages.SelectMany(stage => stage.Modules)
            .Concat(Days.SelectMany(day => day.DayInitModules.Concat(day.BeginDayModules)))
            .ToList();
        // Steps also occur in greetings and object behaviours, so those are added before looking
        // for kinds that nothing uses.
        var steps = modules.SelectMany(NodeHelper.SubmodulesOf)
            .Concat(GreetingManager.LoadFile(LocationId.USA)!.Greetings.SelectMany(greeting => greeting.CutsceneSubmodules))
            .Concat(ObjectBehaviorManager.LoadFile(LocationId.USA)!.Behaviors["trophy"].Behaviors[0].Submodules);

        Assert.InRange(Stages.Sum(stage => stage.Cost), 135, 150);
        Assert.Empty(Enum.GetValues<ModuleType>().Except(modules.Select(module => module.ModuleType)));
        // ObjectAnimation is the one kind these sources do not use. A new kind has to appear in
        // the content or be listed here.
        Assert.Equal(
            [SubmoduleType.ObjectAnimation],
            Enum.GetValues<SubmoduleType>().Except(steps.Select(step => step.SubmoduleType)));
    }

    [Fact]
    public void EverybodyHasAnIdleLifeThatKeepsGoingRound()
    {
        GameDriver.EnterRestaurant(Before(LastDay, 13));
        // Two minutes go by before the poses are noted, so the test sees routines that continue
        // and not just their first round.
        RunFor(120);
        var cast = CharacterManager.Characters.Values.ToList();
        var poses = cast.ConvertAll(character => (character.Transform.Position, character.Transform.Rotation));
        var stirred = new HashSet<int>();

        RunUntil(
            () =>
            {
                // Collects whoever differs from the noted pose at any check, so the characters
                // need not move at the same time and may return to where they were. The goal is
                // the number of CharacterId values, so the whole cast must be present.
                stirred.UnionWith(poses.Index()
                    .Where(pose => pose.Item != (cast[pose.Index].Transform.Position, cast[pose.Index].Transform.Rotation))
                    .Select(pose => pose.Index));
                return stirred.Count == Enum.GetValues<CharacterId>().Length;
            },
            timeout: 60,
            what: "everybody to move");
    }

    [Fact]
    public void ATapSendsTheHeroineToAnObjectToRemarkOnIt()
    {
        GameDriver.EnterRestaurant(Before(1, 8));
        RunFor(6);
        var bench = LocationManager.Get("USA_day1_bench")!.Objects[0].Node.Position;

        Click(LocationDriver.OnScreen(bench.WithY(0.1f)));

        RunUntil(() => Vector3.Distance(CharacterManager.MainCharacter!.Transform.Position, bench) < 0.45f, timeout: 5);
        Assert.True(CharacterManager.MainCharacter!.Node.Get<CharacterSpeakable>()!.AlreadySpeak);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AllSixDaysCanBePlayedToTheEnd(bool isRestless)
    {
        // The day has not started in this save, so its opening is played as well.
        GameDriver.EnterRestaurant(new PreparedSave { Stars = Stars, IsDayStarted = false });
        PlayOn(0, isRestless);
    }

    /// <summary>
    /// A restless player takes the tasks in reverse order, skips, backs out of every picker once, and every so often
    /// kills the game in the middle of a cutscene.
    /// </summary>
    private static void PlayOn(int stagesDone, bool isRestless)
    {
        const int stagesBetweenCrashes = 11;
        // Lets any scene that plays after entering finish before the open tasks are looked at.
        Watch(new Audience());
        // resumedAt keeps the count this call began with, so each kill comes 11 stages after the
        // previous start.
        for (var resumedAt = stagesDone; OpenTasks.Count > 0; stagesDone++)
        {
            // The restless player takes the open task that stands last in the day, the other
            // player the first in the list.
            var task = isRestless ? OpenTasks.MaxBy(DayManager.Tasks.IndexOf)! : OpenTasks[0];
            var index = TaskManager.GetCurrentStage(task.Id);
            // The look goes round 1, 2, 3: with 4 stages done it is 2.
            var audience = new Audience { Skips = isRestless, Look = (stagesDone % 3) + 1 };
            if (isRestless && stagesDone == resumedAt + stagesBetweenCrashes)
            {
                BuyStage(task);
                RunFor(3);
                // The bought stage is not counted. After the kill it must be on offer again
                // without costing twice, or the final totals of stages and stars would not match.
                var done = stagesDone;
                Restart(killed: true, rest: () =>
                {
                    GameDriver.EnterRestaurant();
                    PlayOn(done, isRestless: true);
                });
                // The nested call has played the rest and checked the ending, so this loop must
                // not go on.
                return;
            }

            if (isRestless && task.Stages[index].Modules.Exists(IsPicker))
            {
                // Backing out has to return both the stars and the look of the restaurant, after
                // which the same stage is played for real.
                var before = (PlayerData.Stars.Count, Restaurant());
                PlayStage(task, audience with { BacksOut = true });
                Assert.Equal(before, (PlayerData.Stars.Count, Restaurant()));
            }

            // Completing this task makes the game look for a day after the last one, so the error
            // has to be expected beforehand.
            if (task.Id == "d6_t13")
                ExpectError("File of day 7 not exists.");
            PlayStage(task, audience);
            Assert.All(CharacterManager.Characters.Values, character => Assert.InRange(character.Transform.Position.X, 0, 20));
        }

        AssertFinished(stagesDone);
    }

    private static void AssertFinished(int stagesDone)
    {
        var lastTask = DayManager.Tasks[^1];
        Assert.Equal((LastDay, Stages.Count, true), (DayManager.CurrentDay, stagesDone, DayManager.IsDayCompleted));
        Assert.Equal(Stars - Stages.Sum(stage => stage.Cost), PlayerData.Stars.Count);
        Assert.Equal(FollowersManager.FollowersGoal + FollowersManager.GetFollowersByTask(lastTask), FollowersManager.Followers);

        // From the save alone: the junk has gone, and everything else stands there, mended.
        LocationDriver.EnterLocation();
        foreach (var data in LocationFacade.LocationDatabase.GetAllGroups())
        {
            // Junk is what stands there from the start and cannot be customized, plus one named
            // exception.
            var isJunk = data is { LoadInStart: true, IsCustomizable: false } || data.Id == "USA_day6_branches";
            var group = LocationManager.Get(data.Id);
            // Junk must be gone. Anything else must be unlocked, with a chosen look above 0
            // exactly when it can be customized.
            var isRight = isJunk
                ? group is null
                : group is { Locked: false } && (group.CurrentCustomization > 0) == data.IsCustomizable;
            // Groups in zone 0 need no opened zone. The id is passed as the message, so a failure
            // names its group.
            Assert.True(isRight && (data.ZoneId == 0 || PlayerData.Story.IsOpenZone(data.ZoneId)), data.Id);
        }
    }

    /// <summary>
    /// Tells which modules stop for a choice of look, and so give the player something to back out
    /// of.
    /// </summary>
    private static bool IsPicker(Module module) =>
        module.RepairObjectModule is not null || module.AddObjectModule is { Customizable: true };

    /// <summary>
    /// Lists the first node name of each group in database order. A group that is not shown adds an
    /// empty entry, so the others keep their places.
    /// </summary>
    private static string Restaurant() => string.Join(
        ' ',
        LocationFacade.LocationDatabase.GetAllGroups()
            .Select(data => LocationManager.Get(data.Id)?.Objects is [var first, ..] ? first.Node.Name : null));
}
