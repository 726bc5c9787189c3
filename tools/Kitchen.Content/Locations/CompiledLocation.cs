/*
 * Compiles a location in two phases. The constructor places the scenery, builds each zone's groups
 * and then the area that sells their premium looks, and at the end compares what is sold with what
 * exists. On the way it collects the kinds used and the objects of each group. Measure must run
 * later, once the kinds are baked, to turn those collections into object descriptions and camera
 * positions. Scenery lines, groups and areas each run inside the build's Try, while a plan that
 * fails the first checks throws out of the constructor.
 */
using Kitchen.Content.Props;
using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Content.Locations;

/// <summary>
/// Turns one ground plan into the location's configuration, scene layout and premium catalogue, checking it as it goes.
/// </summary>
public sealed class CompiledLocation
{
    private const int OfferedLooks = 3;
    private const int LongestBuildInterval = 140;
    private const int BuildMilliseconds = 700;

    private readonly ContentBuild _build;
    private readonly KindCatalog _catalog;
    private readonly HashSet<ObjectKind> _kinds = [];
    /// <summary>
    /// The objects of all looks of a group, premium ones included, kept until Measure can frame
    /// them by their bounds.
    /// </summary>
    private readonly Dictionary<LocationGroupData, List<(ObjectKind Kind, Spot Spot)>> _subjects = [];

    internal CompiledLocation(ContentBuild build, KindCatalog catalog, LocationId id, DataNode source)
    {
        (_build, _catalog, Id) = (build, catalog, id);
        var plan = DataBinder.Read<GroundPlan>(source);
        if (plan.Zones.Count == 0 || plan.Grass.Length != 2 || plan.Borders.Width <= 0 || plan.Walkable.Width <= 0)
            throw source.Error("a location needs borders, a walkable area, two colours of grass and a zone");

        Layout = new SceneLayout
        {
            Borders = plan.Borders,
            Walkable = plan.Walkable,
            Grass = plan.Grass,
            Butterflies = plan.Butterflies,
        };
        Catalog = new PremiumCatalog { LocationId = id };
        Source = source;
        // Layout must be set by now, since AddScenery adds to it and reads its walkable area. Zone
        // -1 stands for scenery that belongs to no zone.
        AddScenery(plan.Scenery, zone: -1);
        foreach (var (index, zone) in plan.Zones.Index())
        {
            // The zone's position in this list is the id that its groups and its area carry.
            Database.Zones.Add(new Zone { Name = zone.Name, Open = zone.Open });
            AddScenery(zone.Scenery, index);
            foreach (var (groupId, group) in zone.Groups)
                build.Try(() => AddGroup(groupId, group, (byte)index));
            // Comes after the zone's groups, because ReadProduct looks up the premium looks that
            // AddGroup stored.
            build.Try(() => AddArea(zone, (byte)index));
        }

        var sold = Catalog.Areas.SelectMany(area => area.Categories).SelectMany(category => category.PremiumProducts).ToList();
        foreach (var (groupId, node) in plan.Zones.SelectMany(zone => zone.Groups))
        {
            var looks =
                sold.Where(product => product.LocationGroupId == groupId).Select(product => (int)product.PremiumCustomizationId);
            // The sold look numbers, once sorted, must be exactly 0 to count - 1. With three
            // looks, 2, 0, 1 passes, while 0, 2, 2 fails because 1 is missing and 2 is sold twice.
            // A group that AddGroup rejected is not in the database and is passed over.
            if (Group(groupId)?.PremiumCustomizations.Count is { } count
                && !looks.Order().SequenceEqual(Enumerable.Range(0, count)))
            {
                build.Error(node, $"each premium look of '{groupId}' must be sold exactly once");
            }
        }
    }

    public LocationId Id { get; }

    public DataNode Source { get; }

    public ObjectDatabase Database { get; } = new();

    public SceneLayout Layout { get; }

    public PremiumCatalog Catalog { get; }

    /// <summary>The text keys that the catalogue names.</summary>
    public List<DataNode> TextKeys { get; } = [];

    /// <summary>
    /// Searches the groups of all zones, so AddGroup refuses an id that another zone has used. Null
    /// if there is none.
    /// </summary>
    public LocationGroupData? Group(string id) => Database.GroupsData.Find(group => group.Id == id);

    /// <summary>Fills in what is only known once the kinds have been baked.</summary>
    internal void Measure()
    {
        // Ordinal order by id keeps the output independent of the set's order and of the machine's
        // culture.
        Database.ObjectsData = [.. _kinds.OrderBy(kind => kind.Id, StringComparer.Ordinal).Select(kind => kind.Describe())];
        foreach (var group in Database.GroupsData)
            group.CameraFocus = FocusOn(_subjects[group]);
    }

