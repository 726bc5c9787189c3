/*
 * Checks how PageManager moves between pages: the order of closing and opening, requests made
 * mid-transition, going back, the loading page and a page that cannot be loaded. The constructor
 * opens the loading page and then Home, so each test starts with Home on top and an empty trace.
 * The pages replace their animations with short timers and write their hooks to Trace; tests let
 * time pass with RunFor and then compare the trace, whose order matters.
 */
using Kitchen.UI;

namespace Kitchen.Tests.UI;

public sealed class PageTests : InterfaceTest
{
    private readonly Start _start = Register<Start>();
    private readonly Home _home = Register<Home>();
    private readonly Level _level = Register<Level>();

    public PageTests()
    {
        PageManager.OpenLoadingPage();
        RunFor(0.5f);
        PageManager.Open<Home>();
        RunFor(0.5f);
        Trace.Clear();
    }

    [Fact]
    public void TheOldPageClosesBeforeTheNewOneOpensAndRequestsMeanwhileAreDropped()
    {
        BasePage.OpenStart += page => Trace.Add($"OpenStart {page.Node.Name}");
        BasePage.OpenComplete += page => Trace.Add($"OpenComplete {page.Node.Name}, blocked: {IsBlocked}");
        BasePage.CloseStart += page => Trace.Add($"CloseStart {page.Node.Name}");
        BasePage.CloseComplete += page => Trace.Add($"CloseComplete {page.Node.Name}");

        // A popup runs the callbacks of a Traced parameter, but the trace expected here has no
        // entry from it, so a page that ran them would fail.
        PageManager.Open<Level>(Traced("never"));
        PageManager.Open<Home>();
        Assert.True(IsBlocked);
        RunFor(0.5f);

        // Level starts to open before Home reports itself closed: the old page's completion hooks
        // follow the new page's start.
        AssertTrace(
            "Home closes for Level", "CloseStart Home", "Level opens after Home", "OpenStart Level",
            "Home closed", "CloseComplete Home", "Level opened", "OpenComplete Level, blocked: False");
        AssertLogged("[PageStack] Request on open Home rejected, transition in progress.");
        Assert.False(_home.Node.IsActive);
        Assert.True(BasePage.IsOpened<Level>());
    }

    [Fact]
    public void OpeningAStackedPageGoesBackToItAndTheLastPageClosesToNothing()
    {
        _home.ActiveBehaviour = ActiveBehaviour.AlwaysActive;
        PageManager.Open<Level>();
        RunFor(0.5f);
        PageManager.Open<Home>();
        RunFor(0.5f);
        Assert.False(BasePage.IsPageInStack<Level>());
        // Going back took Level off the stack, yet its node is still active, with AlwaysActive set
        // on Home and not on Level.
        Assert.True(_level.Node.IsActive);

        PageManager.Open<Home>();
        AssertLogged("[PageStack] Request on open Home rejected, already opened.");

        _home.BackPressed();
        RunFor(0.5f);
        Assert.True(BackManager.IsEmpty);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void TheLoadingPageClosesEverythingFirstAndStartsOverWhenItIsShown()
    {
        MessageBoxManager.Open<Dialog>(new DialogData("Sure?", negativeClicked: Note("no")));
        RunFor(1);
        _home.BackPressed();
        PressBack();
        // With the dialog open, neither Home's back press nor the back key closes anything or
        // answers "no".
        AssertTrace();

        PageManager.OpenLoadingPage();
        RunFor(1);
        AssertTrace("Home closes for Start", "no", "Start opens after Home", "Home closed", "Start opened");
        Assert.True(BackManager.IsEmpty);

        PageManager.OpenLoadingPage();
        AssertTrace();
        // The three starts are the constructor's, the one that followed Home and the repeat on a
        // page already shown, which plays no animation and so leaves nothing to wait for.
        Assert.Equal(3, _start.Starts);
        Assert.False(IsBlocked);
    }

    [Fact]
    public void APageWithoutATemplateIsReportedAndCannotBeOpened()
    {
        ExpectError("[View] Can't instantiate view, path: UI/Page/Nowhere");
        ExpectError("Can't load page - Missing");
        ExpectError("[PageStack] Can't open page Missing: not registered");
        BasePage.TypePath[typeof(Missing)] = "UI/Page/Nowhere";

        // The failed load must not run its callback: "loaded" would show up in the trace.
        Await(PageManager.Load<Missing>(Note("loaded")));
        PageManager.Open<Missing>();

        AssertTrace();
        Assert.Same(_home, BasePage.TopPage);
    }

    private static T Register<T>()
        where T : BasePage, new()
    {
        var page = new Node(typeof(T).Name).Add<T>();
        BasePage.Registration(page);
        return page;
    }

    private abstract class TracedPage : Page
    {
        public int Starts { get; private set; }

        protected override void OnOpenStart(ViewParam? viewParam) => Starts++;

        protected override void OnOpenComplete() => Trace.Add($"{Node.Name} opened");

        protected override void OnCloseComplete() => Trace.Add($"{Node.Name} closed");

        protected override void PlayAnimationOpen(View? previousView)
        {
            Trace.Add($"{Node.Name} opens after {previousView?.Node.Name}");
            // The base animation is replaced, so this timer has to report completion itself; 0.1 s
            // fits well inside the tests' waits of 0.5 s.
            Tween.Timer(0.1f).OnComplete(CompleteAnimationOpen);
        }

        protected override void PlayAnimationClose(View? nextView)
        {
            Trace.Add($"{Node.Name} closes for {nextView?.Node.Name}");
            Tween.Timer(0.1f).OnComplete(CompleteAnimationClose);
        }
    }

    private sealed class Start : TracedPage, ILoadingPage;

    private sealed class Home : TracedPage;

    private sealed class Level : TracedPage;

    private sealed class Missing : TracedPage;
}
