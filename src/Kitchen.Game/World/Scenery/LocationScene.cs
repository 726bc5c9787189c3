using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>Builds the scene of a location from its layout: ground, walk grid, borders, zones, scenery and butterflies.</summary>
internal static class LocationScene
{
    private const float CellSize = 0.125f;

    /// <summary>
    /// The corners of the widest view reach this far past the borders, which only hold the middles of its edges.
    /// </summary>
    private const float GroundMargin = 5;

    public static Node Build(LocationId location)
    {
        var layout = Assets.Load<SceneLayout>(SceneLayout.PathOf(location));
        var database = LocationFacade.LocationDatabase;
        var root = new Node(location.ToString(), active: false) { IsSpatial = true, Layer = LayerHelper.Location };
        root.Add<WalkGraph>().Grid = new WalkGrid(layout.Walkable.Min, layout.Walkable.Max, CellSize);
        root.Add<CameraBorders>().BorderBounds = BordersOf(layout.Borders);
        AddGround(Child("Ground", root), layout);

        var zones = database.GetZones().ConvertAll(zone => Child(zone.Name, root).Add<LocationZone>());
        foreach (var (id, zone) in zones.Index())
            zone.Id = (byte)id;
        root.Add<LocationZoneManager>().Init(location, zones);

        var surroundings = Child("Surroundings", root);
        var kinds = database.GetAllObjectData().ToDictionary(data => data.Id);
        foreach (var piece in layout.Scenery)
            AddScenery(piece, kinds[piece.DataId], piece.Zone < 0 ? surroundings : zones[piece.Zone].Node);
        foreach (var route in layout.Butterflies)
            Butterfly.Create(route, Child(nameof(Butterfly), root));

        root.SetActive(true);
        return root;
    }

    private static Node Child(string name, Node parent) => new(name, parent) { Layer = parent.Layer };

    /// <summary>The camera measures its view on a plane below the ground, where all that it sees lies further back.</summary>
    private static Bounds BordersOf(Rect ground)
    {
        var forward = LocationFacade.Camera.Node.Forward;
        var shift = (forward * (GesturesTouchCamera.ReferenceHeight / forward.Y)).WithY(0);
        return new Bounds(new Vector3(ground.Center.X, 0, ground.Center.Y) + shift, new Vector3(ground.Width, 0, ground.Height));
    }

    private static void AddGround(Node ground, SceneLayout layout)
    {
        var extent = layout.Borders.Size + new Vector2(2 * GroundMargin);
        ground.Position = new Vector3(layout.Borders.Center.X, 0, layout.Borders.Center.Y);
        Meadow.Grow(ground, extent, layout.Grass[0], layout.Grass[1]);

        // A press on bare grass must hit something, or the camera would take it for a press on the interface.
        var box = ground.Add<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0, -0.6f, 0), new Vector3(extent.X, 1, extent.Y));
    }

    private static void AddScenery(SceneryParam piece, LocationObjectData kind, Node parent)
    {
        var node = piece.IsObject ? LocationObject.Create(kind, parent).Node : Child(kind.Id, parent);
        if (piece.IsObject)
            node.Get<LocationObject>()!.UpdateObstacleOnStart = true;
        else
            kind.Template!.AddPieces(node);
        node.Position = piece.Position;
        node.LocalScale = new Vector3(piece.Scale);
    }
}
