/*
 * Builds story graphs by connecting node ports and checks the ids and requirements they export.
 * Attach hangs a node on a port and returns it, so each test grows its chain outward from a day or
 * a behaviour. A node's id comes from its place in the graph, and a node hung on another of its
 * own kind is exported as requiring that one.
 */
using Kitchen.Narrative;
using Kitchen.World;

namespace Kitchen.Tests.Narrative;

public sealed class AuthoringGraphTests
{
    [Fact]
    public void AGraphNumbersItsNodesAndExportsChainsAsRequirements()
    {
        var day = new DayNode(new Day { Number = 1 });
        Attach(day.Tasks, new TaskNode(new()));
        var task = Attach(day.Tasks, new TaskNode(new()));
        var stage = Attach(task.Stage, new StageNode(new()));
        var cutscene = Attach(stage.Modules, new CutsceneModuleNode(new()));
        var walk = Attach(
            cutscene.Submodules, new SubmoduleNode(new CharacterMovementSubmodule { CharacterId = CharacterId.Tamsk }));
        // Hangs from the walk rather than from the cutscene, so it is exported as a step that
        // requires "d1_t2_s1_m1_s1".
        var path = Attach(
            walk.Submodules, new SubmoduleNode(new CharacterPathSubmodule { CharacterId = CharacterId.NedKnuckle }));
        Attach(cutscene.Modules, new ModuleNode(new DelayModule()));
        var dialogue = Attach(cutscene.Modules, new DialogModuleNode(new()));
        // Both lines share this payload, yet Selmira must appear just once among the participants.
        var placing = new CharacterPositionSubmodule { CharacterId = CharacterId.Selmira };
        for (var line = 0; line < 2; line++)
            Attach(dialogue.AddSpeech(new()), new SubmoduleNode(placing));

        // Index 1 because an empty task was attached first, which also makes this one "d1_t2".
        var exported = day.CollectData().Tasks[1].Stages.Single();

        Assert.Equal(("d1_t2", "d1_t2_s1"), (task.Id, exported.Id));
        Assert.Equal(
            [("d1_t2_s1_m1", ""), ("d1_t2_s1_m1_m1", "d1_t2_s1_m1"), ("d1_t2_s1_m1_m2", "d1_t2_s1_m1")],
            exported.Modules.Select(module => (module.Id, module.Require)));
        Assert.Equal(
            [("d1_t2_s1_m1_s1", ""), ("d1_t2_s1_m1_s1_s1", "d1_t2_s1_m1_s1")],
            exported.Modules[0].CutsceneModule!.Submodules.Select(step => (step.Id, step.Require)));
        Assert.Equal([CharacterId.Tamsk, CharacterId.Selmira], exported.Participants);
        Assert.Same(day, NodeHelper.FindFirstNode(path));

        // Connecting a sibling stage renumbers nodes that are already in the graph: the cutscene
        // was exported as "d1_t2_s1_m1" and now reads "d1_t2_m1".
        Attach(task.Stage, new StageNode(new()));
        Assert.Equal("d1_t2_m1", cutscene.Id);
    }

    [Fact]
    public void StepsOnABehaviourTakeTheIdOfTheirKindUntilTheyAreRenumbered()
    {
        var idle = new IdleBehaviorNode("nap");
        var speech = Attach(idle.Submodules, new SubmoduleNode(new CharacterSpeakSubmodule()));
        var delay = Attach(idle.Submodules, new SubmoduleNode(new DelaySubmodule()));
        // Until renumbering, an id joins the behaviour's name, the kind of step and a number. The
        // second step also gets 0, as its kind differs from the first.
        Assert.Equal(("nap_characterSpeak0", "nap_delay0"), (speech.Id, delay.Id));

        // Replaces those ids with numbers by position, starting at 1, and the export then carries
        // them.
        NodeHelper.SetupIds(idle.Outputs, "nap");
        Assert.Equal(["nap_s1", "nap_s2"], idle.CollectData().Submodules.Select(step => step.Id));
    }

    [Fact]
    public void ATaskRefusesAConnectionThatStartsAtItsInput()
    {
        var (day, task) = (new DayNode(new()), new TaskNode(new()));
        // The reverse of what Attach does: the connection begins at the input, and the day must
        // end up without a link.
        task.Input!.Connect(day.Tasks);
        Assert.Empty(day.Tasks.Connections);
    }

    private static T Attach<T>(Port port, T node)
        where T : GraphNode
    {
        port.Connect(node.Input!);
        return node;
    }
}
