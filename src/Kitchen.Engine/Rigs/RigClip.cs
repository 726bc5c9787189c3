namespace Kitchen.Engine;

/// <summary>A named motion of a rig, with the events that it fires on the way.</summary>
public sealed class RigClip
{
    internal RigClip(string name, float length, float blend, RigTrack[] tracks, (float Time, string Name)[] events) =>
        (Name, Length, Blend, Tracks, Events) = (name, length, blend, tracks, events);

    public string Name { get; }

    /// <summary>In seconds; 0 for a still pose.</summary>
    public float Length { get; }

    /// <summary>In time order.</summary>
    public IReadOnlyList<(float Time, string Name)> Events { get; }

    /// <summary>Seconds over which the pose before this clip gives way to it.</summary>
    internal float Blend { get; }

    internal RigTrack[] Tracks { get; }

    internal void Apply(float time, Span<PartPose> poses)
    {
        foreach (var track in Tracks)
        {
            ref var pose = ref poses[track.Part];
            pose[track.Property] = track.Value(time, pose[track.Property]);
        }
    }
}
