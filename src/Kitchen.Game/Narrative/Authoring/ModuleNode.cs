/*
 * Wraps a typed payload in a module record and exports it with the modules that depend on it. Ids
 * run down the graph: attaching or renumbering a node numbers its children under its own id. An
 * export runs the same way, each node writing its id and requirement into its record before it
 * collects its children. Ids must therefore be settled before CollectData is called.
 */
using Kitchen.World;

namespace Kitchen.Narrative;

/// <summary>One module in a graph, of the type of its payload. The modules on its output start when it has completed.</summary>
public class ModuleNode : NumberedNode
{
    /// <summary>
    /// One record for the node's lifetime: each export overwrites its Id and Require and returns
    /// this same instance. It refers to the payload itself, so later changes to that object show in
    /// the export.
    /// </summary>
    private readonly Module _data;

    public ModuleNode(object payload)
        : base("Module")
    {
        Modules = AddOutput(nameof(Modules));
        // The payload's runtime type picks both the ModuleType and the one payload property that
        // is filled; the others are left alone, and the setters below rely on that.
        _data = payload switch
        {
            RepairObjectModule data => new() { ModuleType = ModuleType.ObjectRepair, RepairObjectModule = data },
            CutsceneModule data => new() { ModuleType = ModuleType.Cutscene, CutsceneModule = data },
            DialogModule data => new() { ModuleType = ModuleType.Dialog, DialogModule = data },
            PopupModule data => new() { ModuleType = ModuleType.Popup, PopupModule = data },
            AddObjectModule data => new() { ModuleType = ModuleType.AddObject, AddObjectModule = data },
            RemoveObjectModule data => new() { ModuleType = ModuleType.RemoveObject, RemoveObjectModule = data },
            AddObjectWithInheritModule data =>
                new() { ModuleType = ModuleType.AddObjectWithInherit, AddObjectWithInheritModule = data },
            FadeModule data => new() { ModuleType = ModuleType.Fade, FadeModule = data },
            DelayModule data => new() { ModuleType = ModuleType.Delay, DelayModule = data },
            ObjectAnimationModule data => new() { ModuleType = ModuleType.ObjectAnimation, ObjectAnimationModule = data },
            SpawnFxModule data => new() { ModuleType = ModuleType.SpawnFx, SpawnFxModule = data },
            TasksRequireModule data => new() { ModuleType = ModuleType.TasksRequire, TasksRequireModule = data },
            OpenZoneModule data => new() { ModuleType = ModuleType.OpenZone, OpenZoneModule = data },
            _ => throw new ArgumentException($"{payload.GetType().Name} is no payload of a module.", nameof(payload)),
        };
    }

    public Port Modules { get; }

    /// <summary>Set by each export.</summary>
    public string Require { get; set; } = "";

    /// <summary>The animation of an object-animation module; other types have none to set.</summary>
    public AnimationType AnimationType
    {
        get => _data.ObjectAnimationModule?.AnimationType ?? default;
        set => _data.ObjectAnimationModule?.AnimationType = value;
    }

    /// <summary>Names the group of a module that works on one.</summary>
    public void SetObjectId(string id)
    {
        // Only the payload given to the constructor is there, so at most one of these assignments
        // takes effect; for a type without an object id the call does nothing.
        _data.RepairObjectModule?.ObjectId = id;
        _data.AddObjectModule?.ObjectId = id;
        _data.AddObjectWithInheritModule?.ObjectId = id;
        _data.RemoveObjectModule?.ObjectId = id;
        _data.ObjectAnimationModule?.ObjectId = id;
    }

    public void SetInheritObjectId(string inheritedObjectId) =>
        _data.AddObjectWithInheritModule?.InheritedObject = inheritedObjectId;

    public override Connection GetValue(Port port) => base.GetValue(Modules);

    /// <summary>
    /// The node's own id must change first, because the children are numbered under it: SetId("d3",
    /// 2) gives d3_m2, and the first module on its output d3_m2_m1.
    /// </summary>
    public override void SetId(string id, int index)
    {
        Id = IdUnder(new Connection(id, index));
        NodeHelper.SetupIds(Outputs, Id);
    }

    /// <summary>This module, followed by the chains that hang on it.</summary>
    public virtual List<Module> CollectData()
    {
        (_data.Id, _data.Require) = (Id, Require);
        // Depth first: a child gets this id as its Require, and its whole chain is listed before
        // the next sibling.
        return [_data, .. NodeHelper.CollectModules(Modules, Id)];
    }

    protected override string IdUnder(Connection parent) => $"{parent.Id}_m{parent.Count}";
}
