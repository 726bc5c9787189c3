namespace Kitchen.Playtest;

/// <summary>A place for the pointer: a canvas pixel from the bottom left, or a node, a component or a node's name.</summary>
public readonly record struct Spot(Vector2 Point)
{
    public static implicit operator Spot(Vector2 point) => new(point);

    public static implicit operator Spot(string name) => FindNode(name);

    public static implicit operator Spot(Component component) => component.Node;

    /// <summary>The middle of the first collider on or below the node, or else the node's own position.</summary>
    public static implicit operator Spot(Node node)
    {
        var point = MiddleOf(node) ?? throw new ScenarioException($"No camera shows '{node}'.");
        return Canvas.SafeArea.Contains(point) ? point : throw new ScenarioException($"'{node}' is off the screen, at {point}.");
    }

    /// <summary>The canvas pixel of a node's spot, on the screen or off it; null when no camera shows the node.</summary>
    internal static Vector2? MiddleOf(Node node)
    {
        var middle = node.GetAll<Collider>(includeInactive: false).FirstOrDefault() switch
        {
            FlatCollider flat => Vector3.Transform(flat.Offset.WithZ(0), flat.Node.ToWorld),
            BoxCollider box => box.Bounds.Center,
            _ => node.Position,
        };
        return CameraOf(node)?.WorldToScreen(middle);
    }

    /// <summary>The frontmost camera that shows a node's layer, looking at it the way the node stands.</summary>
    internal static Camera? CameraOf(Node node) => Camera.All
        .Where(camera => camera.CullingMask.Contains(node.Layer))
        .MaxBy(camera => (camera.IsTilted == IsSpatial(node), camera.Depth));

    private static bool IsSpatial(Node? node) => node is not null && (node.IsSpatial || IsSpatial(node.Parent));
}
