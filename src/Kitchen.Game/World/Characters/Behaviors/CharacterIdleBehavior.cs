using Kitchen.Narrative;
using ProtoBuf;

namespace Kitchen.World;

/// <summary>The idle file of one character on one location.</summary>
[ProtoContract]
public sealed class CharacterIdleBehavior
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }

    /// <summary>In playing order.</summary>
    [ProtoMember(2)] public List<IdleBehavior> Behaviors { get; set; } = [];
}

/// <summary>A short scene that a character plays when left alone. Its day lists are carried, but nothing reads them.</summary>
[ProtoContract]
public sealed class IdleBehavior
{
    [ProtoMember(1)] public string Id { get; set; } = "";

    [ProtoMember(2)] public List<Submodule> Submodules { get; set; } = [];

    // A list of bytes would be written as one block, not as a number for each day.
    [ProtoMember(3)] public List<int> DayInclude { get; set; } = [];

    [ProtoMember(4)] public List<int> DayExclude { get; set; } = [];
}
