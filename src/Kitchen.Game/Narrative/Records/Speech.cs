using Kitchen.World;
using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>One line of a dialogue, with all that changes as it is said.</summary>
[ProtoContract]
public sealed class Speech
{
    [ProtoMember(1)] public CharacterId Speaker { get; set; }

    /// <summary>A text key.</summary>
    [ProtoMember(2)] public string Message { get; set; } = "";

    [ProtoMember(3)] public List<CharacterId> ShowSpeakers { get; set; } = [];
    [ProtoMember(4)] public List<CharacterId> HideSpeakers { get; set; } = [];
    [ProtoMember(5)] public List<SpeakerState> EmotionSpeakers { get; set; } = [];

    /// <summary>Plays in the restaurant while the line shows.</summary>
    [ProtoMember(6)] public List<Submodule> CutsceneSubmodules { get; set; } = [];

    [ProtoMember(7)] public List<SpeechParam> SpeechParams { get; set; } = [];

    /// <summary>The tasks whose cards show with the line.</summary>
    [ProtoMember(8)] public List<string> TaskIds { get; set; } = [];
}
