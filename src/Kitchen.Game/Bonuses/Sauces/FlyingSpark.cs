using Kitchen.Boards;

namespace Kitchen.Bonuses;

/// <summary>
/// A spark that flies from its parent to a point of the world and bursts there. Nothing of it shows before it sets off.
/// </summary>
public abstract class FlyingSpark : LevelFx
{
    private const float Depth = -5;

    [Bind] private ParticleEmitter _flightFx = null!;
    [Bind] private ParticleEmitter _moveCompletedFx = null!;

    /// <param name="lingering">Seconds between its arrival and its return to the pool.</param>
    protected Sequence Fly(Vector3 target, float duration, Ease across, Ease down, float lingering)
    {
        LocalPosition = new Vector3(0, 0, Depth);
        return Tween.Sequence()
            .Join(Node.TweenMoveX(target.X, duration).Ease(across))
            .Join(Node.TweenMoveY(target.Y, duration).Ease(down))
            .OnStart(_flightFx.Play)
            .OnComplete(() =>
            {
                // Its parent may move on or go back to the pool before the burst is over.
                Parent = null;
                _moveCompletedFx.Play();
                Tween.Timer(lingering).Tag(Board.Session).OnComplete(Unload);
            });
    }
}
