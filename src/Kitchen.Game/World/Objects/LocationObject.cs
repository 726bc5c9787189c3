using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>A piece of furniture or scenery that can be touched, tinted, animated and walked round.</summary>
public sealed class LocationObject : LocationControl
{
    private LocationObjectData _data = null!;
    private Node? _fxContainer;

    /// <summary>The id of its kind.</summary>
    public string Id => _data.Id;

    public CategoryType CategoryType => _data.CategoryType;

    /// <summary>Whether the heroine reacts when it is tapped.</summary>
    public bool IsInteractive { get; private set; }

    /// <summary>Null for scenery.</summary>
    public LocationGroup? Group { get; private set; }

    public IAnimatable? Animatable { get; private set; }

    public IReadOnlyList<SpriteRenderer> SpriteRenderers { get; private set; } = [];

    public bool Locked => Group is { Locked: true };

    public bool IsCustomizable => Group is { IsCustomizable: true };

    public List<Vector3> ObstaclePoints => _data.ObstaclePoints;

    /// <summary>Set on scenery, whose footprint no group blocks for it.</summary>
    public bool UpdateObstacleOnStart { get; set; }

    /// <summary>A new instance of a kind that has a template.</summary>
    public static LocationObject Create(LocationObjectData data, Node? parent = null)
    {
        var template = data.Template!;
        var node = new Node(data.Id, parent) { Layer = LayerHelper.Location };
        var box = node.Add<BoxCollider>();
        (box.Center, box.Size) = (template.PickCenter, template.PickSize);

        var created = node.Add<LocationObject>();
        created.Init(data);
        created.IsInteractive = template.IsInteractive;
        created.SpriteRenderers = template.AddPieces(node);
        created.Animatable = template.Style switch
        {
            BuildStyle.Fade => node.Add<TileAnimatable>(),
            BuildStyle.Rows => node.Add<TileRowAnimatable>().WithRows(template, created.SpriteRenderers),
            _ => node.Add<Animatable>(),
        };
        return created;
    }

    public void Init(LocationObjectData data) => _data = data;

    public void SetGroup(LocationGroup? group) => Group = group;

    public void SetPosition(Vector3 position) => Position = position;

    /// <summary>Tints every sprite; their alpha belongs to the animations.</summary>
    public void SetColor(Color color)
    {
        for (var i = 0; i < SpriteRenderers.Count; i++)
            SpriteRenderers[i].Color = color.WithAlpha(SpriteRenderers[i].Alpha);
    }

    /// <summary>Frees or blocks the cells under the object. Those that others block as well stay blocked.</summary>
    public void UpdateObstacle(bool walkable)
    {
        if (WalkGraph.Active is not { } grid)
            Log.Error("[LocationObject] The scene has no path-finding graph.");
        else if (walkable)
            grid.Free(this);
        else
            grid.Block(this, ObstaclePoints.ConvertAll(Node.LocalToWorld));
    }

    public void PlayAnimationClick() => Animatable?.PlayClick();

    public void PlayFx(string fxName)
    {
        _fxContainer ??= new Node("FxContainer", Node) { LocalPosition = _data.Template!.PickCenter };
        FxManager.Get(fxName, _fxContainer)?.Play().SetLayer(LayerHelper.Location);
    }

    /// <summary>Bounces, with the sound of what it is made of.</summary>
    public void OnClick()
    {
        PlayAnimationClick();
        SoundManager.Location.OnObjectClicked(CategoryType);
    }

    /// <summary>Undoes all that its time in a group did to it.</summary>
    internal void Reset()
    {
        if (IsPressed)
            CancelPress();
        Animatable?.Reset();
        WalkGraph.Active?.Free(this);
        Group = null;
        Node.Layer = LayerHelper.Location;
        foreach (var sprite in SpriteRenderers)
        {
            sprite.KillTweens();
            sprite.Color = Color.White;
            sprite.Node.Layer = Node.Layer;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (UpdateObstacleOnStart)
            UpdateObstacle(walkable: false);
    }
}
