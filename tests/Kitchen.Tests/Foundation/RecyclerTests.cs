/*
 * Tests the recycler, which makes elements from templates and hands released ones out again. The
 * constructor registers this assembly so that the template can name `Token`, and empties the
 * shared list of recyclables, which makes the token's entry the first one. `Token` writes down the
 * hooks it receives, from which the tests read its life.
 */
using Kitchen.Content;
using Kitchen.Foundation;

namespace Kitchen.Tests.Foundation;

public sealed class RecyclerTests : FoundationTest
{
    public RecyclerTests()
    {
        ComponentTypes.Register(typeof(Token).Assembly);
        Recycler.Recyclables.Clear();
        Recycler.Add(new Template("Token", Yaml.Parse("RecyclerTests.Token:\nscale: 2", "token.yaml")), typeof(Token));
    }

    [Fact]
    public void ElementsComeBackInTheOrderOfTheirReleaseDetachedAtScaleOne()
    {
        var (first, second) = (Recycler.Get<Token>(), Recycler.Get<Token>());
        Assert.Equal((Recycler.Root, 2), (first.Parent, first.Scale.X));

        Recycler.Release(second);
        Recycler.Release(first);
        Assert.False(first.Node.IsActive);

        // The one released first comes back first, as in a queue.
        Assert.Same(second, Recycler.Get<Token>());
        // A fresh token had the template's scale of 2 and the pool's root as parent; a reused one
        // has scale 1 and no parent.
        Assert.Equal((null, Vector3.One, "created received released received"), (second.Parent, second.Scale, second.History));
        // A template for a derived type does not serve its base type: the answer is null, with an
        // error in the log.
        Assert.Null(Recycler.Get<Element>());
        ExpectError("[Recycler] Hasn't template with type of Element");
    }

    [Fact]
    public void ThePreFillMakesOneCopyAFrameAndRunsOnce()
    {
        Recycler.Recyclables[0].Count = 3;
        var completions = 0;
        MainThreadHelper.StartRoutineFromMainThread(Recycler.PrePool(() => completions++));
        // Had the second run done its own work, there would be more than three copies and two
        // completions.
        MainThreadHelper.StartRoutineFromMainThread(Recycler.PrePool(() => completions++));

        RunFrames();
        Assert.Equal((2, 0), (Recycler.Root.Children.Count, completions));
        RunFrames(2);
        Assert.Equal((3, 1), (Recycler.Root.Children.Count, completions));
    }

    private sealed class Token : Element, ICreatable, IReceivable, IReleasable
    {
        public string History { get; private set; } = "";

        public void OnCreate() => History += "created";

        /// <summary>
        /// Shows in the history whether the element was already active in the tree when this hook
        /// ran.
        /// </summary>
        public void OnReceived() => History += Node.IsActiveInTree ? " received" : " received while inactive";

        public void OnReleased() => History += " released";
    }
}
