namespace Kitchen.Playtest;

/// <summary>The pictures of one area of the game. The shots verb finds every class that implements this.</summary>
internal interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>A picture to take: a scenario that starts on an empty engine and leaves the screen as it is to be seen.</summary>
/// <param name="Name">The file's name without its extension, such as "popups/settings".</param>
/// <param name="Arrange">The scenario; most begin with <see cref="Driver.StartGame"/>.</param>
internal sealed record Shot(string Name, Action Arrange)
{
    public string Environment { get; init; } = "production";

    /// <summary>When set, the picture is a strip of frames from this many seconds after the scenario.</summary>
    public float? StripSeconds { get; init; }

    /// <summary>When set, gives the picture, from frames that the scenario has taken on its way.</summary>
    public Func<Picture>? Compose { get; init; }

    /// <summary>The part to show, in canvas pixels from the top left.</summary>
    public Rect? Crop { get; init; }
}
