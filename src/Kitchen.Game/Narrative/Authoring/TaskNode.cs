namespace Kitchen.Narrative;

/// <summary>A task in a day's graph. Saves know it by its id, so renumbering never changes that.</summary>
public sealed class TaskNode : NumberedNode
{
    public TaskNode(Task data)
        : base("Day")
    {
        TaskData = data;
        Id = data.Id;
        Stage = AddOutput(nameof(Stage));
    }

    public Task TaskData { get; }

    public Port Stage { get; }

    public Task CollectData() => new()
    {
        Id = Id,
        Title = TaskData.Title,
        SpriteId = TaskData.SpriteId,
        Requirements = TaskData.Requirements,
        Stages = [.. Stage.Nodes.OfType<StageNode>().Select(stage => stage.CollectData())],
    };

    protected override string IdUnder(Connection parent) => $"{parent.Id}_t{parent.Count}";

    protected override bool AcceptsInputOf(GraphNode node) => node is DayNode;
}
