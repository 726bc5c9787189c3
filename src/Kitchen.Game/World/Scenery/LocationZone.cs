/*
 * Keeps one tint for the zone and spreads it over the sprites found under its node on waking and
 * the groups added later. IsFogged switches the tint at once, while PlayFogOutAnimation fades it
 * to white. Both go through Tint, which remembers the colour so that a group added in mid-fade
 * matches the rest.
 */
namespace Kitchen.World;

/// <summary>A part of the location that lies under a grey fog, scenery and groups alike, until the story opens it.</summary>
public sealed class LocationZone : Component
{
    private const float FogOutDuration = 1;

    private readonly List<LocationGroup> _locationGroups = [];
    private List<SpriteRenderer> _sprites = [];
    private Color _color = Color.White;
    private bool _isFogged;

    public static Color FogColor => new(0.5f, 0.5f, 0.5f);

    public byte Id { get; set; }

    public bool IsFogged
    {
        get => _isFogged;
        set
        {
            _isFogged = value;
            // A fade still running would overwrite the new tint at its next step.
            this.KillTweens();
            Tint(value ? FogColor : Color.White);
        }
    }

    public void Add(LocationGroup group)
    {
        _locationGroups.RemoveAll(known => known.IsDestroyed);
        _locationGroups.Add(group);
        group.SetColor(_color);
    }

    public void PlayFogOutAnimation(Action? complete)
    {
        // The zone counts as open from the start of the fade, not from its end.
        _isFogged = false;
        Tween.To(() => _color, Tint, Color.White, FogOutDuration).Tag(this).OnComplete(complete);
    }

    protected override void OnAwake() => _sprites = Node.GetAll<SpriteRenderer>();

    private void Tint(Color color)
    {
        _color = color;
        foreach (var sprite in _sprites)
            sprite.Color = color;
        foreach (var group in _locationGroups)
            group.SetColor(color);
    }
}
