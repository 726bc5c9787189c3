using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>A fine step of a scene. Only the payload that its type names is present.</summary>
[ProtoContract]
public sealed class Submodule
{
    [ProtoMember(1)] public string Id { get; set; } = "";

    /// <summary>The id of the step of the same list that must complete first; empty to start with the sequence.</summary>
    [ProtoMember(2)] public string Require { get; set; } = "";

    [ProtoMember(3)] public SubmoduleType SubmoduleType { get; set; }
    [ProtoMember(4)] public CharacterPositionSubmodule? CharacterPositionSubmodule { get; set; }
    [ProtoMember(5)] public CharacterMovementSubmodule? CharacterMovementSubmodule { get; set; }
    [ProtoMember(6)] public CharacterAnimationSubmodule? CharacterAnimationSubmodule { get; set; }
    [ProtoMember(7)] public CameraPositionSubmodule? CameraPositionSubmodule { get; set; }
    [ProtoMember(8)] public CameraMovementSubmodule? CameraMovementSubmodule { get; set; }
    [ProtoMember(9)] public DelaySubmodule? DelaySubmodule { get; set; }
    [ProtoMember(10)] public CharacterSpeakSubmodule? CharacterSpeakSubmodule { get; set; }
    [ProtoMember(11)] public MoveToObjectSubmodule? MoveToObjectSubmodule { get; set; }
    [ProtoMember(12)] public ItemActionSubmodule? ItemActionSubmodule { get; set; }
    [ProtoMember(13)] public CharacterAnimationStopSubmodule? CharacterAnimationStopSubmodule { get; set; }
    [ProtoMember(14)] public DeleteCharacterSubmodule? DeleteCharacterSubmodule { get; set; }
    [ProtoMember(15)] public CharacterPathSubmodule? CharacterPathSubmodule { get; set; }
    [ProtoMember(16)] public CharacterSpeakRandomSubmodule? CharacterSpeakRandomSubmodule { get; set; }
    [ProtoMember(17)] public CharacterRotationSubmodule? CharacterRotationSubmodule { get; set; }
}
