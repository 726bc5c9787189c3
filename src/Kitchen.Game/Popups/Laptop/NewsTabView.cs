/*
 * Fills a list with three identical sample items whenever the player's data is synced, and hides
 * the tasks page's progress bar and gift while the news are on show. The laptop must set TasksTab
 * before this page is first shown or hidden, as both calls pass through it.
 */
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.Screens;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The laptop's page of news, filled with sample items.</summary>
public sealed class NewsTabView : TabView
{
    private const int SampleCount = 3;
    private const string SampleTitle = "Finally released";

    private const string SampleMessage =
        "Lorem ipsum dolor sit amet, consectetur adipiscing elit, sed do eiusmod tempor incididunt ut labore et dolore magna "
        + "aliqua. Ut enim ad minim veniam, quis nostrud exercitation ullamco laboris nisi ut aliquip ex ea commodo consequat. "
        + "Duis aute irure dolor in reprehenderit in voluptate velit esse cillum dolore eu fugiat nulla pariatur. Excepteur "
        + "sint occaecat cupidatat non proident.";

    [Bind] private VerticalListView _listView = null!;

    /// <summary>Its day progress is put away while the news are shown.</summary>
    public TaskTabView TasksTab { get; set; } = null!;

    public override void Init() => DataManager.Synced += AddSamples;

    public override void Show()
    {
        base.Show();
        TasksTab.SetProgressCovered(true);
    }

    public override void Hide()
    {
        base.Hide();
        // Uncovering does not force the bar back: it stays hidden if the day-completed text is
        // visible.
        TasksTab.SetProgressCovered(false);
    }

    public override Sequence DoFadeTasks(float value, float duration, Ease ease) =>
        _listView.Container.GetAll<Renderer>().FadeAll(value, duration, ease);

    private void AddSamples()
    {
        for (var i = 0; i < SampleCount; i++)
            _listView.Add<NewsView, NewsData>(new NewsData { Title = SampleTitle, Message = SampleMessage });
    }
}
