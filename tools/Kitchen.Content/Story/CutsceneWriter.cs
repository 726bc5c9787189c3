/*
 * Builds the modules of a scene from script lines and chains them from the port it is given.
 * Attach turns a run of speech into one dialogue node through the DialogueWriter, and sends any
 * other line to Nodes, which splits it at "&". There Payload makes a module for a part, or returns
 * null, and then the part becomes a step of the line's one cutscene node through Blocking. Words
 * are used up from left to right, so the order of the reads is the grammar of the script.
 */
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>Turns the lines of a cutscene into module nodes. The parts of a line start together.</summary>
internal sealed class CutsceneWriter(StorySet set, Blocking blocking, DialogueWriter dialogue, Func<Words, string> taskId)
{
    private const int MillisecondsBetweenEffects = 120;
    private const int MostEffectsOverAGroup = 3;

    public void Attach(Port port, List<ScriptLine> lines)
    {
        for (var index = 0; index < lines.Count;)
        {
            var spoken = lines.Skip(index).TakeWhile(DialogueWriter.IsSpeech).ToList();
            var nodes = spoken.Count > 0 ? [dialogue.Write(spoken)] : Nodes(lines[index]);
            foreach (var node in nodes)
                port.Connect(node.Input!);
            // The next line hangs on the first node alone, so the other nodes of this line become
            // side branches that nothing waits for.
            port = nodes[0].Modules;
            index += Math.Max(spoken.Count, 1);
        }
    }

    /// <summary>
    /// The next line waits for the first node: all the character and camera steps, or without any the first part.
    /// </summary>
    private List<ModuleNode> Nodes(ScriptLine line)
    {
        line.AllowOnly();
        List<ModuleNode> nodes = [];
        CutsceneModuleNode? steps = null;
        foreach (var part in new Words(line.Text, line).Split("&"))
        {
            // Payload has already used up the first word when it returns null, so it reads a copy,
            // and Blocking still gets the whole part.
            var words = part.Copy();
            if (Payload(words) is { } payload)
            {
                words.End();
                nodes.Add(new ModuleNode(payload));
                continue;
            }

            // The node is made at the first step and put in front, since Attach continues from
            // index 0: an effect followed by a walk gives [steps, effect]. Later steps of the line
            // share it.
            if (steps is null)
                nodes.Insert(0, steps = new CutsceneModuleNode(new CutsceneModule()));
            blocking.Attach(steps.Submodules, [part]);
        }

        return nodes;
    }

    private object? Payload(Words words) => words.Next("the step") switch
    {
        "repair" => new RepairObjectModule { ObjectId = set.Group(words).Id },
        "choose" => new AddObjectModule { ObjectId = set.Group(words).Id, Customizable = true, Animate = true },
        "build" => new AddObjectModule { ObjectId = set.Group(words).Id, Animate = !words.Skip("quietly") },
        "clear" => new RemoveObjectModule { ObjectId = set.Group(words).Id, Animate = !words.Skip("quietly") },
        "match" => Match(words),
        "shake" => new ObjectAnimationModule { ObjectId = set.Group(words).Id, AnimationType = AnimationType.Click },
        "effect" => Effects(words),
        "open" => new OpenZoneModule { ZoneId = set.Zone(words) },
        "fade" => new FadeModule { Duration = words.Number("the time") },
        "pause" => new DelayModule { Delay = words.Number("the time") },
        "only-after" => new TasksRequireModule { TaskIds = words.Several(() => taskId(words)) },
        "ask-name" => new PopupModule(),
        _ => null,
    };

    private AddObjectWithInheritModule Match(Words words)
    {
        var group = set.Group(words);
        words.Expect("to");
        // Initializers run in the order they are written, so the second group is read before
        // "quietly" is looked for.
        return new() { ObjectId = group.Id, InheritedObject = set.Group(words).Id, Animate = !words.Skip("quietly") };
    }

    /// <summary>One effect at each place; at a group, one on each of a few of its objects.</summary>
    private SpawnFxModule Effects(Words words)
    {
        var name = words.Next("the effect");
        var known = Assets.Load<FxManager>(FxManager.AssetPath).Effects.Exists(effect => effect.Name == name);
        if (!known || Assets.Data($"Effects/{name}")[nameof(ParticleEmitter)]?["loop"]?.Text == "true")
            throw words.Line.Error($"there is no effect '{name}' that ends by itself");

        words.Expect("at");
        var places = words.Several(Places, until: "for").SelectMany(each => each).ToList();
        var duration = words.Skip("for") ? words.Number("the time") : 0;
        var effects = places.Select((place, index) => new FxData
        {
            FxName = name,
            Position = place,
            Interval = index == 0 ? 0 : MillisecondsBetweenEffects,
            Duration = duration,
        });
        return new SpawnFxModule { SpawnFxList = [.. effects] };

        IEnumerable<Vector3> Places()
        {
            // Peek leaves the word in place, so that Group or Place can still read it.
            if (set.FindGroup(words.Peek, words.Line) is null)
                return [set.Place(words)];
            var all = StorySet.Positions(set.Group(words));
            // The chunk size is rounded up to get three runs at most, and each gives its middle
            // object. With 7 objects the size is (7 + 2) / 3 = 3, the runs hold 3, 3 and 1, and
            // the objects at 1, 4 and 6 are taken.
            return all.Chunk((all.Count + MostEffectsOverAGroup - 1) / MostEffectsOverAGroup).Select(run => run[run.Length / 2]);
        }
    }
}
