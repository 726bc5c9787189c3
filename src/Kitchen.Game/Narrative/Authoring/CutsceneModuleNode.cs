/*
 * Exports a cutscene as a module, filling its payload with the steps on its own second output
 * before the base lists it with its chains.
 */
namespace Kitchen.Narrative;

/// <summary>A module that plays the submodules on its second output.</summary>
public sealed class CutsceneModuleNode : ModuleNode
{
    private readonly CutsceneModule _data;

    public CutsceneModuleNode(CutsceneModule data)
        : base(data)
    {
        _data = data;
        Submodules = AddOutput(nameof(Submodules));
    }

    public Port Submodules { get; }

    /// <summary>
    /// Counts the port that asks, where the base would count Modules.
    /// </summary>
    public override Connection GetValue(Port port) => new(Id, port.Connections.Count);

    public override List<Module> CollectData()
    {
        _data.Submodules = NodeHelper.CollectSubmodules(Submodules);
        return base.CollectData();
    }
}
