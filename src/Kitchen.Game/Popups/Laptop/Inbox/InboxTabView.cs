/*
 * Runs the inbox: it lists friends' requests for lives and the lives they sent, and answers taps
 * on either kind of row. ShareLives events build and extend the list, while login and logout clear
 * it and switch the invitation. A tapped row goes to Answer or Collect, which wait for
 * FriendsManager and, only on success, update ShareLives and the rows.
 */
using Kitchen.Foundation;
using Kitchen.Online;
using Kitchen.Player;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>The laptop's page for friends' requests and gifts of lives; logged out, it offers to connect.</summary>
public sealed class InboxTabView : TabView
{
    private const string LivesFullNotice = "Life is full";

    [Bind] private InboxListView _listView = null!;

    /// <summary>Holds the picture, the message and the button of the logged-out look.</summary>
    [Bind] private Node _invitation = null!;

    [Bind] private Button _connectFacebookButton = null!;

    /// <summary>The entries that are being answered.</summary>
    private readonly HashSet<UserLifeRequest> _answering = [];

    // One for all rows: two of them at once could take more lives than the player has room for.
    private bool _isCollecting;

    /// <summary>
    /// Meant to be called once, as another call would subscribe the handlers a second time.
    /// </summary>
    public override void Init()
    {
        ShowLook();
        Facebook.LoginSucceeded += ShowLook;
        Facebook.LogoutSucceeded += ShowLook;
        ShareLives.RequestsLoaded += BuildList;
        ShareLives.LifeRequest += _listView.AddEntry<LifeRequestsElementView>;
        ShareLives.LifeReceived += _listView.AddEntry<LifeReceiveElementView>;
        // Answer still uses its entries after waiting, when the row's own list may have changed,
        // so it gets a copy. Collect makes its own copy before it waits.
        LifeRequestsElementView.Clicked += group => Answer([.. group.Data]).Forget();
        LifeReceiveElementView.Clicked += group => Collect(group.Data).Forget();
        _connectFacebookButton.Click += SoundManager.UI.Button.PlayPositiveClickSound;
        _connectFacebookButton.Click += Facebook.ToggleLogin;
    }

    public override Sequence DoFadeTasks(float value, float duration, Ease ease) =>
        Tween.Together(_listView.Groups.Select(group => group.DoFade(value, duration, ease)));

    private static List<string> IdsOf(List<UserLifeRequest> entries) => entries.ConvertAll(entry => entry.UserId);

    /// <summary>
    /// Stops at a full count, so 3 gifts with room for 2 add only 2. Once full, the timer is
    /// stopped unless endless lives were started.
    /// </summary>
    private static void GrantLives(int count)
    {
        for (var given = 0; given < count && !PlayerData.Lives.IsFull; given++)
            PlayerData.Lives.IncreaseCount();
        if (PlayerData.Lives.IsFull && !PlayerData.Lives.IsEndlessLivesWasStarted)
            PlayerData.Lives.StopTimer();
        PlayerData.Instance.Save();
    }

    /// <summary>
    /// Leaves the list empty after a login too; the rows come with RequestsLoaded.
    /// </summary>
    private void ShowLook()
    {
        _invitation.SetActive(!Facebook.IsLoggedIn);
        _listView.Clear();
        _listView.Collider.Enabled = Facebook.IsLoggedIn;
    }

    private void BuildList()
    {
        // What was announced during the reload has its row already, and the player may have logged out meanwhile.
        _listView.Clear();
        if (!Facebook.IsLoggedIn)
            return;

        _listView.AddGroups<LifeRequestsElementView>(ShareLives.FriendLifeRequests);
        _listView.AddGroups<LifeReceiveElementView>(ShareLives.FriendLifeReceive);
    }

    private async Routine Answer(List<UserLifeRequest> entries)
    {
        // One shared entry is enough to ignore the tap, so a friend who joined the row during the
        // wait does not let the others be answered twice.
        if (_answering.Overlaps(entries))
            return;

        var ids = IdsOf(entries);
        _answering.UnionWith(entries);
        var response = await FriendsManager.SendLives(ids);
        // Released before the result is checked, so that a failed answer can be tried again.
        _answering.ExceptWith(entries);
        if (!response.IsSucceeded)
            return;

        ShareLives.AddSentLifeRequests(entries);
        ShareLives.RemoveLifeRequestsWithUserId(ids);
        // Looks the friends up by id, because the rows may have been rebuilt or have shifted
        // during the wait.
        _listView.RemoveEntries<LifeRequestsElementView>(ids);
    }

    private async Routine Collect(List<UserLifeRequest> entries)
    {
        if (_isCollecting)
            return;

        if (PlayerData.Lives.IsFull)
        {
            LivesNotice.Open(LivesFullNotice);
            return;
        }

        // Takes only as many as there is room for: with 3 of 5 lives and 4 gifts, 2 are accepted
        // and 2 stay in the row.
        var taken = entries.Take(PlayerData.Lives.MaxCount - PlayerData.Lives.Count).ToList();
        var ids = IdsOf(taken);
        _isCollecting = true;
        var response = await FriendsManager.AcceptLives(ids);
        // Cleared before the result is checked, or a failure would block later collecting.
        _isCollecting = false;
        if (!response.IsSucceeded)
            return;

        // The room was measured before the wait; GrantLives checks it again for each life, in case
        // the count has risen since.
        GrantLives(taken.Count);
        ShareLives.AddLifeRequests(taken);
        ShareLives.RemoveLifeReceivedWithUserId(ids);
        _listView.RemoveEntries<LifeReceiveElementView>(ids);
    }
}
