/*
 * Shoves chips away from a hammer or bomb blast. The two wave methods pick distances, durations
 * and a delay, weaker for chips outside the first wave, and PlayBlastwaveAnimation turns them into
 * a swing of the view's container around its cell.
 */
namespace Kitchen.Boards;

public static partial class DefaultChipAnimations
{
    private const float DiagonalShare = 0.6f;
    private const float BombWaveDelay = 0.22f;

    public static void PlayHammerBlastWaveAnimation(this ChipView view, Direction direction, bool isFirstWave)
    {
        if (isFirstWave)
            view.PlayBlastwaveAnimation(direction, [0.8f, 0.1f, 0.2f], [0.2f, 0.3f, 0.2f, 0.2f], 0);
        else
            view.PlayBlastwaveAnimation(direction, [0.4f, 0.05f, 0.1f], [0.2f, 0.225f, 0.175f, 0.175f], 0.075f);
    }

    public static Sequence PlayBombSauceBlastWaveAnimation(this ChipView view, Direction direction, bool isFirstWave) =>
        isFirstWave
            ? view.PlayBlastwaveAnimation(direction, [0.35f, 0.04f, 0.08f], [0.2f, 0.2f, 0.15f, 0.175f], BombWaveDelay)
            : view.PlayBlastwaveAnimation(direction, [0.2f, 0.025f, 0.015f], [0.2f, 0.15f, 0.1f, 0.05f], BombWaveDelay);

    /// <summary>Pushes a chip out, back past its cell and out again by three distances, and home, over four durations.</summary>
    public static Sequence PlayBlastwaveAnimation(
        this ChipView view, Direction direction, float[] delta, float[] duration, float delay)
    {
        var push = Tween.Sequence().Tag(view.Node).Delay(delay);
        // Without a usable direction the caller still gets a sequence, only an empty one.
        if (direction == Direction.None || !Enum.IsDefined(direction))
            return push;

        var (right, down) = direction.AsStep();
        // Distances 0.8, 0.1 and 0.2 become stops at 0.8, -0.1, 0.2 and 0. Zip ends with the
        // shorter list, so fewer than four durations would drop the return home.
        float[] distances = [delta[0], -delta[1], delta[2], 0];
        foreach (var (distance, time) in distances.Zip(duration))
        {
            // Down is negated because local y grows upwards. A diagonal push of 0.8 moves 0.48
            // along each axis, about 0.68 in all.
            push.Append((right, down) switch
            {
                (_, 0) => view.TweenLocalMoveX(right * distance, time),
                (0, _) => view.TweenLocalMoveY(-down * distance, time),
                _ => view.TweenLocalMoveXY(new Vector2(right, -down) * DiagonalShare * distance, time),
            });
        }

        return push;
    }
}
