namespace Kitchen.Narrative;

public static partial class NodeHelper
{
    /// <summary>The export of a module node with its chains; nothing for any other node.</summary>
    public static List<Module> CollectModules(GraphNode node, string require = "")
    {
        if (node is not ModuleNode module)
            return [];
        module.Require = require;
        return module.CollectData();
    }

    /// <summary>The export of a submodule node with its chains; nothing for any other node.</summary>
    public static List<Submodule> CollectSubmodules(GraphNode node, string require = "")
    {
        if (node is not SubmoduleNode submodule)
            return [];
        submodule.Require = require;
        return submodule.CollectData();
    }

    public static List<Module> CollectModules(Port port, string require = "") =>
        [.. port.Nodes.SelectMany(node => CollectModules(node, require))];

    public static List<Submodule> CollectSubmodules(Port port, string require = "") =>
        [.. port.Nodes.SelectMany(node => CollectSubmodules(node, require))];

    /// <summary>The id that a node takes when it is attached without one, until it is renumbered.</summary>
    public static string GenerateSubmoduleId(Connection connection, GraphNode node)
    {
        var kind = (node as SubmoduleNode)?.SubmoduleType switch
        {
            null => "sm",
            SubmoduleType.Speech => "characterSpeak",
            SubmoduleType.CharacterAnimationStop => "animationStop",
            { } type => char.ToLowerInvariant($"{type}"[0]) + $"{type}"[1..],
        };
        return $"{connection.Id}_{kind}{connection.Count}";
    }

    /// <summary>Renumbers what hangs on each port, from 1, under an id.</summary>
    public static void SetupIds(IEnumerable<Port> ports, string baseId)
    {
        foreach (var (index, node) in ports.SelectMany(port => port.Nodes.Index()))
        {
            if (node is NumberedNode numbered)
                numbered.SetId(baseId, index + 1);
            else
                SetupIds(node.Outputs, baseId);
        }
    }

    /// <summary>The root of the graph that a node is part of.</summary>
    public static GraphNode FindFirstNode(GraphNode node) =>
        node.Input?.Nodes.FirstOrDefault() is { } parent ? FindFirstNode(parent) : node;
}
