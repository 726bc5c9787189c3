using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Content.Story;

/// <summary>Builds the graphs of idle lives and tap reactions, and exports them.</summary>
internal sealed class BehaviorScripts(StorySet set, ScriptTexts texts)
{
    /// <summary>A tap's reaction waits for a cancelled delay of the heroine's to run its whole length again.</summary>
    private const float LongestWaitOfHeroine = 1;

    public Dictionary<CharacterId, (CharacterIdleBehavior Life, ScriptLine Line)> Idles { get; } = [];

    public ObjectBehaviorData Reactions { get; } = new();

    /// <summary>Each line under <c>idle Name</c> is one scene of that character's rotation.</summary>
    public void ReadIdles(ScriptLine line)
    {
        var id = line.Arguments.Name<CharacterId>("the character");
        var life = new CharacterIdleBehavior { CharacterId = id };
        foreach (var (index, scene) in line.Children.Index())
        {
            var node = new IdleBehaviorNode($"{id}_idle{index + 1}");
            Fill(node, new Blocking(set, texts) { Soloist = id }, scene);
            life.Behaviors.Add(node.CollectData());
        }

        if (!Idles.TryAdd(id, (life, line)))
            throw line.Error($"{id} has an idle life already");
    }

    /// <summary>
    /// Each line under <c>tap</c> is one reaction to the objects made from the named recipes, whole or <c>worn</c>.
    /// </summary>
    public void ReadReactions(ScriptLine line)
    {
        var words = line.Arguments;
        var isWorn = words.Skip("worn");
        foreach (var kind in words.Several(() => Kinds(words.Next("a recipe"), isWorn, line)).SelectMany(kinds => kinds))
        {
            var root = new ObjectBehaviorsNode(kind);
            foreach (var (index, scene) in line.Children.Index())
            {
                var node = new BehaviorNode($"{kind}_tap{index + 1}");
                root.Behaviors.Connect(node.Input!);
                Fill(node, new Blocking(set, texts) { Soloist = CharacterId.Saffrona, HasObject = true }, scene);
            }

            if (!Reactions.Behaviors.TryAdd(kind, root.CollectData()))
                throw line.Error($"'{kind}' has reactions already");
        }
    }

    private static void Fill(SceneNode node, Blocking blocking, ScriptLine scene)
    {
        blocking.Attach(node.Submodules, [scene]);
        NodeHelper.SetupIds(node.Outputs, node.Connection.Id);

        var steps = NodeHelper.CollectSubmodules(node.Submodules);
        StepsDoNotCollide.Check(steps, scene);
        if (blocking.Soloist == CharacterId.Saffrona && steps.Exists(step => step.DelaySubmodule?.Delay > LongestWaitOfHeroine))
        {
            throw scene.Error(
                $"the heroine must not wait longer than {LongestWaitOfHeroine} s at a time, or she is slow to answer a tap");
        }
    }

    private List<string> Kinds(string recipe, bool isWorn, ScriptLine line)
    {
        var kinds = from kind in set.Location.Database.ObjectsData
                    let traits = kind.Id.Split('_')
                    where traits[0] == recipe && traits.Contains("worn") == isWorn
                    select kind.Id;
        return kinds.ToList() is { Count: > 0 } found ? found : throw line.Error($"{set.Id} has no such object as '{recipe}'");
    }
}
