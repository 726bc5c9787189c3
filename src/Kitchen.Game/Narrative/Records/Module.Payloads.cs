using Kitchen.World;
using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>Lets the player choose the new look of a broken group.</summary>
[ProtoContract]
public sealed class RepairObjectModule
{
    [ProtoMember(1)] public string ObjectId { get; set; } = "";
}

/// <summary>Plays a list of character and camera steps.</summary>
[ProtoContract]
public sealed class CutsceneModule
{
    [ProtoMember(1)] public List<Submodule> Submodules { get; set; } = [];
}

/// <summary>Asks for the player's name.</summary>
[ProtoContract]
public sealed class PopupModule
{
    /// <summary>Stored but not read: the popup is always the name entry.</summary>
    [ProtoMember(1)] public string PopupId { get; set; } = "";
}

/// <summary>Builds a group, in its default look or in one that the player chooses.</summary>
[ProtoContract]
public sealed class AddObjectModule
{
    [ProtoMember(1)] public string ObjectId { get; set; } = "";
    [ProtoMember(2)] public bool Customizable { get; set; }
    [ProtoMember(3)] public bool Animate { get; set; }
}

/// <summary>Takes a group away.</summary>
[ProtoContract]
public sealed class RemoveObjectModule
{
    [ProtoMember(1)] public string ObjectId { get; set; } = "";
    [ProtoMember(2)] public bool Animate { get; set; }
}

/// <summary>Builds a group in the look that was saved for another.</summary>
[ProtoContract]
public sealed class AddObjectWithInheritModule
{
    [ProtoMember(1)] public string ObjectId { get; set; } = "";
    [ProtoMember(2)] public string InheritedObject { get; set; } = "";
    [ProtoMember(3)] public bool Animate { get; set; }
}

/// <summary>Skips time behind a black screen.</summary>
[ProtoContract]
public sealed class FadeModule
{
    [ProtoMember(1)] public float Duration { get; set; }
}

/// <summary>Waits so many seconds.</summary>
[ProtoContract]
public sealed class DelayModule
{
    [ProtoMember(1)] public float Delay { get; set; }
}

/// <summary>Plays one animation on every object of a group.</summary>
[ProtoContract]
public sealed class ObjectAnimationModule
{
    [ProtoMember(1)] public string ObjectId { get; set; } = "";
    [ProtoMember(2)] public AnimationType AnimationType { get; set; }
}

/// <summary>Plays particle effects one after another.</summary>
[ProtoContract]
public sealed class SpawnFxModule
{
    [ProtoMember(1)] public List<FxData> SpawnFxList { get; set; } = [];
}

/// <summary>One effect at a point of the location.</summary>
[ProtoContract]
public sealed class FxData
{
    [ProtoMember(1)] public string FxName { get; set; } = "";
    [ProtoMember(2)] public Vector3 Position { get; set; }

    /// <summary>Milliseconds between the start of the effect before and this one.</summary>
    [ProtoMember(3)] public int Interval { get; set; }

    /// <summary>Seconds of emission; 0 keeps the effect's own.</summary>
    [ProtoMember(4)] public float Duration { get; set; }
}

/// <summary>Ends the cutscene here unless these tasks are done.</summary>
[ProtoContract]
public sealed class TasksRequireModule
{
    [ProtoMember(1)] public List<string> TaskIds { get; set; } = [];
}

/// <summary>Lifts the fog from a zone.</summary>
[ProtoContract]
public sealed class OpenZoneModule
{
    [ProtoMember(1)] public byte ZoneId { get; set; }
}
