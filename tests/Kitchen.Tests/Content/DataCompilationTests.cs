/*
 * Compiles small YAML templates and configs and checks two things: how keys merge when one
 * template uses another, and which file and line a fault is blamed on. The constructor writes a
 * Card template before each test, so a test adds only what differs. Sound input goes through
 * CompileCleanly before it is loaded and inspected; faulty input goes through AssertOnlyError,
 * which also fails on a second error. The anchor test needs no build and binds parsed YAML
 * directly.
 */
namespace Kitchen.Tests.Content;

public sealed class DataCompilationTests : CompilerTest
{
    public DataCompilationTests()
    {
        // Templates name components by class name, so CompiledCard must be known before a compile
        // meets that key.
        ComponentTypes.Register(typeof(CompiledCard).Assembly);
        Write("templates/Card.yaml", """
            CompiledCard: { prices: { tea: 1, pie: 2 }, marks: [1, 2] }
            children:
              Panel:
                at: [1, 1]
                z: -1
                children:
                  Title: { px: [50, 0] }
                  Close:
            """);
    }

    [Fact]
    public void ANodesOwnKeysMergeOverTheTemplateItUses()
    {
        Write("effects/Pair.yaml", """
            children:
              Changed:
                use: Card
                CompiledCard: { prices: { pie: 5 }, marks: [3] }
                children:
                  Panel: { px: [100, 0] }
                  Panel/Title: { at: [0, 3] }
                  Panel/Close: remove
                  Extra:
              Plain: { use: Card }
            """);
        CompileCleanly();

        // Loading works only after the compile above, which writes the output and mounts it.
        var pair = Template.Load("Effects/Pair").InstantiateInactive();
        var cards = pair.Children.Select(node => node.Get<CompiledCard>()!).ToList();
        var (changed, plain) = (cards[0], cards[1]);
        // Maps merge key by key, so tea keeps 1 and pie becomes 5; the list in Marks is replaced
        // whole.
        Assert.Equal([1, 5], changed.Prices.Values);
        Assert.Equal([3], changed.Marks);
        // Here px and at set the same position and the user's key replaces the template's: Panel's
        // 100 px give x 2 in place of [1, 1], Title's [0, 3] replaces its 50 px, and z stays -1.
        Assert.Equal(new Vector3(2, 3, -1), changed.Title.Position);
        Assert.Equal(["Title"], changed.Title.Parent!.Children.Select(node => node.Name));
        Assert.Equal(["Panel", "Extra"], changed.Node.Children.Select(node => node.Name));

        // The second use of Card must show none of the first one's changes: Title is at 1 + 50 px
        // = 2.
        Assert.Equal([1, 2], plain.Prices.Values);
        Assert.Equal(new Vector3(2, 1, -1), plain.Title.Position);
        Assert.Equal(2, plain.Title.Parent!.Children.Count);
    }

    /// <summary>
    /// Lines count from 1 within the written text. The unclosed bracket passes no words, so only
    /// its place is checked.
    /// </summary>
    [Theory]
    [InlineData("templates/T.yaml", "z: 1\nat: [1, 2\nscale: 2", 2, "")]
    [InlineData("templates/T.yaml", "z: 1\nz: 2", 2, "written twice")]
    [InlineData("templates/T.yaml", "z: 1\nuse: Gone", 2, "no template 'Gone'")]
    [InlineData("templates/T.yaml", "children:\n  Inner: { use: T }", 2, "uses itself")]
    [InlineData("templates/T.yaml", "use: Card\nchildren:\n  Panel/Titel: { z: 1 }", 3, "no node 'Titel'")]
    [InlineData("templates/T.yaml", "z: 1\nGizmo:\n  size: 1", 2, "no component 'Gizmo'")]
    [InlineData("templates/T.yaml", "use: Card\nCompiledCard:\n  prizes: 1", 3, "no setting 'prizes'")]
    [InlineData("templates/T.yaml", "z: 1\nlayer: Attic", 2, "no layer 'Attic'")]
    [InlineData("templates/T.yaml", "z: 1\nCompiledCard:", 2, "unbound")]
    [InlineData("config/C.yaml", "count: 1", 1, "'type'")]
    [InlineData("config/C.yaml", "count: 1\ntype: Gizmo", 2, "no class 'Gizmo'")]
    [InlineData("config/C.yaml", "type: Reward\nweight: 1", 2, "no setting 'weight'")]
    public void AFaultNamesItsLine(string path, string text, int line, string words)
    {
        Write(path, text);
        AssertOnlyError(path, line, words);
    }

    [Fact]
    public void AFaultInAUsedTemplateIsReportedOnceWhereItWasWritten()
    {
        Write("templates/Base.yaml", "z: 1\nSpriteRenderer: { sprite: Gone }");
        Write("templates/User.yaml", "use: Base");
        AssertOnlyError("templates/Base.yaml", 2, "no sprite 'Gone'");
    }

    [Fact]
    public void OwnKeysHoldOverMergedAnchors()
    {
        var data = Kitchen.Content.Yaml.Parse("a: &base { x: 1, y: 2 }\nb: { x: 3, <<: *base }\nc: { <<: *base, y: 4 }", "f");
        var maps = DataBinder.Read<Dictionary<string, Dictionary<string, int>>>(data);
        // The position of the merge key does not matter: b sets x before it and c sets y after it,
        // and both keep their own value.
        Assert.Equal([1, 2, 3, 2, 1, 4], maps.Values.SelectMany(map => new[] { map["x"], map["y"] }));
    }

    private sealed class CompiledCard : Component
    {
        public Dictionary<string, int> Prices { get; set; } = [];

        public int[] Marks { get; set; } = [];

        [Bind]
        public Node Title { get; set; } = null!;
    }
}
