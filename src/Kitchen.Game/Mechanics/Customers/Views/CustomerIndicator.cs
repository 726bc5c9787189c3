namespace Kitchen.Mechanics;

/// <summary>One of a customer's indicators; unless it has a way of its own, it fades in and out as a whole.</summary>
public abstract class CustomerIndicator : Component
{
    protected const float HideDuration = 0.1f;
    private const float ShowDuration = 0.2f;

    private Tween? _tween;

    /// <summary>While false, the indicator ignores every request.</summary>
    protected virtual bool IsInUse => true;

    private Renderer[] Parts => field ??= [.. Node.GetAll<Renderer>()];

    public void Show(float delay)
    {
        if (Interrupt())
            _tween = TweenIn().Delay(delay);
    }

    public void Hide()
    {
        if (Interrupt())
            _tween = TweenOut();
    }

    public void ShowImmediately()
    {
        if (Interrupt())
            SetPresence(1);
    }

    public void HideImmediately()
    {
        if (Interrupt())
            SetPresence(0);
    }

    protected virtual Tween TweenIn() => Parts.Fade(1, ShowDuration);

    protected virtual Tween TweenOut() => Parts.Fade(0, HideDuration);

    protected virtual void SetPresence(float value) => Parts.SetAlpha(value);

    private bool Interrupt()
    {
        _tween?.Kill();
        return IsInUse;
    }
}
