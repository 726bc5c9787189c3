using Kitchen.Player;
using Kitchen.World;

namespace Kitchen.Content.Locations;

/// <summary>A location's source file, as it is written.</summary>
internal sealed class GroundPlan
{
    public Rect Borders { get; set; }

    public Rect Walkable { get; set; }

    public Color[] Grass { get; set; } = [];

    public DataNode? Scenery { get; set; }

    public List<ButterflyRoute> Butterflies { get; set; } = [];

    public List<ZonePlan> Zones { get; set; } = [];

    public sealed class ZonePlan
    {
        public string Name { get; set; } = "";

        public bool Open { get; set; }

        public DataNode? Scenery { get; set; }

        public OrderedDictionary<string, DataNode> Groups { get; set; } = [];

        /// <summary>The text key of the zone's page in the premium catalogue.</summary>
        public DataNode? Title { get; set; }

        public List<DataNode> Collections { get; set; } = [];
    }

    /// <summary>A group is junk, decor, or has looks; with a broken look as well, it is there to be repaired.</summary>
    public sealed class GroupPlan
    {
        public DataNode? At { get; set; }

        public DataNode? Junk { get; set; }

        public DataNode? Decor { get; set; }

        public DataNode? Broken { get; set; }

        /// <summary>There from the start in its first offered look, for a location without a story.</summary>
        public bool Shown { get; set; }

        public List<DataNode> Looks { get; set; } = [];

        public List<DataNode> Premium { get; set; } = [];
    }

    public sealed class CollectionPlan
    {
        public DataNode? Name { get; set; }

        public OrderedDictionary<RewardType, int> Reward { get; set; } = [];

        public List<DataNode> Products { get; set; } = [];
    }

    public sealed class ProductPlan
    {
        public DataNode? Name { get; set; }

        public string Group { get; set; } = "";

        public byte Look { get; set; }

        public int Price { get; set; }
    }
}
