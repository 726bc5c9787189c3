using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>
/// The pooled view of a chip. Its own node stands on the cell, and its container squashes, wiggles and flies, so that a
/// chip can do both at once. The setters and tweens here act on the container.
/// </summary>
public abstract class ChipView : Element, IRecyclable
{
    private const float ScaleBeforeAppearing = 1.5f;

    /// <summary>Its local z orders the chips among themselves.</summary>
    [Bind] public Node Container { get; private set; } = null!;

    /// <summary>Where a cover such as ice hangs, to move with the chip.</summary>
    [Bind] public Node ModifierContainer { get; private set; } = null!;

    /// <summary>Takes the hidden pose in which a new level's chips wait for the appear wave.</summary>
    public virtual void SetOnBoardCreationParameters()
    {
        SetScaleXY(ScaleBeforeAppearing);
        SetAlpha(0);
    }

    public virtual void PlaySpawnOnBoardCreationAnimation() => DefaultChipAnimations.PlaySpawnOnBoardCreationAnimation(this);

    public virtual void PlayDisappearOnBoardAnimation() => DefaultChipAnimations.PlayRemoveOnBoardAnimation(this);

    public abstract Tween Fade(float value, float duration);

    public abstract void SetAlpha(float value);

    public void SetScaleXY(float scale) => Container.SetScaleXY(scale);

    public void ResetScale() => SetScaleXY(1);

    public void SetPositionZ(float z) => Container.SetPositionZ(z);

    public void SetLocalPositionZ(float z) => Container.SetLocalPositionZ(z);

    public void ResetLocalPositionZ() => SetLocalPositionZ(0);

    public void SetLocalPosition(Vector3 position) => Container.LocalPosition = position;

    public void SetLocalPositionXY(Vector2 position) => Container.SetLocalPositionXY(position);

    public void ResetLocalPosition() => SetLocalPosition(Vector3.Zero);

    public void ResetRotation() => Container.SetRotation(0);

    public Tween TweenScaleXY(float value, float duration) => Container.TweenScaleXY(value, duration);

    public Sequence TweenScaleXY(float x, float y, float duration) =>
        Tween.Sequence().Join(TweenScaleX(x, duration)).Join(TweenScaleY(y, duration));

    public Tween TweenScaleX(float value, float duration) => Container.TweenScaleX(value, duration);

    public Tween TweenScaleY(float value, float duration) => Container.TweenScaleY(value, duration);

    public Tween TweenPunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
        Container.TweenPunchScale(punch, duration, vibrato, elasticity);

    public Tween TweenMoveX(float x, float duration) => Container.TweenMoveX(x, duration);

    public Tween TweenMoveY(float y, float duration) => Container.TweenMoveY(y, duration);

    public Tween TweenMoveXY(Vector3 position, float duration) => Container.TweenMoveXY(position, duration);

    public Tween TweenLocalMoveX(float x, float duration) => Container.TweenLocalMoveX(x, duration);

    public Tween TweenLocalMoveY(float y, float duration) => Container.TweenLocalMoveY(y, duration);

    /// <summary>Leaves z alone, so that a chip lifted meanwhile stays in front.</summary>
    public Tween TweenLocalMoveXY(Vector2 position, float duration) =>
        Tween.To(() => Container.GetLocalPositionXY(), SetLocalPositionXY, position, duration).Tag(Container);

    public Tween TweenRotate(float z, float duration) => Container.TweenRotateZ(z, duration);

    /// <summary>Kills the tweens filed under the view's own node and returns it to the pool. Its alpha stays as it is.</summary>
    public void Unload()
    {
        Node.KillTweens();
        Recycler.Release(this);
        ResetLocalPosition();
        ResetRotation();
        ResetScale();
    }
}
