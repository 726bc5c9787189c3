using Kitchen.Foundation;
using Kitchen.UI;
using Kitchen.World;

namespace Kitchen.Popups;

/// <summary>
/// What the two popups that preview a look on the location share: controls that slide in along the bottom edge, and an
/// opener that hears exactly once how it ended. The counters stay live, so another popup may cover this one for a while.
/// </summary>
public abstract class LookPickerPopup : Popup
{
    /// <summary>The key of the popup's parameter record.</summary>
    public const string PopupParams = "Params";

    protected const float FocusDuration = 1;

    private static readonly Places Shown = new(Side: new(75, 64), ItemsY: 84);
    private static readonly Places Hidden = new(Side: new(-150, 40), ItemsY: -230);

    [Bind] private CameraAnchor _leftButtonAnchor = null!;
    [Bind] private CameraAnchor _rightButtonAnchor = null!;
    [Bind] private CameraAnchor _itemsAnchor = null!;

    private Action? _cancelHandler;

    [Bind, PositiveSound]
    public Button PositiveButton { get; private set; } = null!;

    protected LocationGroup Group { get; private set; } = null!;

    /// <summary>Whether the popup has only made way for another, with its preview still on the location.</summary>
    protected bool IsCovered { get; private set; }

    public override void BackPressed()
    {
        if (TryGoBack())
            Cancel();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WithFading = false;
        _leftButtonAnchor.Offset = Hidden.Side;
        _rightButtonAnchor.Offset = Hidden.Side with { X = -Hidden.Side.X };
        _itemsAnchor.Offset = new Vector2(0, Hidden.ItemsY);
        PositiveButton.Click += OnConfirmClicked;
        AllClosed += CancelIfDropped;
        BasePage.CloseStart += _ => LeaveWithPage();
    }

    protected abstract void Confirm();

    /// <summary>The record of a new opening; null when the popup only comes back, or must close for want of one.</summary>
    protected T? ReadParams<T>(ViewParam? viewParam)
        where T : class
    {
        if (viewParam is null && IsCovered)
            return null;

        var record = viewParam?.ContainsKey(PopupParams) == true ? viewParam[PopupParams] : null;
        if (record is T parameters)
            return parameters;

        Log.Error($"[CustomizationPopup] Parameters is {(record is null ? "missing" : "incorrect")}.");

        // The stack does not let go of a popup before it has opened.
        OpenAnimationCompleted += CloseLast;
        return null;
    }

    protected void BeginChoice(LocationGroup group, Action? cancelHandler)
    {
        if (IsCovered)
            Cancel();
        (Group, _cancelHandler) = (group, cancelHandler);
    }

    /// <summary>Builds the group in its previewed look, and closes the popup meanwhile.</summary>
    protected void Build(bool isPremium, Action built)
    {
        _cancelHandler = null;
        Group.IsPremiumCustomization = isPremium;
        CloseLast();
        Group.PlayBuildAnimation(built);
    }

    protected override void OnOpenComplete() => IsCovered = false;

    protected override void OnCloseComplete() => IsCovered = IsOnStack;

    protected override void PlayAnimationOpen(View? previousView)
    {
        MoveOnScreen();
        SlideTo(Shown, 0.6f, Ease.OutBack).OnComplete(CompleteAnimationOpen);
    }

    protected override void PlayAnimationClose(View? nextView) => SlideOut().OnComplete(CompleteAnimationEventClose);

    protected Sequence SlideOut() => SlideTo(Hidden, 0.5f, Ease.InBack);

    private Sequence SlideTo(Places places, float duration, Ease ease) => Tween.Sequence()
        .Join(_rightButtonAnchor.TweenOffsetMoveXY(-places.Side.X, places.Side.Y, duration).Ease(ease))
        .Join(_itemsAnchor.TweenOffsetMoveY(places.ItemsY, duration).Ease(ease))
        .Join(_leftButtonAnchor.TweenOffsetMoveXY(places.Side.X, places.Side.Y, duration).Ease(ease));

    // During a lesson the blocker does not cover the button, so a second click can arrive.
    private void OnConfirmClicked()
    {
        if (State == ViewState.Open)
            Confirm();
    }

    // The popups over this one can lead into a level, which it must not come back over.
    private void LeaveWithPage()
    {
        if (IsCovered && IsOnStack)
            CloseAll(null);
    }

    private void CancelIfDropped()
    {
        if (IsCovered && !IsOnStack)
            Cancel();
    }

    private void Cancel()
    {
        var handler = _cancelHandler;
        (_cancelHandler, IsCovered) = (null, false);
        handler?.Invoke();
    }

    /// <summary>The anchors' offsets; the right side mirrors the left.</summary>
    private readonly record struct Places(Vector2 Side, float ItemsY);
}
