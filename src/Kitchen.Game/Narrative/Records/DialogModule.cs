using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>A dialogue: the portraits on each side and the lines in order.</summary>
[ProtoContract]
public sealed class DialogModule
{
    [ProtoMember(1)] public List<SpeakerState> LeftSpeakers { get; set; } = [];
    [ProtoMember(2)] public List<SpeakerState> RightSpeakers { get; set; } = [];
    [ProtoMember(3)] public List<Speech> Speeches { get; set; } = [];
}
