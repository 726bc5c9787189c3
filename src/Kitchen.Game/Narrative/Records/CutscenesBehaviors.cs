/*
 * Serializes scenes under string keys, each with its list of submodules; the member numbers
 * identify the stored fields, so renumbering them breaks existing files.
 */
using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>A collection of named scenes.</summary>
[ProtoContract]
public sealed class CutscenesBehaviors
{
    [ProtoMember(1)] public Dictionary<string, CutsceneBehavior> CutsceneBehaviors { get; set; } = [];
}

/// <summary>A named scene.</summary>
[ProtoContract]
public sealed class CutsceneBehavior
{
    [ProtoMember(1)] public string Id { get; set; } = "";
    [ProtoMember(2)] public List<Submodule> Submodules { get; set; } = [];
}
