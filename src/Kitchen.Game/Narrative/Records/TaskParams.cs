namespace Kitchen.Narrative;

/// <summary>What one stage of a task costs and changes, as analytics reports it.</summary>
public sealed record TaskParams(string TaskId, string StageId, byte Stars)
{
    public string CustomizableObject { get; set; } = "";

    public List<string> AddedObjects { get; } = [];

    public List<string> RemovedObjects { get; } = [];
}
