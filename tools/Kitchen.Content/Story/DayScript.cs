/*
 * Builds a day's graph from its script in the constructor, and collects the Day from it once
 * everything is connected. Greetings are read first, because the residents of every later scene
 * come from their casts; then come setup, opening and the tasks with their stages. Scenes are
 * written by a CutsceneWriter, whose dialogue lines get their text keys from a count per task.
 * Tasks, stages and greetings are remembered with their script lines, so that a rule can blame the
 * right line through LineOf. TasksBefore and TasksBeside work on the collected Day, so they can
 * only be used after construction.
 */
using Kitchen.Narrative;
using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>
/// One day's script, built into its graphs and exported. It keeps the line of each task and stage for the checks.
/// </summary>
internal sealed class DayScript
{
    private readonly StorySet _set;
    private readonly ScriptTexts _texts;
    private readonly byte _number;
    /// <summary>
    /// Dialogue lines written so far, by task number. Setup and opening count as task 1, so the
    /// stages of that task continue their numbering instead of repeating a text key.
    /// </summary>
    private readonly Dictionary<int, int> _linesOfTask = [];
    private readonly Dictionary<string, ScriptLine> _sources = [];
    private readonly Dictionary<GreetingBehavior, ScriptLine> _greetings = [];

    public DayScript(StorySet set, ScriptTexts texts, byte number, ScriptLine script)
    {
        (_set, _texts, _number, Script) = (set, texts, number, script);
        script.AllowOnly("rewards", "greeting", "setup", "opening", "task");
        script.All("greeting").ForEach(ReadGreeting);
        // Residents falls back on this greeting without a null check, so it must be known before
        // the first scene is written.
        if (Greeting(GreetingManager.DefaultTaskId) is null)
            throw script.Error("a day needs a 'greeting default'");

        var root = new DayNode(new Day { Number = number, Rewards = ReadRewards(script.One("rewards")) });
        var blocking = new Blocking(set, texts) { Residents = Residents(1), IsSetUp = true };
        Writer(blocking, 1).Attach(root.DayInitModules, script.One("setup").Children);
        Writer(blocking, 1).Attach(root.BeginDayModules, script.One("opening").Children);
        foreach (var (index, line) in script.All("task").Index())
            ReadTask(root, index + 1, line);
        Day = root.CollectData();
    }

    public ScriptLine Script { get; }

    public Day Day { get; }

    public GreetingBehaviors Greetings { get; } = new();

    public ScriptLine LineOf(Task task) => _sources[task.Id];

    public ScriptLine LineOf(Stage stage) => _sources[stage.Id];

    public ScriptLine LineOf(GreetingBehavior greeting) => _greetings[greeting];

    /// <summary>The tasks that are sure to be done before one, in the order of the day.</summary>
    public List<Task> TasksBefore(Task task)
    {
        var ids = task.Requirements.ToHashSet();
        // One backward pass is enough as long as tasks only require earlier ones. The filter is
        // lazy and sees ids added on the way: if task 4 requires 3, and both 3 and 2 require 1,
        // then task 3 adds 1, and the result is 1 and 3 without 2.
        foreach (var earlier in Enumerable.Reverse(Day.Tasks).Where(earlier => ids.Contains(earlier.Id)))
            ids.UnionWith(earlier.Requirements);
        return Day.Tasks.FindAll(earlier => ids.Contains(earlier.Id));
    }

    /// <summary>The tasks that the player may take before or after one; none beside a scene that belongs to no task.</summary>
    public List<Task> TasksBeside(Task? task) => task is null
        ? []
        : Day.Tasks.FindAll(other => other != task && !TasksBefore(task).Contains(other) && !TasksBefore(other).Contains(task));

    private static List<Reward> ReadRewards(ScriptLine line)
    {
        var words = line.Arguments;
        return words.Several(() => new Reward(words.Name<RewardType>("a reward"), (int)words.Number("its count")));
    }

    /// <summary>
    /// A task shows a look of the group that it is about: the first that the player can choose, or its only one.
    /// </summary>
    private string Icon(Words words) => _set.Group(words).Customizations.Take(2).Last().Icon;

    private string TaskId(Words words) => TaskId((int)words.Number("a task's number"));

    /// <summary>One task's number, or two with "to" between them.</summary>
    private List<string> TaskRange(Words words)
    {
        var first = (int)words.Number("a task's number");
        var last = words.Skip("to") ? (int)words.Number("a task's number") : first;
        // "2 to 4" gives 2, 3 and 4. A last number below the first gives the first alone, as Range
        // would throw on a negative count.
        return [.. Enumerable.Range(first, Math.Max(last - first, 0) + 1).Select(TaskId)];
    }

    /// <summary>
    /// Task 2 of day 3 is "d3_t2". Requirements and greetings are written with this id before the
    /// graph has named anything, so ReadTask checks that both agree.
    /// </summary>
    private string TaskId(int task) => $"d{_number}_t{task}";

