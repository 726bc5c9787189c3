using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>A node of a behaviour graph. It hands one fixed value on, so its steps must be renumbered before an export.</summary>
public abstract class BehaviorGraphNode(string id, string? inputName = null) : GraphNode(inputName)
{
    public Connection Connection { get; protected set; } = new(id, 0);

    public sealed override Connection GetValue(Port port) => Connection;
}

/// <summary>A behaviour that is one list of steps.</summary>
public abstract class SceneNode : BehaviorGraphNode
{
    protected SceneNode(string id, string? inputName = null)
        : base(id, inputName) => Submodules = AddOutput(nameof(Submodules));

    public Port Submodules { get; }
}

/// <summary>One reaction to a tap on an object.</summary>
public sealed class BehaviorNode(string id) : SceneNode(id, "ObjectBehaviors")
{
    public Behavior CollectData() => new() { Id = Connection.Id, Submodules = NodeHelper.CollectSubmodules(Submodules) };
}

/// <summary>One scene of a character's idle life.</summary>
public sealed class IdleBehaviorNode(string id) : SceneNode(id)
{
    public IdleBehavior CollectData() => new() { Id = Connection.Id, Submodules = NodeHelper.CollectSubmodules(Submodules) };
}

/// <summary>A named scene.</summary>
public sealed class CutsceneBehaviorNode(string id) : SceneNode(id)
{
    public CutsceneBehavior CollectData() => new() { Id = Connection.Id, Submodules = NodeHelper.CollectSubmodules(Submodules) };
}

/// <summary>The reactions to taps on one kind of object.</summary>
public sealed class ObjectBehaviorsNode : BehaviorGraphNode
{
    public ObjectBehaviorsNode(string objectId)
        : base(objectId) => Behaviors = AddOutput(nameof(Behaviors));

    public Port Behaviors { get; }

    public void SetObjectId(string id) => Connection = Connection with { Id = id };

    public ObjectBehaviors CollectData() => new()
    {
        ObjectId = Connection.Id,
        Behaviors = [.. Behaviors.Nodes.OfType<BehaviorNode>().Select(behavior => behavior.CollectData())],
    };
}

/// <summary>One greeting, with its set-up on one port and its scene on the other.</summary>
public sealed class GreetingStateNode : BehaviorGraphNode
{
    private readonly GreetingBehavior _data;

    public GreetingStateNode(GreetingBehavior data)
        : base(data.TaskId)
    {
        _data = data;
        InitSubmodules = AddOutput(nameof(InitSubmodules));
        CutsceneSubmodules = AddOutput(nameof(CutsceneSubmodules));
    }

    public Port InitSubmodules { get; }

    public Port CutsceneSubmodules { get; }

    public GreetingBehavior CollectData()
    {
        _data.InitSubmodules = NodeHelper.CollectSubmodules(InitSubmodules);
        _data.CutsceneSubmodules = NodeHelper.CollectSubmodules(CutsceneSubmodules);
        return _data;
    }
}
