using Kitchen.Foundation;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Tests.UI;

public sealed class PopupTests : InterfaceTest
{
    private readonly Soup _soup;
    private readonly Salad _salad;

    public PopupTests() => (_soup, _salad) = (Register<Soup>(), Register<Salad>());

    [Fact]
    public void ACoveredPopupClosesAndComesBackWithItsOldCallbacks()
    {
        Open<Soup>(Traced("p"));
        AssertTrace("p.Open", "Soup starts with a parameter", "p.Opened", "Soup opened");

        Open<Salad>(Traced("n"));
        AssertTrace(
            "p.Close", "n.Open", "Salad starts with a parameter", "Soup closed", "p.Closed", "n.Opened", "Salad opened");

        Click(_salad.CloseButton!);
        RunFor(1);
        AssertTrace("n.Close", "p.Open", "Soup starts with none", "Salad closed", "n.Closed", "p.Opened", "Soup opened");
        Assert.Equal(Recycler.ParkingPosition, _salad.Position2D);
        Assert.False(_salad.Node.IsActive || IsBlocked);
    }

    [Fact]
    public void AReplacedPopupDoesNotComeBackAndAnEmptyStackIsOnlyLogged()
    {
        Open<Soup>();
        Open<Salad>(closeLast: true);
        CloseLast();
        Assert.True(BasePopup.IsStackEmpty);

        CloseLast();
        AssertLogged("[PopupStack] Stack is empty.");
    }

    [Fact]
    public void ARequestDuringAnAnimationWaitsForAnEmptyStackAndSurvivesCloseAll()
    {
        PopupManager.Open<Soup>();
        PopupManager.Open<Salad>();
        CloseLast();
        Assert.True(BasePopup.IsOpen<Soup>());

        Trace.Clear();
        BasePopup.CloseAll(Note("all closed"));
        RunFor(1);
        AssertTrace("all closed", "Soup closed");
        Assert.True(BasePopup.IsStackEmpty);

        Open<Soup>();
        CloseLast();
        Assert.True(BasePopup.IsOpen<Salad>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopupThatFollowsItselfFinishesItsOldOpeningFirst(bool isQueued)
    {
        PopupManager.Open<Soup>(Traced("first"));
        if (isQueued)
            PopupManager.Open<Soup>(Traced("second"));
        RunFor(1);
        Trace.Clear();

        if (isQueued)
            CloseLast();
        else
            Open<Soup>(Traced("second"));

        AssertTrace(
            "first.Close", "Soup closed", "first.Closed",
            "second.Open", "Soup starts with a parameter", "second.Opened", "Soup opened");
        Assert.Equal(Vector2.Zero, _soup.Position2D);
    }

    [Fact]
    public void CloseAllDuringAnAnimationLeavesNothingBlocked()
    {
        PopupManager.Open<Soup>();
        BasePopup.CloseAll(null);
        RunFor(1);
        Assert.False(IsBlocked || BasePopup.IsOpen<Soup>());

        Open<Soup>();
        Trace.Clear();
        BasePopup.CloseLast();
        BasePopup.CloseAll(Note("all closed"));
        RunFor(1);
        AssertTrace("all closed", "Soup closed");
        Assert.False(IsBlocked);
    }

    [Fact]
    public void NeitherTheBackKeyNorACoveredOrLockedCloseButtonCloses()
    {
        Open<Soup>();
        PressBack();
        BackManager.IsLocked = true;
        Click(_soup.CloseButton!);
        MessageBoxManager.Open<Monolog>(new MonologData("Wait"));
        Click(At(0, 0));
        Assert.True(BaseMessageBox.IsQueueEmpty);

        BackManager.IsLocked = false;
        MessageBoxManager.Open<Monolog>(new MonologData("Wait"));
        _soup.BackPressed();
        Assert.True(BasePopup.IsOpen<Soup>());
    }

    [Fact]
    public void AnAnimatedPopupKeepsItsTimes()
    {
        var panel = _soup.Node.Find("PopupContainer")!;
        PopupManager.Open<Soup>();
        RunFor(0.1f);
        Assert.Equal((0.45f, 0f), (panel.LocalScale.X, panel.Get<Renderer>()!.Alpha));
        RunFor(0.5f);
        Assert.True(IsBlocked);
        RunFor(0.06f);
        Assert.Equal((1f, 1f, false), (panel.LocalScale.X, panel.Get<Renderer>()!.Alpha, IsBlocked));

        BasePopup.CloseLast();
        RunFor(0.22f);
        Assert.False(BasePopup.IsStackEmpty);
        RunFor(0.05f);
        Assert.True(BasePopup.IsStackEmpty);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlainPopupHoldsADimmerThatSwallowsTouchesUntilItHasClosed(bool hasAnimator)
    {
        var popup = Build<Plain>($"{{layer: Popup, Plain: , {(hasAnimator ? "PopupAnimator: ," : "")} children: {{Content: }}}}");
        BasePopup.Registration(popup);
        var behind = MakeControl<Button>(Vector2.Zero, Vector2.One);
        behind.Click += Note("click");

        PopupManager.Open<Plain>();
        RunFor(0.3f);
        Assert.Equal(!hasAnimator, BasePopup.IsOpen<Plain>());
        RunFor(0.3f);
        Assert.Equal(0.7f, Assert.Single(popup.Node.GetAll<Fade>()).Node.Get<Renderer>()!.Alpha);
        Click(behind);
        AssertTrace();

        CloseLast();
        Click(behind);
        AssertTrace("click");
        Assert.Empty(popup.Node.GetAll<Fade>());
    }

    private static T Register<T>()
        where T : TracedPopup
    {
        var popup = Make<T>("Kit/Popup");
        popup.Prepare();
        return popup;
    }

    private static void Open<T>(ViewParam? param = null, bool closeLast = false)
        where T : BasePopup
    {
        PopupManager.Open<T>(param, closeLast);
        RunFor(1);
    }

    private static void CloseLast()
    {
        BasePopup.CloseLast();
        RunFor(1);
    }

    private abstract class TracedPopup : AnimatedPopup
    {
        public void Prepare()
        {
            OnCreate();
            Registration(this);
            Node.SetActive(false);
        }

        protected override void OnOpenStart(ViewParam? viewParam) =>
            Trace.Add($"{Node.Name} starts with {(viewParam is null ? "none" : "a parameter")}");

        protected override void OnOpenComplete() => Trace.Add($"{Node.Name} opened");

        protected override void OnCloseComplete() => Trace.Add($"{Node.Name} closed");
    }

    private sealed class Soup : TracedPopup;

    private sealed class Salad : TracedPopup;

    private sealed class Plain : Popup;
}