    /// <summary>
    /// Greetings for the first time are passed over, so a task that has only a "first" greeting
    /// takes its residents from the default one.
    /// </summary>
    private GreetingBehavior? Greeting(string taskId) =>
        Greetings.Greetings.Find(each => each.TaskId == taskId && !each.IsInitial);

    private List<CharacterId> Residents(int task) =>
        (Greeting(TaskId(task)) ?? Greeting(GreetingManager.DefaultTaskId))!.Participants;

    private CutsceneWriter Writer(Blocking blocking, int task)
    {
        return new(_set, blocking, new DialogueWriter(blocking, AddLine, TaskId), TaskId);

        string AddLine(string text, ScriptLine line)
        {
            var count = _linesOfTask[task] = _linesOfTask.GetValueOrDefault(task) + 1;
            return _texts.AddLine($"dialog_{_set.Id}_day{_number}_task{task}_dialog{count}".ToLowerInvariant(), text, line);
        }
    }

    /// <summary>A greeting for tasks serves the first greeting of a run and the later ones alike, unless it says which.</summary>
    private void ReadGreeting(ScriptLine line)
    {
        var words = line.Arguments;
        // "default" is only peeked at here, because the next line has to read it to choose the
        // ids. "2 to 3" makes four greetings, a first and a later one for each task, while "again
        // 2" makes one.
        bool[] variants = words.Skip("first") ? [true] : words.Skip("again") || words.Peek == "default" ? [false] : [true, false];
        var taskIds = words.Skip("default") ? [GreetingManager.DefaultTaskId] : TaskRange(words);
        words.End();
        var cast = line.One("cast").Arguments;
        var residents = cast.Several(() => cast.Name<CharacterId>("a character"));
        // Steps under "gather" go to the init port and the others to the cutscene port. A lookup
        // gives an empty sequence for a missing key, so either kind may be absent.
        var scene = line.Children.Where(child => child.Verb != "cast").ToLookup(child => child.Verb == "gather");

        foreach (var (taskId, isInitial) in taskIds.SelectMany(id => variants.Select(variant => (id, variant))))
        {
            var node = new GreetingStateNode(new() { TaskId = taskId, IsInitial = isInitial, Participants = residents });
            var blocking = new Blocking(_set, _texts) { Residents = residents, IsSetUp = true };
            blocking.Attach(node.InitSubmodules, scene[true]);
            blocking.Attach(node.CutsceneSubmodules, scene[false]);
            NodeHelper.SetupIds(node.Outputs, taskId);
            Greetings.Greetings.Add(node.CollectData());
            _greetings[Greetings.Greetings[^1]] = line;
        }
    }

    /// <summary>A task requires the one before it, unless it names others.</summary>
    private void ReadTask(DayNode root, int number, ScriptLine line)
    {
        line.AllowOnly("stage");
        var words = line.Arguments;
        if (words.Number("the task's number") != number)
            throw line.Error($"saves know tasks by their number, and this is task {number}");

        var title = $"task_{_set.Id}_day{_number}_task{number}".ToLowerInvariant();
        // The title is read before the icon's group, which is the order of the words in the
        // script.
        var task = new Task { Title = _texts.AddTitle(title, words.Quoted("the title"), line), SpriteId = Icon(words) };
        // The ids are not checked here; DaysCanBeFinished reports those that name no earlier task.
        // Without "after", task 1 keeps the requirements that a new Task has.
        if (words.Skip("after"))
            task.Requirements = words.Skip("nothing") ? [] : words.Several(() => TaskId(words));
        else if (number > 1)
            task.Requirements = [TaskId(number - 1)];
        words.End();

        var node = new TaskNode(task);
        root.Tasks.Connect(node.Input!);
        // The id is read after the node is connected, since it comes from the graph. A different
        // id would break the requirements and greetings that name the task by its number.
        if (node.Id != TaskId(number))
            throw line.Error($"the graph has named this task {node.Id}, which saves do not know");
        _sources[node.Id] = line;
        foreach (var stage in line.Children)
            ReadStage(node, number, stage);
    }

    private void ReadStage(TaskNode task, int number, ScriptLine line)
    {
        var words = line.Arguments;
        var node = new StageNode(new Stage { Cost = (byte)words.Number("the cost") });
        words.End();
        task.Stage.Connect(node.Input!);
        _sources[node.Id] = line;

        // Each stage starts with a new Blocking, which unlike those of the setup and the greetings
        // is not marked as set up. Its cutscene and its closing steps share it, in that order.
        var blocking = new Blocking(_set, _texts) { Residents = Residents(number) };
        Writer(blocking, number).Attach(node.Modules, line.Children.FindAll(child => child.Verb != "afterwards"));
        // These lines go straight to Blocking and not through the CutsceneWriter, so speech and
        // module steps such as "fade" are not recognised here.
        blocking.Attach(node.End, line.All("afterwards").SelectMany(closing => closing.Children));
    }
}
