namespace Kitchen.UI;

/// <summary>What popups and message boxes share: they keep their last parameter and run its callbacks around the hooks.</summary>
public abstract class OverlayView : View
{
    private ViewParam? _viewParam;
    private Action? _afterClose;

    private protected enum Moment
    {
        OpenStart,
        OpenComplete,
        CloseStart,
        CloseComplete,
    }

    /// <summary>True from the start of a closing to its completion.</summary>
    private protected bool IsClosing { get; private set; }

    public sealed override void StartOpenAnimation(View? previousView, ViewParam? param)
    {
        _viewParam = param ?? _viewParam;
        Log.Guard(_viewParam?.Open);
        base.StartOpenAnimation(previousView, param);
        Log.Guard(() => Announce(Moment.OpenStart));
    }

    public sealed override void CompleteAnimationOpen()
    {
        Log.Guard(_viewParam?.Opened);
        base.CompleteAnimationOpen();
        Log.Guard(() => Announce(Moment.OpenComplete));
    }

    public sealed override void StartCloseAnimation(View? nextView)
    {
        IsClosing = true;
        Log.Guard(_viewParam?.Close);
        base.StartCloseAnimation(nextView);
        Log.Guard(() => Announce(Moment.CloseStart));
    }

    public sealed override void CompleteAnimationClose()
    {
        // A hook or a listener may open this view again, with another parameter.
        var param = _viewParam;
        IsClosing = false;
        base.CompleteAnimationClose();
        Log.Guard(() => Announce(Moment.CloseComplete));
        Log.Guard(param?.Closed);
        RunOnce(ref _afterClose);
    }

    /// <summary>Raises the static event of this kind of view.</summary>
    private protected abstract void Announce(Moment moment);

    /// <summary>Activates and opens the view; the blocker goes when it is open.</summary>
    private protected void BeginOpen(View? previousView, ViewParam? param, Blocker blocker)
    {
        Node.SetActive(true);
        OpenAnimationCompleted += () =>
        {
            State = IsClosing ? ViewState.Close : ViewState.Open;
            blocker.Hide();
        };
        StartOpenAnimation(previousView, param);
    }

    /// <summary>Closes the view, or joins the closing that is under way.</summary>
    private protected void BeginClose(View? nextView, Action closed)
    {
        State = ViewState.Close;
        CloseAnimationComplete += closed;
        if (!IsClosing)
            StartCloseAnimation(nextView);
    }

    /// <summary>
    /// Opens what follows this view as its closing completes. When it follows itself, that waits until the old opening's
    /// hook, event and callback have run, since the new opening replaces their data.
    /// </summary>
    private protected void FollowWith(Type next, Action open)
    {
        if (next == GetType())
            _afterClose += open;
        else
            open();
    }
}
