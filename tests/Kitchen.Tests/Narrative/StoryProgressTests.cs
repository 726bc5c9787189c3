/*
 * Follows story state from stored records to the tasks on offer. Most tests enter the restaurant
 * with a save from StoryProgress.Before, complete or close tasks through TaskManager, and read the
 * outcome from the task, day and follower managers, which are static and share that state. Others
 * check that stored records still decode, and that a region without a story or a damaged day file
 * leaves no tasks behind.
 */
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.World;
using Task = Kitchen.Narrative.Task;

namespace Kitchen.Tests.Narrative;

public sealed class StoryProgressTests : GameTest
{
    [Fact]
    public void StoryRecordsKeepTheirFieldNumbers()
    {
        // Has to come before decoding, because the path record holds Vector3 values.
        DayData.RegistrationCustomTypes();
        // Fixed bytes instead of a round trip: an encoder and decoder that changed together would
        // still agree with each other and hide a changed field number.
        var path = Protobuf.Decode<Submodule>(Convert.FromHexString("180C7A0E08011A0A0D0000803F1D00000040"));
        var speech = Protobuf.Decode<Submodule>(Convert.FromHexString("820103120161"));

        Assert.Equal(
            (SubmoduleType.CharacterPath, CharacterId.Orvane), (path.SubmoduleType, path.CharacterPathSubmodule!.CharacterId));
        Assert.Equal([new Vector3(1, 0, 2)], path.CharacterPathSubmodule.Path);
        Assert.Equal(["a"], speech.CharacterSpeakRandomSubmodule!.Messages);
    }

    [Fact]
    public void AStageTellsAnalyticsWhatItChanges()
    {
        var tasks = StoryProgress.ReadDay(1).Tasks;
        // Tasks and stages are counted from 0 here but from 1 in ids, so task 4 with stage 1 is
        // "d1_t5_s2".
        var (scrap, lamps) = (tasks[1].GetParams(0), tasks[4].GetParams(1));

        Assert.Equal(["USA_day1_scrap"], scrap.RemovedObjects);
        Assert.Equal(
            ("d1_t5_s2", "USA_day1_lamps", "USA_day1_lights"),
            (lamps.StageId, lamps.CustomizableObject, lamps.AddedObjects.Single()));
    }

    [Fact]
    public void TheLastStageOfATaskUnlocksOthersBeforeItIsAnnouncedAndEarnsItsFollowers()
    {
        GameDriver.EnterRestaurant(StoryProgress.Before(1, 4) with { Stars = 0 });
        var task = TaskManager.CurrentTasks.Single();
        var followers = FollowersManager.Followers;
        List<string> heard = [];
        TaskManager.TaskAdded += added => heard.Add($"added {added.Id}");
        TaskManager.TaskCompleted += (done, stage) => heard.Add($"{done.Id} stage {stage}");

        // The first of two stages only moves the task on: its state becomes Update, its stage
        // index 1, and no followers are earned.
        TaskManager.CompleteTask(task, 0);
        Assert.Equal(
            (TaskState.Update, 1, followers),
            (TaskManager.GetTaskState(task.Id), TaskManager.GetCurrentStage(task.Id), FollowersManager.Followers));
        Assert.False(TaskManager.IsEnoughStars(task));

        TaskManager.CompleteTask(task, 1);
        // The new task is added before the completion is announced, so a listener to TaskCompleted
        // already finds it in the list.
        Assert.Equal(["d1_t4 stage 0", "added d1_t5", "d1_t4 stage 1"], heard);
        Assert.Equal((followers + 10 + 40 + 4, 4 / 7f), (FollowersManager.Followers, DayManager.Progress));
        // There are still no stars, but the finished task has nothing left to pay for. The new
        // task does, so no task can be completed until a star is added.
        Assert.True(TaskManager.IsEnoughStars(task));
        Assert.False(TaskManager.CanCompleteAnyTask());
        PlayerData.Stars.Add(1);
        Assert.True(TaskManager.CanCompleteAnyTask());
        // An id that matches no task is dropped without leaving a gap.
        Assert.Equal([task], TaskManager.GetTasksByIds(["nothing", task.Id]));
    }

