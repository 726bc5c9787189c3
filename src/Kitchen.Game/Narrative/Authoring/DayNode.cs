/*
 * Gathers a day's graph into its record: three outputs feed the tasks, the opening and the set-up,
 * and ids below start with the day's number.
 */
namespace Kitchen.Narrative;

/// <summary>The root of a day's graph.</summary>
public sealed class DayNode : GraphNode
{
    public DayNode(Day data)
    {
        Data = data;
        Tasks = AddOutput(nameof(Tasks));
        BeginDayModules = AddOutput(nameof(BeginDayModules));
        DayInitModules = AddOutput(nameof(DayInitModules));
    }

    public Day Data { get; }

    public Port Tasks { get; }

    public Port BeginDayModules { get; }

    public Port DayInitModules { get; }

    /// <summary>
    /// The count already includes the new connection, so the first task attached to day 3 without
    /// an id becomes d3_t1.
    /// </summary>
    public override Connection GetValue(Port port) => new($"d{Data.Number}", port.Connections.Count);

    public Day CollectData()
    {
        Data.Tasks = [.. Tasks.Nodes.OfType<TaskNode>().Select(task => task.CollectData())];
        Data.BeginDayModules = NodeHelper.CollectModules(BeginDayModules);
        Data.DayInitModules = NodeHelper.CollectModules(DayInitModules);
        return Data;
    }
}
