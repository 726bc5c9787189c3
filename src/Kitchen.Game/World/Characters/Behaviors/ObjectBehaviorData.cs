using Kitchen.Narrative;
using ProtoBuf;

namespace Kitchen.World;

/// <summary>The heroine's reactions to clicks on the objects of one location.</summary>
[ProtoContract]
public sealed class ObjectBehaviorData
{
    /// <summary>By the id of the object's kind.</summary>
    [ProtoMember(1)] public Dictionary<string, ObjectBehaviors> Behaviors { get; set; } = [];
}

/// <summary>The reactions to one kind of object, taken in turn.</summary>
[ProtoContract]
public sealed class ObjectBehaviors
{
    [ProtoMember(1)] public string ObjectId { get; set; } = "";

    [ProtoMember(2)] public List<Behavior> Behaviors { get; set; } = [];
}

/// <summary>One reaction.</summary>
[ProtoContract]
public sealed class Behavior
{
    [ProtoMember(1)] public string Id { get; set; } = "";

    [ProtoMember(2)] public List<Submodule> Submodules { get; set; } = [];
}