    private static CameraFocus FocusOn(List<(ObjectKind Kind, Spot Spot)> objects)
    {
        // The picker covers the bottom of the screen, so the group is held a little above the middle.
        const float aboveMiddle = 0.2f;
        const float groundPerHeight = 1.22f;
        // Joins the bounds of all objects, each moved to its spot, so one focus serves whichever
        // look is shown. Aggregate has no seed and would throw on an empty list, but ReadLook
        // refuses a look without objects and each group has at least one look.
        var box = objects.Select(each => each.Kind.Bounds with { Center = each.Kind.Bounds.Center + each.Spot.Position })
            .Aggregate((all, next) => all.Union(next));
        // The focus lies on the ground, so the box's height is traded for an equal shift along X
        // and Z in opposite directions. A centre of (4, 1, 2) gives a shift of 1.02 and the
        // position (2.98, 0, 3.02).
        var shift = box.Center.Y * groundPerHeight - aboveMiddle;
        // A box of 2 by 1 by 2 gives 4 * 0.354 + 0.866 = 2.282 and so a zoom of about 0.43. The
        // clamp takes over below a height of about 1.43 and above about 3.04.
        var height = (box.Size.X + box.Size.Z) * 0.354f + box.Size.Y * 0.866f;
        return new CameraFocus
        {
            Position = new Vector3(box.Center.X - shift, 0, box.Center.Z + shift),
            Zoom = Math.Clamp((height - 1.1f) * 0.36f, 0.12f, 0.7f),
        };
    }

    private void AddScenery(DataNode? node, int zone)
    {
        // Each line is placed in a Try of its own, relative to the origin.
        foreach (var line in Line.ReadAll(node))
            _build.Try(() => Layout.Scenery.AddRange(Place([line], [new Spot(default)], Id.ToString()).Select(Describe)));

        SceneryParam Describe((ObjectKind Kind, Spot Spot) placed) => new()
        {
            DataId = placed.Kind.Id,
            Position = placed.Spot.Position,
            Scale = placed.Spot.Scale,
            Zone = zone,
            IsObject = placed.Kind.Recipe.Layer >= GroundLayer.Path && Layout.Walkable.Contains(placed.Spot.Position.XZ()),
        };
    }

    private void AddGroup(string id, DataNode node, byte zone)
    {
        var plan = DataBinder.Read<GroundPlan.GroupPlan>(node);
        if (Group(id) is not null)
            throw node.Error($"there is already a group '{id}'");
        // Looks counts as one choice through its first entry. 'broken' is not counted, but the
        // next check ties it to a full set of looks, so it cannot go with junk or decor.
        if (new[] { plan.Junk, plan.Decor, plan.Looks.FirstOrDefault() }.Count(look => look is not null) != 1)
            throw node.Error("a group has exactly one of 'junk', 'decor' and 'looks'");
        if ((plan.Looks.Count > 0 || plan.Broken is not null) && plan.Looks.Count != OfferedLooks)
            throw node.Error($"the picker offers {OfferedLooks} looks, and '{id}' has {plan.Looks.Count}");
        if (plan.Premium.Count > 0 && plan.Broken is null && !plan.Shown)
            throw node.Error("premium looks can be bought at any time, so their group must be there from the start");

        List<Spot> spots = plan.At is null ? [new Spot(default)] : [];
        foreach (var line in Line.ReadAll(plan.At))
        {
            line.AllowOnly(0, [], Spot.Options);
            // Starting from the number of spots so far carries the index on from line to line:
            // after a line that gave three spots, the next starts at 3.
            spots.AddRange(new Spot(default, Index: spots.Count).Expand(line));
        }

        var group = new LocationGroupData
        {
            Id = id,
            ZoneId = zone,
            LoadInStart = plan.Shown || (plan.Junk ?? plan.Broken) is not null,
            CurrentCustomization = plan is { Shown: true, Looks.Count: > 0 } ? (byte)1 : (byte)0,
            Locked = plan.Broken is not null,
        };
        // Must exist before the first Look call, because ReadLook appends to it.
        _subjects[group] = [];
        CustomizationData Look(DataNode look, string icon, string atlas) =>
            ReadLook(group, look, spots, $"Look/{id}/{icon}", atlas);

        var first = plan.Junk ?? plan.Decor ?? plan.Broken;
        // Entry 0 is the state before a look is chosen: junk, decor, the broken state, or an empty
        // look if there is none of these. The offered looks follow from 1, which is why
        // CurrentCustomization is 1 for a group that is shown with looks.
        group.Customizations = [first is null ? new() : Look(first, "0", Id.ToString())];
        group.Customizations.AddRange(plan.Looks.Select((look, i) => Look(look, $"{i + 1}", Id.ToString())));
        group.PremiumCustomizations = [.. plan.Premium.Select((look, i) => Look(look, $"Premium{i}", "premium"))];
        var most = group.Customizations.Concat(group.PremiumCustomizations).Max(look => look.Objects.Count);
        // Spreads the building of the largest look over BuildMilliseconds: 10 objects get 70 each,
        // while 3 would get 233 and are held to 140. The divisor is at least 1, since a look that
        // was read has an object.
        group.AnimationInterval = Math.Min(LongestBuildInterval, BuildMilliseconds / most);
        Database.GroupsData.Add(group);
    }

