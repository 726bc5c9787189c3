/*
 * Reads one template node and, by recursion, those below it into plans from which Build can make
 * live nodes repeatedly. The constructor enters each plan in one shared list, and its place there
 * is the index by which component bindings find nodes. An error in one key goes to the report
 * callback and reading continues with the next key. Build makes a single node and leaves its
 * children and the component settings to the caller.
 */
namespace Kitchen.Engine;

/// <summary>One node of a template. Lower-case keys describe the node and capitalised keys are its components.</summary>
internal sealed class NodePlan
{
    private Vector3 _position;
    private Vector3 _rotation;
    private Vector3 _scale = Vector3.One;
    private int _layer;
    /// <summary>
    /// Unlike the layer, this is not copied down to the children.
    /// </summary>
    private bool _isSpatial;

    public NodePlan(string name, DataNode data, NodePlan? parent, List<NodePlan> all, Action<ContentException> report)
    {
        // A layer is written once at the top; it is copied down here, not inherited at run time.
        (Name, Parent, Index, _layer) = (name, parent, all.Count, parent?._layer ?? 0);
        all.Add(this);
        // "z" comes after "at" and "px" so that it overrides their depth: "at" with 1, 2, 3 and
        // "z" with 5 give (1, 2, 5). "children" comes last because each child copies this node's
        // layer as it is constructed. The sort is stable, so components keep the template's order.
        foreach (var (key, value) in data.Entries.OrderBy(entry => entry.Key switch { "z" => 1, "children" => 2, _ => 0 }))
        {
            try
            {
                if (key == "children")
                    Children.AddRange(value.Entries.Select(child => new NodePlan(child.Key, child.Value, this, all, report)));
                else if (char.IsUpper(key[0]))
                    Components.Add(new ComponentPlan(ComponentTypes.Find(key, value), value, this));
                else
                    ReadKey(key, value);
            }
            catch (ContentException error)
            {
                report(error);
            }
        }
    }

    public string Name { get; }

    public NodePlan? Parent { get; }

    /// <summary>Its place among the template's nodes, where parents come before their children.</summary>
    public int Index { get; }

    public bool IsActive { get; private set; } = true;

    public List<NodePlan> Children { get; } = [];

    public List<ComponentPlan> Components { get; } = [];

    public NodePlan? Find(string path) => TreeSearch.Find(this, path, node => node.Name, node => node.Children);

    /// <summary>Makes the node with blank components. The root starts inactive, so that nothing wakes half built.</summary>
    public Node Build(Node? parent)
    {
        // The parent must be built already, so plans are to be built in Index order. For the root,
        // its own IsActive is not applied here.
        var node = new Node(Name, parent, IsActive && Parent is not null)
        {
            Layer = _layer,
            IsSpatial = _isSpatial,
            LocalPosition = _position,
            LocalRotation = _rotation,
            LocalScale = _scale,
        };
        // Attach, unlike Node.Add, does not refresh the component's activity, so attaching wakes
        // nothing.
        foreach (var component in Components)
            node.Attach((Component)Activator.CreateInstance(component.Type)!);
        return node;
    }

    private void ReadKey(string key, DataNode value)
    {
        var hasThree = value is { Kind: DataKind.List, Items.Count: 3 };
        switch (key)
        {
            case "at":
                // Two numbers set x and y and leave z as it was.
                _position = hasThree ? DataBinder.Read<Vector3>(value) : DataBinder.Read<Vector2>(value).WithZ(_position.Z);
                break;
            case "px":
                _position = (DataBinder.Read<Vector2>(value) / Canvas.PixelsPerUnit).WithZ(_position.Z);
                break;
            case "z":
                _position.Z = DataBinder.Read<float>(value);
                break;
            case "rotation":
                // A single number turns about z: 90 gives (0, 0, 90).
                _rotation = hasThree ? DataBinder.Read<Vector3>(value) : Vector3.UnitZ * DataBinder.Read<float>(value);
                break;
            case "scale":
                // Two numbers give a z scale of 1: 2 and 3 become (2, 3, 1).
                _scale = hasThree ? DataBinder.Read<Vector3>(value) : DataBinder.Read<Vector2>(value).WithZ(1);
                break;
            case "layer":
                // An unknown name throws before the assignment, so the layer copied from the
                // parent stays.
                _layer = Layers.Read(value);
                break;
            case "active":
                IsActive = DataBinder.Read<bool>(value);
                break;
            case "spatial":
                _isSpatial = DataBinder.Read<bool>(value);
                break;
            default:
                throw value.Error($"a node has no key '{key}'");
        }
    }
}
