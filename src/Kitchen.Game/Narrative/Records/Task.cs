using ProtoBuf;

namespace Kitchen.Narrative;

/// <summary>Something to do in the restaurant, paid for in stars stage by stage.</summary>
[ProtoContract]
public sealed class Task
{
    [ProtoMember(1)] public string Id { get; set; } = "";

    /// <summary>A text key.</summary>
    [ProtoMember(2)] public string Title { get; set; } = "";

    [ProtoMember(3)] public string SpriteId { get; set; } = "";
    [ProtoMember(4)] public List<Stage> Stages { get; set; } = [];

    /// <summary>The ids of the day's tasks that must be done before this one is offered.</summary>
    [ProtoMember(5)] public List<string> Requirements { get; set; } = [];

    public int TotalStars => Stages.Sum(stage => stage.Cost);

    public bool IsMultipleStage => Stages.Count > 1;

    /// <summary>What the stage at that index costs and changes.</summary>
    public TaskParams GetParams(int stageNumber)
    {
        var stage = Stages[stageNumber];
        var result = new TaskParams(Id, stage.Id, stage.Cost);
        foreach (var module in stage.Modules)
        {
            switch (module.ModuleType)
            {
                case ModuleType.ObjectRepair:
                    result.CustomizableObject = module.RepairObjectModule!.ObjectId;
                    break;
                case ModuleType.AddObject when module.AddObjectModule!.Customizable:
                    result.CustomizableObject = module.AddObjectModule.ObjectId;
                    break;
                case ModuleType.AddObject:
                    result.AddedObjects.Add(module.AddObjectModule.ObjectId);
                    break;
                case ModuleType.AddObjectWithInherit:
                    result.CustomizableObject = module.AddObjectWithInheritModule!.ObjectId;
                    break;
                case ModuleType.RemoveObject:
                    result.RemovedObjects.Add(module.RemoveObjectModule!.ObjectId);
                    break;
            }
        }

        return result;
    }
}
