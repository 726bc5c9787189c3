namespace Kitchen.World;

/// <summary>Hands the location camera the part of the ground that it may show.</summary>
public sealed class CameraBorders : Component
{
    public Bounds BorderBounds { get; set; }

    /// <summary>Applies the borders at once, for trying a scene out on its own.</summary>
    public bool Test { get; set; }

    // New borders centre the camera, so they must come before any set-up that places it.
    protected override void OnStart()
    {
        if (Test)
            Scenes.Find<LocationCamera>()?.SetBorders(BorderBounds);
        else
            LocationFacade.Built += OnLocationBuilt;
    }

    protected override void OnDestroy() => LocationFacade.Built -= OnLocationBuilt;

    private void OnLocationBuilt()
    {
        LocationFacade.Built -= OnLocationBuilt;
        LocationFacade.Camera?.SetBorders(BorderBounds);
    }
}
