namespace Kitchen.Narrative;

/// <summary>A dialogue, with an output for the scene under each of its lines.</summary>
public sealed class DialogModuleNode(DialogModule data) : ModuleNode(data)
{
    private readonly List<(Speech Speech, Port Port)> _lines = [];

    public DialogModule DialogData => data;

    /// <summary>Appends a line, and gives the port of its scene.</summary>
    public Port AddSpeech(Speech speech)
    {
        data.Speeches.Add(speech);
        _lines.Add((speech, AddOutput($"Speech {data.Speeches.Count}")));
        return _lines[^1].Port;
    }

    public override List<Module> CollectData()
    {
        foreach (var (speech, port) in _lines)
            speech.CutsceneSubmodules = NodeHelper.CollectSubmodules(port);
        return base.CollectData();
    }
}
