using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>The pooled view of a <see cref="BoardElement"/>.</summary>
public abstract class BoardElementView : Element, IRecyclable
{
    public virtual Tween PlayAppearAnimation() => Node.TweenScale(1, 0.5f).Ease(Ease.OutBack);

    public virtual Tween PlayDisappearAnimation() => Node.TweenScale(0, 0.1f).Ease(Ease.OutBack);

    public Tween PlayDestroyAnimation() => Node.TweenScaleXY(0, 0.3f);

    public void Unload()
    {
        Node.KillTweens();
        Recycler.Release(this);
        OnUnloaded();
    }

    /// <summary>Runs when the view is back in the pool.</summary>
    protected virtual void OnUnloaded()
    {
    }
}
