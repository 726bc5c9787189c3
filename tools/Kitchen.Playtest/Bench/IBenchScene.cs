namespace Kitchen.Playtest;

/// <summary>A heavy scene to measure. The bench verb finds every class that implements this.</summary>
public interface IBenchScene
{
    string Name { get; }

    /// <summary>The most that a frame may allocate on average; null where things start and end all the time.</summary>
    int? BytesPerFrame => null;

    /// <summary>Builds the scene, starting from an empty engine.</summary>
    void Arrange();

    /// <summary>Does what a player would before a frame. Neither this nor any frame that it runs is measured.</summary>
    void Act()
    {
    }
}
