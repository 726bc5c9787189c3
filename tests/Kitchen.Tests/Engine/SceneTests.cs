/*
 * Exercises the scene tree: poses under a new parent, the order of component hooks, unloading, and
 * templates read from YAML. The hook test records calls through `Probe` into a shared static list.
 * The template tests go through `Read`, which registers this assembly's components before it
 * parses, and `Card` then reports what its bound fields held when it woke.
 */
using Kitchen.Content;

namespace Kitchen.Tests.Engine;

public sealed class SceneTests : EngineTest
{
    /// <summary>
    /// Static because the engine creates each `Probe`, which has no reference to the test. Nothing
    /// clears the list, so only one test can count on finding it empty.
    /// </summary>
    private static readonly List<string> Calls = [];

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndSurvivesAScaleOfZero()
    {
        var parent = new Node { Position = new(10, 0, 0), LocalScale = new(-2, 2, 1), LocalRotation = new(0, 0, 90) };
        var child = new Node { Position = new(1, 2, 3), LocalRotation = new(0, 0, 30) };

        child.Parent = parent;
        Near.Equal(new Vector3(1, 2, 3), child.Position);
        Near.Equal(new Vector3(0, 0, 30), child.Rotation);
        Near.Equal(Vector3.One, child.Scale);

        child.Parent = new Node { LocalScale = Vector3.Zero };
        // A division by the zero scale would leave an infinity or NaN, and either would carry
        // through this sum, so one check covers both vectors.
        Assert.True(float.IsFinite(child.LocalPosition.Length() + child.LocalScale.Length()));
        // The child's parent would become its own grandchild, a cycle that the setter refuses.
        Assert.Throws<InvalidOperationException>(() => child.Parent.Parent = child);
    }

    [Fact]
    public void HooksRunInOrderAndOneThatThrowsStopsNothing()
    {
        var parent = new Node("parent", active: false);
        parent.Add<Probe>();
        new Node("faulty", parent).Add<Probe>();
        Assert.Empty(Calls);

        parent.SetActive(true);
        RunFrames();
        parent.Destroy();
        Assert.True(parent.IsAlive());
        RunFrames(2);

        ExpectError("faulty update");
        Assert.False(parent.IsAlive());
        // The child wakes and starts before its parent but is destroyed after it. The second
        // "update parent" comes from the frame after `Destroy`, which takes effect only once that
        // update has run.
        Assert.Equal(
            "awake faulty, awake parent, start faulty, start parent, "
            + "update parent, update parent, destroy parent, destroy faulty",
            string.Join(", ", Calls));
    }

    [Fact]
    public void UnloadingDestroysWhatWasMadeInTheSceneAndItsTweens()
    {
        Scenes.Load("Garden", () => new Node());
        var (guest, resident) = (new Node(), new Node().KeepAcrossScenes());
        var tween = guest.TweenMoveX(1, 1).OnComplete(() => Assert.Fail("The tween outlived its node."));

        Scenes.Unload("Garden");
        RunFor(2);

        Assert.Equal([resident], Node.Roots);
        Assert.False(tween.IsPlaying);
    }

    [Fact]
    public void ATemplateBindsItsFieldsBeforeAnythingWakes()
    {
        var card = Read("""
            Card: {size: 3, marks: [B, Deep/A]}
            children:
              Deep:
                children: {A: {px: [50, 100]}, Title: {SpriteRenderer: {sprite: White}}}
              B: {active: false}
            """).Instantiate<Card>();

        // `_title` finds the nested node of that name, the marks keep the order of the list rather
        // than of the tree, and the inactive B is bound too. The unbound `_badge` prints as
        // nothing.
        Assert.Equal("Title 3 B,A", card.SeenOnAwake);
        // At 50 pixels to a unit, [50, 100] becomes (1, 2).
        Assert.Equal(new Vector3(1, 2, 0), card.Node.Find("A")!.Position);
    }

    [Fact]
    public void ATemplateReportsEveryMistakeWithItsLine()
    {
        var errors = new List<ContentException>();
        Read(
            """
            colour: red
            Card: {size: big, marks: [Nowhere]}
            Kard:
            """,
            errors.Add);

        Assert.Equal([1, 2, 2, 2, 3], errors.Select(error => error.Line).Order());
        Assert.Contains(errors, error => error.Problem.Contains("_title is unbound"));
    }

    private static Template Read(string yaml, Action<ContentException>? report = null)
    {
        ComponentTypes.Register(typeof(Card).Assembly);
        return new Template("Card", Yaml.Parse(yaml, "card.yaml"), report);
    }

    private sealed class Card : Component
    {
        [Bind] private SpriteRenderer _title = null!;
        [Bind] private List<Node> _marks = null!;
        [Bind] private Node? _badge = null;
        [Setting] private int _size = 0;

        public string SeenOnAwake { get; private set; } = "";

        protected override void OnAwake() =>
            SeenOnAwake = $"{_title.Node.Name} {_size} {string.Join(',', _marks.Select(mark => mark.Name))}{_badge}";
    }

    private sealed class Probe : Component
    {
        protected override void OnAwake() => Calls.Add($"awake {Node.Name}");

        protected override void OnStart() => Calls.Add($"start {Node.Name}");

        /// <summary>
        /// The throw happens while the argument is evaluated, so the faulty node adds no entry at
        /// all.
        /// </summary>
        protected override void Update() =>
            Calls.Add(Node.Name == "faulty" ? throw new InvalidOperationException("faulty update") : $"update {Node.Name}");

        protected override void OnDestroy() => Calls.Add($"destroy {Node.Name}");
    }
}
