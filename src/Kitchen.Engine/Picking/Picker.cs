namespace Kitchen.Engine;

/// <summary>Finds the nearest enabled collider on some layers. Of two equally near, the later in the tree wins, as in drawing.</summary>
public static class Picker
{
    /// <summary>The flat collider with the smallest z under a world point.</summary>
    public static FlatCollider? At(Vector2 point, LayerMask layers)
    {
        var search = new Search(layers, point, null);
        search.Run();
        return (FlatCollider?)search.Nearest;
    }

    /// <summary>The first box along a ray, with the distance to it.</summary>
    public static (BoxCollider Collider, float Distance)? Along(Ray ray, LayerMask layers, float maxDistance = float.MaxValue)
    {
        var search = new Search(layers, default, ray) { Distance = maxDistance };
        search.Run();
        return search.Nearest is BoxCollider box ? (box, search.Distance) : null;
    }

    private struct Search(LayerMask layers, Vector2 point, Ray? ray)
    {
        public Collider? Nearest { get; private set; }

        public float Distance { get; set; } = float.MaxValue;

        public void Run()
        {
            for (var i = 0; i < Node.Roots.Count; i++)
                Visit(Node.Roots[i]);
        }

        private void Visit(Node node)
        {
            if (!node.IsActive)
                return;
            for (var i = 0; layers.Contains(node.Layer) && i < node.Components.Count; i++)
            {
                if (node.Components[i] is Collider { Enabled: true } collider && DistanceTo(collider) is { } found && found <= Distance)
                    (Nearest, Distance) = (collider, found);
            }

            if (ray is null && IsClippedAway(node))
                return;
            for (var i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i]);
        }

        private readonly float? DistanceTo(Collider collider) => collider switch
        {
            BoxCollider box when ray is { } cast => box.Cast(cast),
            FlatCollider flat when ray is null && flat.Contains(point) => flat.Node.Position.Z,
            _ => null,
        };

        private readonly bool IsClippedAway(Node node) => node.Get<ClipRegion>() is { Enabled: true } region
            && !(node.WorldToLocal(point.WithZ(node.Position.Z)) is { } local && region.Visible.Contains(local.XY()));
    }
}
