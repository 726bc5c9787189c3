namespace Kitchen.Playtest;

/// <summary>A heavy scene to measure. The bench verb finds every class that implements this.</summary>
internal interface IBenchScene
{
    string Name { get; }

    Budget Budget { get; }

    /// <summary>Builds the scene, starting from an empty engine.</summary>
    void Arrange();

    /// <summary>Does what a player would before a frame, through <see cref="HostEvents"/>; it is not measured.</summary>
    void Act()
    {
    }
}

/// <summary>The most that a scene may cost.</summary>
/// <param name="Milliseconds">Update plus draw list, at the 99th percentile.</param>
/// <param name="Batches">In any one frame.</param>
/// <param name="BytesPerFrame">Allocated on average.</param>
/// <param name="Megabytes">The managed heap afterwards, without the pictures that a graphics card would hold.</param>
internal sealed record Budget(double Milliseconds, int Batches, int BytesPerFrame, int Megabytes = 200);
