/*
 * Runs one of two errands, sending or asking, over the same list of friends. Opening picks the
 * Errand, which supplies the texts, the filter for the list, the request and the way to record it.
 * The select-all box and the friends' boxes follow each other through MatchBoxes. Send takes the
 * ticked ids, awaits the server, and records them only if it succeeded.
 */
using Kitchen.Online;
using Kitchen.UI;

namespace Kitchen.Popups;

/// <summary>Lets the player pick friends, and either send each of them a life or ask each for one.</summary>
public sealed class SendLivesPopup : AnimatedPopup
{
    /// <summary>Takes a <see cref="ViewType"/>.</summary>
    public const string ViewTypeParam = "ViewType";

    private const float ShowDelay = 0.13f;
    private const float HideDelay = 0.108f;

    private static readonly Errand Sending =
        new("Send lives", "Send", ShareLives.CanSendLife, FriendsManager.SendLives, ShareLives.AddSentLifeRequests);

    private static readonly Errand Asking =
        new("Ask For lives", "Ask", ShareLives.CanAskLife, FriendsManager.RequestLives, ShareLives.AddLifeRequests);

    [Bind("Ribbon/Title")] private Text _titleText = null!;
    [Bind("SendButton/Content/Label")] private Text _buttonText = null!;
    [Bind] private FriendsListView _friendsListView = null!;
    [Bind] private CustomCheckBox _selectAllCheckBox = null!;
    [Bind, PositiveSound] private Button _sendButton = null!;

    private Errand _errand = Sending;
    private bool _isRequestPending;
    private bool _isMatchingBoxes;
    /// <summary>
    /// True when the last close left the popup on the stack, meaning that another view covered it.
    /// Reopening without a parameter then keeps the list and its ticks.
    /// </summary>
    private bool _isCovered;

    public enum ViewType
    {
        SendLife,
        AskForLife,
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _sendButton.Click += () => Send().Forget();
        _selectAllCheckBox.Changed += value => MatchBoxes(() => _friendsListView.SetItemsCheck(value));
        // With three friends, two of them ticked, AllSelected is false and the select-all box is
        // cleared; ticking the third sets it again.
        FriendElementView.SelectionChanged += () => MatchBoxes(() => _selectAllCheckBox.Value = _friendsListView.AllSelected);
    }

    protected override void OnOpenStart(ViewParam? viewParam)
    {
        if (viewParam is null && _isCovered)
            return;

        if (viewParam is null || !viewParam.ContainsKey(ViewTypeParam))
        {
            Log.Error("[SendLivesPopup] ViewParam not contain require parameters.");
            return;
        }

        _errand = (ViewType)viewParam[ViewTypeParam] == ViewType.SendLife ? Sending : Asking;
        (_titleText.Value, _buttonText.Value) = (_errand.Title, _errand.ButtonLabel);

        _friendsListView.Clear();
        foreach (var friend in Facebook.Friends?.Where(friend => _errand.IsAvailableUser(friend.Id)) ?? [])
            _friendsListView.Add<FriendElementView, FacebookUserProfile>(friend);
        _friendsListView.Show(0, ListView.AnchorPosition.StartListArea);
        // Set after the list is filled, because the handler of this box ticks the friends that are
        // in the list at that moment.
        _selectAllCheckBox.Value = true;
    }

    protected override void OnCloseComplete()
    {
        base.OnCloseComplete();
        _isCovered = IsOnStack;
    }

    protected override void PlayAnimationOpen(View? previousView)
    {
        base.PlayAnimationOpen(previousView);
        // The base animation has begun by now, so the friends are made invisible at once and fade
        // in only after the delay.
        _friendsListView.SetAlpha(0);
        _friendsListView.PlayShowAnimation().Delay(ShowDelay);
    }

    protected override void PlayAnimationClose(View? nextView)
    {
        base.PlayAnimationClose(nextView);
        _friendsListView.PlayHideAnimation().Delay(HideDelay);
    }

    /// <summary>Makes one side's boxes follow the other's, without the echo that setting a box causes.</summary>
    private void MatchBoxes(Action follow)
    {
        // Stops the two handlers from calling each other. Otherwise, ticking select-all over three
        // empty boxes would tick the first, find that not all are ticked, clear select-all and so
        // untick the friends again.
        if (_isMatchingBoxes)
            return;

        _isMatchingBoxes = true;
        Log.Guard(follow);
        // Has to be reached after each run: while the flag is up, neither side follows the other.
        _isMatchingBoxes = false;
    }

    private async Routine Send()
    {
        // A second click during the wait is dropped, so the same friends are not sent two requests
        // at once.
        if (_isRequestPending || !_friendsListView.HasSelected)
            return;

        // By the time of the answer the popup may have been closed, or opened again for the other errand.
        var (errand, ids) = (_errand, _friendsListView.GetSelectedElementIds());
        _isRequestPending = true;
        var response = await errand.Request(ids);
        _isRequestPending = false;
        if (!response.IsSucceeded)
            return;

        // Recorded even if the popup has closed meanwhile, since the request did go through.
        errand.Record(ids);
        if (State == ViewState.Open && errand == _errand)
            CloseLast();
    }

    private sealed record Errand(
        string Title,
        string ButtonLabel,
        Func<string, bool> IsAvailableUser,
        Func<IEnumerable<string>, Routine<BaseResponse>> Request,
        Action<IEnumerable<string>> Record);
}
