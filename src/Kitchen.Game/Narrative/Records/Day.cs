using Kitchen.Player;
using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>One day of a location's story: the root of a day file.</summary>
[ProtoContract]
public sealed class Day
{
    [ProtoMember(1)] public byte Number { get; set; }

    /// <summary>The last task is left out of the day's progress and its goal of followers.</summary>
    [ProtoMember(2)] public List<Task> Tasks { get; set; } = [];

    /// <summary>Sets the scene while the day has not started.</summary>
    [ProtoMember(3)] public List<Module> DayInitModules { get; set; } = [];

    /// <summary>The cutscene that starts the day.</summary>
    [ProtoMember(4)] public List<Module> BeginDayModules { get; set; } = [];

    [ProtoMember(5)] public List<Reward> Rewards { get; set; } = [];
}
