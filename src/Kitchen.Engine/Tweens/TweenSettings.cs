namespace Kitchen.Engine;

/// <summary>The settings of a tween. Each returns the tween, so they chain; callbacks add up, the others replace.</summary>
public static class TweenSettings
{
    extension<T>(T tween)
        where T : Tween
    {
        /// <summary>Without it a tween eases out-quad, and a sequence runs evenly.</summary>
        public T Ease(Ease ease, float overshoot = Easing.DefaultOvershoot) => tween.Ease(time => ease.At(time, overshoot));

        public T Ease(Func<float, float> curve)
        {
            tween.Curve = curve;
            return tween;
        }

        public T Delay(float seconds)
        {
            tween.DelayTime = MathF.Max(seconds, 0);
            return tween;
        }

        /// <summary>Plays so many rounds in all, or <see cref="Tween.Endless"/>; a yo-yo goes back in every second one.</summary>
        public T Loops(int rounds, LoopMode mode = LoopMode.Restart)
        {
            (tween.Rounds, tween.LoopMode) = (rounds, mode);
            return tween;
        }

        /// <summary>Files the tween under a target for <see cref="Tween.KillAll"/>, or under none.</summary>
        public T Tag(object? target)
        {
            tween.Target = target;
            return tween;
        }

        /// <summary>Runs after the delay, just before the start value is read.</summary>
        public T OnStart(Action? callback)
        {
            tween.Started += callback;
            return tween;
        }

        public T OnUpdate(Action? callback)
        {
            tween.Updated += callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed += callback;
            return tween;
        }

        /// <summary>Runs when the tween is over, whether it completed or was killed.</summary>
        public T OnEnd(Action? callback)
        {
            tween.Ended += callback;
            return tween;
        }
    }
}
