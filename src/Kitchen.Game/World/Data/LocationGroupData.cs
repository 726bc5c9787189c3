namespace Kitchen.World;

/// <summary>Objects that are built, removed and restyled together, with the looks that they can wear.</summary>
public sealed class LocationGroupData
{
    public string Id { get; set; } = "";

    /// <summary>The group is there before the story has touched it.</summary>
    public bool LoadInStart { get; set; }

    /// <summary>Broken until the story repairs it.</summary>
    public bool Locked { get; set; }

    /// <summary>The regular looks. Of several, the first is the broken or empty one, which the player is never offered.</summary>
    public List<CustomizationData> Customizations { get; set; } = [new()];

    public List<CustomizationData> PremiumCustomizations { get; set; } = [];

    /// <summary>The default look.</summary>
    public byte CurrentCustomization { get; set; }

    /// <summary>Milliseconds between two objects of the build animation.</summary>
    public int AnimationInterval { get; set; }

    public byte ZoneId { get; set; }

    public CameraFocus CameraFocus { get; set; } = new();

    public bool IsCustomizable => Customizations.Count > 1;

    public CustomizationData DefaultCustomization
    {
        get
        {
            if (Customizations.Count == 0)
                Customizations.Add(new CustomizationData());
            return Customizations[0];
        }
    }

    public List<CustomizationData> Looks(bool premium) => premium ? PremiumCustomizations : Customizations;
}

/// <summary>One look of a group.</summary>
public sealed class CustomizationData
{
    /// <summary>The sprite that stands for the look in pickers.</summary>
    public string Icon { get; set; } = "";

    public List<LocationObjectParam> Objects { get; set; } = [];
}

/// <summary>An object of some kind at a place in the world.</summary>
public class LocationObjectParam
{
    public string Id { get; set; } = "";

    public string DataId { get; set; } = "";

    public Vector3 Position { get; set; }
}

/// <summary>Where the camera looks while a group is restyled; a zero position means that it stays where it is.</summary>
public sealed class CameraFocus
{
    public Vector3 Position { get; set; }

    /// <summary>From 0, the closest view, to 1, the widest.</summary>
    public float Zoom { get; set; }
}
