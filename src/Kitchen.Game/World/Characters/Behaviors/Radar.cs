using System.Diagnostics.CodeAnalysis;

namespace Kitchen.World;

/// <summary>Looks around a node for objects of the location.</summary>
public sealed class Radar(Node source, float radius, int colliderLimit, int layerMask)
{
    /// <summary>Picks by chance among the objects whose boxes reach into the radius.</summary>
    public bool Scan([NotNullWhen(true)] out LocationObject? found)
    {
        var objects = Node.Roots.SelectMany(root => root.GetAll<BoxCollider>(includeInactive: false))
            .Where(IsInReach)
            .Take(colliderLimit)
            .Select(collider => collider.Node.Get<LocationObject>())
            .OfType<LocationObject>()
            .ToList();
        found = objects.ElementAtOrDefault(Rng.Range(0, objects.Count));
        return found is not null;
    }

    private bool IsInReach(BoxCollider collider) =>
        collider.Enabled
        && Layers.Contains(layerMask, collider.Node.Layer)
        && Vector3.Distance(source.Position, Vector3.Clamp(source.Position, collider.Bounds.Min, collider.Bounds.Max)) <= radius;
}
