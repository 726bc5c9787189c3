/*
 * Runs the laptop popup by keeping one page in place while the rest are parked. OnCreate registers
 * each page with its button in a dictionary and starts the presenter that drives the tasks page.
 * Tab clicks and the opening parameter both go through ChangeTabView, which relies on the active
 * tab type to know which page to put away. Opening takes the HUD out of play, and BackPressed
 * brings it back. The tasks page is told of an opening only once the popup is open, which sets off
 * its pending ticks.
 */
using Kitchen.Foundation;
using Kitchen.Narrative;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The restaurant's organiser: a column of tab buttons beside the page of the chosen tab.</summary>
public sealed class LaptopPopup : AnimatedPopup
{
    /// <summary>Takes a <see cref="TabType"/>; without it the laptop opens on the tasks.</summary>
    public const string SelectedTabViewParamKey = "SelectedTabView";

    private static readonly Vector2 DayImageRoom = new(224, 168);

    [Bind("Highlight")] private Node _highlightTransform = null!;
    [Bind] private SpriteRenderer _dayImageSprite = null!;
    [Bind, PositiveSound] private Button _tasksButton = null!;
    [Bind, PositiveSound] private Button _prestiegeLevelsButton = null!;
    [Bind, PositiveSound] private Button _achievementsButton = null!;
    [Bind, PositiveSound] private Button _newsButton = null!;
    [Bind, PositiveSound] private Button _inboxButton = null!;
    [Bind] private PrestiegeLevelsTabView _prestiegeLevelsTabView = null!;
    [Bind] private AchievementsTabView _achievementsTabView = null!;
    [Bind] private NewsTabView _newsTabView = null!;
    [Bind] private InboxTabView _inboxTabView = null!;

    /// <summary>
    /// Filled once in OnCreate; ChangeTabView and the fades index it by tab type, so a new tab type
    /// needs its AddTab call there.
    /// </summary>
    private readonly Dictionary<TabType, Tab> _tabs = [];
    private TabType _activeTabType = TabType.Tasks;

    public enum TabType
    {
        Tasks,
        PrestiegeLevels,
        Achievements,
        News,
        Inbox,
    }

    [Bind]
    public TaskTabView TasksTabView { get; private set; } = null!;

    public void ChangeTabView(TabType tab)
    {
        // The active type starts as Tasks, so a first opening on the tasks moves nothing and
        // relies on that page, its label and the highlight already being in place.
        if (tab == _activeTabType)
            return;

        var (left, entered) = (_tabs[_activeTabType], _tabs[tab]);
        _activeTabType = tab;
        left.View.Hide();
        left.Label.Color = Color.Black;
        entered.View.Show();
        entered.Label.Color = Color.White;
        _highlightTransform.SetLocalPositionY(entered.ButtonPosition);

        // Otherwise the day's last task could be bought first, and the day would end without its gift.
        if (tab == TabType.Tasks && State == ViewState.Open && TaskTabPresenter.IsGiftDue)
            TasksTabView.OnOpened();
    }

    public override void BackPressed()
    {
        // When going back is refused the popup stays, so the HUD must stay hidden too.
        if (!TryGoBack())
            return;

        MetaGameplayPage.ShowUI();
        Indicators.SetInteractable();
        Indicators.SetDefaultLayer();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Set before any tab can change, since the news page reaches for the tasks page whenever
        // it is shown or hidden.
        _newsTabView.TasksTab = TasksTabView;
        AddTab(TabType.Tasks, _tasksButton, TasksTabView);
        AddTab(TabType.PrestiegeLevels, _prestiegeLevelsButton, _prestiegeLevelsTabView);
        AddTab(TabType.Achievements, _achievementsButton, _achievementsTabView);
        AddTab(TabType.News, _newsButton, _newsTabView);
        AddTab(TabType.Inbox, _inboxButton, _inboxTabView);

        // Its subscriptions keep it alive.
        _ = new TaskTabPresenter(TasksTabView);
        DayManager.Loaded += ShowDayImage;
        DayManager.Cleared += ShowDayImage;
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        var isTabGiven = viewParam?.ContainsKey(SelectedTabViewParamKey) ?? false;
        // The active tab survives closing, so without a parameter the laptop has to be sent back
        // to the tasks explicitly.
        ChangeTabView(isTabGiven ? (TabType)viewParam![SelectedTabViewParamKey] : TabType.Tasks);
        MetaGameplayPage.HideUI();
        Indicators.SetNonInteractable();
        Indicators.SetPopupLayer();
    }

    protected override void OnOpenComplete()
    {
        // ChangeTabView announces an opening only if the popup is already open, so one that starts
        // on the tasks is announced here.
        if (_activeTabType == TabType.Tasks)
            TasksTabView.OnOpened();
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        base.PlayAnimationOpen(previousView);
        // Completed on the spot, so that the items start out transparent and the delayed fade has
        // something to bring in.
        _tabs[_activeTabType].View.DoFadeTasks(0, 0, Ease.Linear).Complete();
        FadeItems(1, duration: 0.135f, delay: 0.13f);
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        base.PlayAnimationClose(nextView);
        FadeItems(0, duration: 0.162f, delay: 0.108f);
    }

    private void ShowDayImage() => _dayImageSprite.SetSpriteToFit(DayManager.CurrentDaySpriteName, DayImageRoom);

    private void AddTab(TabType type, Button button, TabView view)
    {
        button.Click += () => ChangeTabView(type);
        view.Init();
        // The button's height is read once, here, and is where the highlight goes later; the label
        // is the first text under the button.
        _tabs[type] = new Tab(view, button.Node.GetAll<Text>()[0], button.LocalPosition.Y);
    }

    /// <summary>Fades the shown page's items with the popup, and leaves those of the others ready to be switched to.</summary>
    private void FadeItems(float alpha, float duration, float delay)
    {
        foreach (var (type, tab) in _tabs)
        {
            if (type == _activeTabType)
                tab.View.DoFadeTasks(alpha, duration, Ease.InOutSine).Delay(delay);
            else
                tab.View.DoFadeTasks(1, 0, Ease.Linear);
        }
    }

    private sealed record Tab(TabView View, Text Label, float ButtonPosition);
}
