namespace Kitchen.World;

/// <summary>One kind of placeable object.</summary>
public sealed class LocationObjectData
{
    public string Id { get; set; } = "";

    public string Icon { get; set; } = "";

    /// <summary>What it is made of, which chooses its tap sound.</summary>
    public CategoryType CategoryType { get; set; }

    public ObjectTemplate? Template { get; set; }

    /// <summary>How many instances the pool makes at load, and keeps at most.</summary>
    public byte MaxInstances { get; set; }

    /// <summary>The outline, in the object's own space, that people walk round; empty for what they walk over.</summary>
    public List<Vector3> ObstaclePoints { get; set; } = [];
}
