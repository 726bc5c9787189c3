using Kitchen.World;
using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>The greetings of one day: the root of a greeting file.</summary>
[ProtoContract]
public sealed class GreetingBehaviors
{
    [ProtoMember(1)] public List<GreetingBehavior> Greetings { get; set; } = [];
}

/// <summary>Where everyone stands when the player comes back during a task, and how they say hello.</summary>
[ProtoContract]
public sealed class GreetingBehavior
{
    [ProtoMember(1)] public string TaskId { get; set; } = "";
    [ProtoMember(2)] public List<Submodule> InitSubmodules { get; set; } = [];
    [ProtoMember(3)] public List<Submodule> CutsceneSubmodules { get; set; } = [];
    [ProtoMember(4)] public List<CharacterId> Participants { get; set; } = [];

    /// <summary>True for the variant that is the first greeting after the game was started.</summary>
    [ProtoMember(5)] public bool IsInitial { get; set; }
}