    [Fact]
    public void ANewTaskTakesThePlaceOfTheOneClosedLast()
    {
        GameDriver.EnterRestaurant(StoryProgress.Before(3, 9));
        Assert.Equal(["d3_t9", "d3_t10"], TaskManager.CurrentTasks.Select(task => task.Id));
        // Frees the first place in the list. Completing task 10 then adds task 11 there, ahead of
        // task 10, instead of at the end.
        TaskManager.CloseTask(Numbered(9));

        for (var stage = 0; stage < Numbered(10).Stages.Count; stage++)
            TaskManager.CompleteTask(Numbered(10), stage);

        Assert.Equal(["d3_t11", "d3_t10"], TaskManager.CurrentTasks.Select(task => task.Id));
    }

    [Theory]
    [InlineData(false, TaskState.Added)]
    [InlineData(true, TaskState.Opened)]
    public void ANewTaskIsOpenedAtLoadUnlessACompletedCardWillRevealIt(bool isCardGone, TaskState expected)
    {
        GameDriver.EnterRestaurant(StoryProgress.Before(1, 1));
        TaskManager.CompleteTask(Numbered(1), 0);
        // With the card closed, nothing is left to reveal the next task, so loading has to open
        // it. While the card remains, the task stays Added.
        if (isCardGone)
            TaskManager.CloseTask(Numbered(1));

        // The check sits inside the callback, so it looks at the state loaded after the kill, not
        // at what was in memory before.
        Restart(killed: true, rest: () =>
        {
            GameDriver.EnterRestaurant();
            Assert.Equal(expected, TaskManager.GetTaskState("d1_t2"));
        });
    }

    [Fact]
    public void ARegionWithoutAStoryHasNoTasksAndNoGreeting()
    {
        GameDriver.EnterRestaurant(StoryProgress.Before(1, 3));

        // Arrives from a region that has a story, so tasks and characters left over from there
        // would show up below.
        LocationDriver.EnterLocation(LocationId.France);
        GreetingManager.Greet();
        // Greeting is tried both before and after the day has started, and neither may bring
        // anyone in.
        PlayerData.Story.SetDayStarted(true);
        GreetingManager.Greet();

        Assert.Equal((0, 0f, false), (DayManager.CurrentDay, DayManager.Progress, DayManager.IsDayCompleted));
        Assert.Empty(TaskManager.CurrentTasks);
        Assert.Empty(CharacterManager.Characters);
        Assert.False(CutsceneController.IsPlaying);
    }

    [Fact]
    public void ADayFileThatCannotBeDecodedCountsAsMissing()
    {
        StartGame();
        DayManager.Init();
        TaskManager.Init();
        // Makes sure there are tasks to lose, or the empty list at the end would prove nothing.
        Assert.NotEmpty(TaskManager.CurrentTasks);

        var path = DayData.PathOf(LocationId.USA, 1);
        // Read before Assets.Root changes, since the path is resolved against it. The first 100
        // bytes leave a record that breaks off.
        var cutShort = Assets.Bytes(path)[..100];
        Assets.Root = Host.Data.Root;
        var file = new FileInfo(Path.Combine(Assets.Root, path + Assets.BytesExtension));
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, cutShort);
        ExpectError($"{path} cannot be read");
        // The failed read is reported first, and then the day is treated like one that has no
        // file.
        ExpectError("File of day 1 not exists.");

        DayManager.Init();
        // Must also cope with no day having been loaded.
        DayManager.PlayInitDay();

        Assert.Equal(0, DayManager.CurrentDay);
        Assert.Empty(TaskManager.CurrentTasks);
    }

    /// <summary>
    /// Takes the number used in ids, which starts at 1, and looks only in the day that is loaded
    /// now.
    /// </summary>
    private static Task Numbered(int task) => DayManager.Tasks[task - 1];
}
