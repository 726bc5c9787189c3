namespace Kitchen.Engine;

/// <summary>Makes a grid the one that agents walk on, for as long as its node is active.</summary>
public sealed class WalkGraph : Component
{
    private static WalkGraph? _active;

    /// <summary>The grid of the running graph; null when the scene has none.</summary>
    public static WalkGrid? Active => _active?.Grid;

    public WalkGrid? Grid { get; set; }

    protected override void OnEnable() => _active = this;

    protected override void OnDisable()
    {
        if (_active == this)
            _active = null;
    }
}
