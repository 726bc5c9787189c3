using Kitchen.World;
using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>A portrait and the index of its expression.</summary>
[ProtoContract]
public sealed class SpeakerState
{
    [ProtoMember(1)] public CharacterId Speaker { get; set; }
    [ProtoMember(2)] public byte Emotion { get; set; }
}
