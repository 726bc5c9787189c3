using Kitchen.Content;
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Tests.UI;

/// <summary>A test with the interface framework running, but none of the game's screens.</summary>
public abstract class InterfaceTest : EngineTest
{
    protected InterfaceTest()
    {
        ComponentTypes.Register(typeof(InterfaceTest).Assembly);
        InterfaceStage.SetUp();
    }

    /// <summary>What has happened, in order.</summary>
    protected static List<string> Trace { get; } = [];

    protected static bool IsBlocked => Scenes.Find<Blocker>() is not null;

    /// <summary>Makes a template of the kit, with a component added to its root unless it is there already.</summary>
    protected static T Make<T>(string path)
        where T : Component
    {
        var data = Assets.Data(path);
        data.Entries.TryAdd(typeof(T).Name, new DataNode(""));
        return new Template(typeof(T).Name, data).Instantiate<T>();
    }

    protected static Template Parse(string yaml) => new("Test", Yaml.Parse(yaml, "test.yaml"));

    protected static T Build<T>(string yaml)
        where T : Component =>
        Parse(yaml).Instantiate<T>();

    protected static T MakeControl<T>(Vector2 position, Vector2 size, Node? parent = null)
        where T : Control, new()
    {
        var node = new Node(typeof(T).Name, parent).SetLocalPosition(position.WithZ(-1));
        node.Add<RectCollider>().Size = size;
        return node.Add<T>();
    }

    protected static Spot At(float x, float y) => Canvas.Size / 2 + new Vector2(x, y) * Canvas.PixelsPerUnit;

    protected static Action Note(string what) => () => Trace.Add(what);

    /// <summary>A parameter whose four callbacks leave a trace.</summary>
    protected static ViewParam Traced(string name) => new()
    {
        Open = Note($"{name}.Open"),
        Opened = Note($"{name}.Opened"),
        Close = Note($"{name}.Close"),
        Closed = Note($"{name}.Closed"),
    };

    /// <summary>Checks what has happened since the last check.</summary>
    protected static void AssertTrace(params string[] expected)
    {
        Assert.Equal(expected, Trace);
        Trace.Clear();
    }

    protected static void AssertLogged(string message) => Assert.Contains(Logged, entry => entry.Message == message);
}
