using Kitchen.World;
using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>Places a character at once.</summary>
[ProtoContract]
public sealed class CharacterPositionSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
    [ProtoMember(2)] public Vector3 Position { get; set; }
    [ProtoMember(3)] public CharacterRotation Rotation { get; set; }
}

/// <summary>Walks a character to a point and turns it there.</summary>
[ProtoContract]
public sealed class CharacterMovementSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
    [ProtoMember(2)] public CharacterRotation Rotation { get; set; }
    [ProtoMember(3)] public Vector3 Position { get; set; }
}

/// <summary>Plays one of a character's animations.</summary>
[ProtoContract]
public sealed class CharacterAnimationSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
    [ProtoMember(2)] public string AnimationName { get; set; } = "";

    /// <summary>Seconds to play; 0 plays once, and less than 0 loops until stopped.</summary>
    [ProtoMember(3)] public float Duration { get; set; }
}

/// <summary>Places the camera at once.</summary>
[ProtoContract]
public sealed class CameraPositionSubmodule
{
    [ProtoMember(1)] public Vector3 Position { get; set; }
    [ProtoMember(2)] public float Zoom { get; set; }
}

/// <summary>Glides the camera to a point.</summary>
[ProtoContract]
public sealed class CameraMovementSubmodule
{
    [ProtoMember(1)] public Vector3 Position { get; set; }
    [ProtoMember(2)] public float Zoom { get; set; }
    [ProtoMember(3)] public float Time { get; set; }
}

/// <summary>Waits so many seconds.</summary>
[ProtoContract]
public sealed class DelaySubmodule
{
    [ProtoMember(1)] public float Delay { get; set; }
}

/// <summary>Shows the text of a key in a character's speech bubble.</summary>
[ProtoContract]
public sealed class CharacterSpeakSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
    [ProtoMember(2)] public string Message { get; set; } = "";
}

/// <summary>Walks a character to a point given in the tapped object's own space.</summary>
[ProtoContract]
public sealed class MoveToObjectSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
    [ProtoMember(2)] public CharacterRotation Rotation { get; set; }
    [ProtoMember(3)] public Vector3 Position { get; set; }
}

/// <summary>A payload of the file format that no submodule type selects.</summary>
[ProtoContract]
public sealed class ItemActionSubmodule
{
    [ProtoMember(1)] public string ObjectId { get; set; } = "";
    [ProtoMember(2)] public string BehaviorId { get; set; } = "";
}

/// <summary>Ends a character's animation.</summary>
[ProtoContract]
public sealed class CharacterAnimationStopSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
}

/// <summary>Takes a character off the location.</summary>
[ProtoContract]
public sealed class DeleteCharacterSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
}

/// <summary>Walks a character through points in order and turns it at the last.</summary>
[ProtoContract]
public sealed class CharacterPathSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
    [ProtoMember(2)] public CharacterRotation Rotation { get; set; }
    [ProtoMember(3)] public List<Vector3> Path { get; set; } = [];
}

/// <summary>Shows the text of one of several keys in a character's speech bubble.</summary>
[ProtoContract]
public sealed class CharacterSpeakRandomSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
    [ProtoMember(2)] public List<string> Messages { get; set; } = [];
}

/// <summary>Turns a character.</summary>
[ProtoContract]
public sealed class CharacterRotationSubmodule
{
    [ProtoMember(1)] public CharacterId CharacterId { get; set; }
    [ProtoMember(2)] public CharacterRotation Rotation { get; set; }
}
