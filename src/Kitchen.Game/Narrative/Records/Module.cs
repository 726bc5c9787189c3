using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>A coarse step of a cutscene. Only the payload that its type names is present.</summary>
[ProtoContract]
public sealed class Module
{
    [ProtoMember(1)] public string Id { get; set; } = "";

    /// <summary>The id of the step of the same list that must complete first; empty to start with the sequence.</summary>
    [ProtoMember(2)] public string Require { get; set; } = "";

    [ProtoMember(3)] public ModuleType ModuleType { get; set; }
    [ProtoMember(4)] public RepairObjectModule? RepairObjectModule { get; set; }
    [ProtoMember(5)] public CutsceneModule? CutsceneModule { get; set; }
    [ProtoMember(6)] public DialogModule? DialogModule { get; set; }
    [ProtoMember(7)] public PopupModule? PopupModule { get; set; }
    [ProtoMember(8)] public AddObjectModule? AddObjectModule { get; set; }
    [ProtoMember(9)] public RemoveObjectModule? RemoveObjectModule { get; set; }
    [ProtoMember(10)] public AddObjectWithInheritModule? AddObjectWithInheritModule { get; set; }
    [ProtoMember(11)] public FadeModule? FadeModule { get; set; }
    [ProtoMember(12)] public DelayModule? DelayModule { get; set; }
    [ProtoMember(13)] public ObjectAnimationModule? ObjectAnimationModule { get; set; }
    [ProtoMember(14)] public SpawnFxModule? SpawnFxModule { get; set; }
    [ProtoMember(15)] public TasksRequireModule? TasksRequireModule { get; set; }
    [ProtoMember(16)] public OpenZoneModule? OpenZoneModule { get; set; }
}
