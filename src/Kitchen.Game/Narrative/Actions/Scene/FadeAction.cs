/*
 * Runs as a chain: FadeIn blackens the screen and shows the message, a timer hides it, and FadeOut
 * clears the screen and completes. Cancelling runs Lift instead, which sets a flag that the chain
 * checks after each wait, so only one side releases the pooled views.
 */
using Kitchen.Foundation;
using Kitchen.Localization;
using Kitchen.Screens;

namespace Kitchen.Narrative;

/// <summary>Skips time: the screen goes black, says so for some seconds, and clears again.</summary>
public sealed class FadeAction(string id, float duration) : ActionBase(id)
{
    private const float VeilDuration = 1;

    private Fade? _fade;
    private MessageView? _messageView;
    private FrameRoutine? _timer;
    private bool _isCanceled;

    protected override void Start() => FadeIn().Forget();

    protected override void Undo() => Lift().Forget();

    private async Routine FadeIn()
    {
        _fade = Recycler.Get<Fade>();
        _fade.Node.Position = Vector3.Zero;
        await _fade.In(1, VeilDuration, Color.Black);
        if (_isCanceled)
            return;

        // The timer's callback uses this local, as Lift may clear the field.
        var message = _messageView = Recycler.Get<MessageView>();
        message.Show(Texts.Messages.SomeTimeLatter);
        _timer = DelayedCall.Run(duration, () => message.Hide(() => FadeOut().Forget()));
    }

    private async Routine FadeOut()
    {
        if (_isCanceled)
            return;
        await _fade!.Out(VeilDuration);
        if (_isCanceled)
            return;

        Recycler.Release(_fade);
        Recycler.Release(_messageView);
        (_fade, _messageView) = (null, null);
        OnComplete();
    }

    private async Routine Lift()
    {
        _isCanceled = true;
        DelayedCall.Stop(_timer);
        var (fade, message) = (_fade, _messageView);
        (_fade, _messageView) = (null, null);

        message?.Hide(() => Recycler.Release(message));
        // FadeIn sets the field before its first wait, so null here means that the fade has
        // already been released, as when a completed step is undone.
        if (fade is null)
        {
            await Wait.NextFrame;
        }
        else
        {
            fade.Node.Get<SpriteRenderer>()!.KillTweens();
            await fade.Out(0);
            Recycler.Release(fade);
        }

        OnCanceled();
    }
}
