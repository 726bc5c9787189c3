namespace Kitchen.Narrative;

/// <summary>A stage in a day's graph, with its cutscene on one port and its closing steps on the other.</summary>
public sealed class StageNode : NumberedNode
{
    public StageNode(Stage data)
        : base("Task")
    {
        Data = data;
        Id = data.Id;
        Modules = AddOutput(nameof(Modules));
        End = AddOutput(nameof(End));
    }

    public Stage Data { get; }

    public Port Modules { get; }

    public Port End { get; }

    /// <summary>What hangs on a stage is renumbered under the task's id, not under the stage's new one.</summary>
    public override void SetId(string id, int index)
    {
        Id = IdUnder(new Connection(id, index));
        base.SetId(id, index);
    }

    public Stage CollectData()
    {
        Data.Id = Id;
        Data.Modules = NodeHelper.CollectModules(Modules);
        Data.Submodules = NodeHelper.CollectSubmodules(End);
        Data.Participants = NodeHelper.CollectParticipants(Data.Modules);
        return Data;
    }

    protected override string IdUnder(Connection parent) => $"{parent.Id}_s{parent.Count}";

    protected override bool AcceptsInputOf(GraphNode node) => node is TaskNode;
}