    private CustomizationData ReadLook(LocationGroupData group, DataNode node, List<Spot> spots, string icon, string atlas)
    {
        var objects = Place(Line.ReadAll(node), spots, atlas);
        if (objects.Count == 0)
            throw node.Error("a look must show something");
        // Find returns a default tuple when nothing strays, so a null Kind means that all objects
        // are inside the borders.
        if (objects.Find(each => !Layout.Borders.Contains(each.Spot.Position.XZ())) is { Kind: not null } stray)
            throw node.Error($"'{stray.Kind.Id}' stands outside the borders, at {stray.Spot.Position.XZ()}");

        objects.ForEach(each => each.Kind.IsInLook = true);
        _subjects[group].AddRange(objects);
        return new CustomizationData
        {
            Icon = _catalog.AskForIcon(icon, objects[0].Kind),
            Objects =
            [
                .. objects.Select((each, i) =>
                    new LocationObjectParam { Id = $"{i}", DataId = each.Kind.Id, Position = each.Spot.Position }),
            ],
        };
    }

    private void AddArea(GroundPlan.ZonePlan zone, byte zoneId)
    {
        // A zone that sells nothing gets no area and needs no title.
        if (zone.Collections.Count == 0)
            return;

        var categories = zone.Collections.ConvertAll(collection => ReadCategory(collection, zoneId));
        Catalog.Areas.Add(new Area
        {
            ZoneId = zoneId,
            Name = TextKey(zone.Title, zone.Collections[0], "title for its zone"),
            IconSpriteId = categories[0].IconSpriteId,
            Categories = categories,
        });
    }

    private Category ReadCategory(DataNode node, byte zone)
    {
        var plan = DataBinder.Read<GroundPlan.CollectionPlan>(node);
        if (plan.Products.Count == 0 || plan.Reward.Count == 0)
            throw node.Error("a collection needs products and a reward");

        var products = plan.Products.ConvertAll(product => ReadProduct(product, zone));
        return new Category
        {
            Name = TextKey(plan.Name, node, "name"),
            IconSpriteId = products[0].IconSpriteId,
            PremiumProducts = products,
            Reward = [.. plan.Reward.Select(reward => new Reward { RewardType = reward.Key, Count = reward.Value })],
        };
    }

    private PremiumProduct ReadProduct(DataNode node, byte zone)
    {
        var plan = DataBinder.Read<GroundPlan.ProductPlan>(node);
        // A product may only sell a look of a group in its own zone, and the look's number must be
        // in range because it indexes PremiumCustomizations below.
        if (Group(plan.Group) is not { } group || group.ZoneId != zone || plan.Look >= group.PremiumCustomizations.Count)
            throw node.Error($"this zone has no group '{plan.Group}' with a premium look {plan.Look}");

        return new PremiumProduct
        {
            Name = TextKey(plan.Name, node, "name"),
            IconSpriteId = group.PremiumCustomizations[plan.Look].Icon,
            Price = plan.Price > 0 ? plan.Price : throw node.Error("a product needs a price"),
            LocationGroupId = plan.Group,
            PremiumCustomizationId = plan.Look,
        };
    }

    private string TextKey(DataNode? key, DataNode owner, string role)
    {
        // The key is recorded with its node as well as returned, and a missing key throws before
        // anything is added.
        TextKeys.Add(key ?? throw owner.Error($"this needs a {role}"));
        return key.Text;
    }

    /// <summary>
    /// Scenery and looks both pass through here, so _kinds holds each kind placed and Measure can
    /// describe them all.
    /// </summary>
    private List<(ObjectKind Kind, Spot Spot)> Place(List<Line> lines, List<Spot> spots, string atlas)
    {
        var objects = _catalog.Place(lines, spots, atlas.ToLowerInvariant());
        _kinds.UnionWith(objects.Select(each => each.Kind));
        return objects;
    }
}
