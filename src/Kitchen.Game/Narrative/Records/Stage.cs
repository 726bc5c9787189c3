using Kitchen.World;
using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>One purchase within a task: a price and the cutscene that it buys.</summary>
[ProtoContract]
public sealed class Stage
{
    [ProtoMember(1)] public string Id { get; set; } = "";
    [ProtoMember(2)] public byte Cost { get; set; }
    [ProtoMember(3)] public List<Module> Modules { get; set; } = [];

    /// <summary>The closing steps, played once the stars are spent and the player is in control again.</summary>
    [ProtoMember(4)] public List<Submodule> Submodules { get; set; } = [];

    [ProtoMember(5)] public List<CharacterId> Participants { get; set; } = [];
}
