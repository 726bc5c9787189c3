namespace Kitchen.Narrative;

/// <summary>The kinds of module. Story files store the values.</summary>
public enum ModuleType
{
    ObjectRepair,
    Cutscene,
    Dialog,
    Popup,
    AddObject,
    RemoveObject,
    AddObjectWithInherit,
    Fade,
    Delay,
    ObjectAnimation,
    SpawnFx,
    TasksRequire,
    OpenZone,
}
