namespace Kitchen.World;

/// <summary>The part of a location that the story never changes. Rectangles lie on the ground, with z for their y.</summary>
public sealed class SceneLayout
{
    /// <summary>What the camera may show.</summary>
    public Rect Borders { get; set; }

    public Rect Walkable { get; set; }

    /// <summary>The two greens between which the grass drifts.</summary>
    public Color[] Grass { get; set; } = [];

    public List<SceneryParam> Scenery { get; set; } = [];

    public List<ButterflyRoute> Butterflies { get; set; } = [];

    public static string PathOf(LocationId location) => $"Locations/{location}/Scene";
}

/// <summary>A piece of scenery.</summary>
public sealed class SceneryParam : LocationObjectParam
{
    public float Scale { get; set; } = 1;

    /// <summary>The zone whose fog it lies under; -1 for none.</summary>
    public int Zone { get; set; } = -1;

    /// <summary>It answers taps and is walked round; otherwise it is only a picture.</summary>
    public bool IsObject { get; set; }
}

public sealed class ButterflyRoute
{
    /// <summary>The sprite of its right wing.</summary>
    public string Wing { get; set; } = "";

    public List<Vector3> Points { get; set; } = [];
}
