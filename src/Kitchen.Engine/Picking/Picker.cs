namespace Kitchen.Engine;

/// <summary>
/// Finds the nearest enabled collider on some layers. Of two equally near, the later in the tree wins, as in drawing.
/// </summary>
public static class Picker
{
    /// <summary>The flat collider with the smallest z under a world point.</summary>
    public static FlatCollider? At(Vector2 point, LayerMask layers) => FindNearest<FlatCollider>(
        layers, flat => flat.Contains(point) && !IsClippedAway(flat.Node.Parent, point) ? flat.Node.Position.Z : null)?.Collider;

    /// <summary>The first box along a ray, with the distance to it.</summary>
    public static (BoxCollider Collider, float Distance)? Along(Ray ray, LayerMask layers, float maxDistance = float.MaxValue) =>
        FindNearest<BoxCollider>(layers, box => box.Cast(ray)) is { } hit && hit.Distance <= maxDistance ? hit : null;

    private static (T Collider, float Distance)? FindNearest<T>(LayerMask layers, Func<T, float?> measure)
        where T : Collider
    {
        (T Collider, float Distance)? nearest = null;
        foreach (var each in Collider.Running)
        {
            if (!layers.Contains(each.Node.Layer) || each is not T collider || measure(collider) is not { } distance)
                continue;
            if (nearest is not var (rival, least) || distance < least || (distance == least && IsLater(collider, rival)))
                nearest = (collider, distance);
        }

        return nearest;
    }

    private static bool IsClippedAway(Node? node, Vector2 point)
    {
        if (node is null)
            return false;

        var isOutside = node.Get<ClipRegion>() is { Enabled: true } region
            && !(node.WorldToLocal(point.WithZ(node.Position.Z)) is { } local && region.Visible.Contains(local.XY()));
        return isOutside || IsClippedAway(node.Parent, point);
    }

    private static bool IsLater(Collider one, Collider other) => one.Node == other.Node
        ? PlaceIn(one.Node.Components, one) > PlaceIn(one.Node.Components, other)
        : PathTo(one.Node).AsSpan().SequenceCompareTo(PathTo(other.Node)) > 0;

    // The node's place among its siblings, after those of its ancestors.
    private static int[] PathTo(Node node) =>
        node.Parent is { } parent ? [.. PathTo(parent), PlaceIn(parent.Children, node)] : [PlaceIn(Node.Roots, node)];

    private static int PlaceIn<T>(IReadOnlyList<T> list, T item)
        where T : class =>
        list.TakeWhile(each => each != item).Count();
}
