using Kitchen.Foundation;

namespace Kitchen.World;

/// <summary>Owns a character's speech bubble and its dialogue marker.</summary>
public sealed class CharacterSpeakable : Component
{
    [Bind("TooltipPlace")] private Node _tooltipPlaceTransform = null!;
    [Bind(".")] private MeshHidable _hidable = null!;

    private CharacterSpeakTooltipView? _speakTooltipView;
    private CharacterTooltipBase? _dialogTooltipView;
    private Action? _speechEnded;
    private string? _nextSpeech;

    /// <summary>True while the character holds a bubble, even one that an immediate stop has hidden.</summary>
    public bool AlreadySpeak => _speakTooltipView is not null;

    /// <summary>A bubble that is already up closes first, and its callback does not run.</summary>
    public void Speak(string speech, Action? completeCallback)
    {
        if (AlreadySpeak)
        {
            StopSpeak(completeCallback, immediate: false);
            _nextSpeech = speech;
            return;
        }

        _speechEnded = completeCallback;
        _speakTooltipView = Recycler.Get<CharacterSpeakTooltipView>();
        _speakTooltipView.SetSource(_tooltipPlaceTransform);
        _speakTooltipView.Show(speech, OnTooltipClosed);
    }

    /// <summary>
    /// The callback runs when the bubble has gone. A gentle stop puts it in the place of the speech's own callback; an
    /// immediate stop runs that too, so that the scene that waits for the speech goes on.
    /// </summary>
    public void StopSpeak(Action? completeCallback, bool immediate)
    {
        _nextSpeech = null;
        if (_speakTooltipView is { } bubble && !immediate)
        {
            _speechEnded = completeCallback;
            bubble.Hide(OnTooltipClosed);
            return;
        }

        _speakTooltipView?.HideImmediate();
        TakeSpeechEnded()?.Invoke();
        completeCallback?.Invoke();
    }

    public void ShowDialogTooltip()
    {
        _dialogTooltipView ??= Recycler.Get<CharacterTooltipBase>();
        _dialogTooltipView.SetSource(_tooltipPlaceTransform);
        _dialogTooltipView.Show();
    }

    public void HideDialogTooltip()
    {
        _dialogTooltipView?.Hide();
        _dialogTooltipView?.ShowAnimationTween?.OnComplete(() => Release(ref _dialogTooltipView));
    }

    // Scenes play on behind a popup, and a bubble must neither hang over nobody nor show through a veil that dims the
    // restaurant.
    protected override void LateUpdate()
    {
        if (_speakTooltipView is null && _dialogTooltipView is null)
            return;

        var isVisible = !_hidable.IsHidden && !Veil.IsOver(LayerHelper.Default);
        _speakTooltipView?.SetVisible(isVisible);
        _dialogTooltipView?.SetVisible(isVisible);
    }

    protected override void OnDestroy()
    {
        Release(ref _speakTooltipView);
        Release(ref _dialogTooltipView);
        StopSpeak(null, immediate: true);
    }

    private static void Release<T>(ref T? tooltip)
        where T : CharacterTooltipBase
    {
        Recycler.Release(tooltip);
        tooltip = null;
    }

    private void OnTooltipClosed()
    {
        Release(ref _speakTooltipView);
        (var next, _nextSpeech) = (_nextSpeech, null);
        if (next is null)
            TakeSpeechEnded()?.Invoke();
        else
            Speak(next, _speechEnded);
    }

    private Action? TakeSpeechEnded()
    {
        (var callback, _speechEnded) = (_speechEnded, null);
        return callback;
    }
}
