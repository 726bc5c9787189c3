namespace Kitchen.Engine;

public abstract partial class Tween
{
    private static readonly List<Tween> Running = [];

    public static Sequence Sequence() => new();

    /// <summary>A sequence that starts all these tweens at once; a null among them stands for nothing to animate.</summary>
    public static Sequence Together(params IEnumerable<Tween?> tweens) =>
        tweens.OfType<Tween>().Aggregate(Sequence(), (sequence, tween) => sequence.Insert(0, tween));

    /// <summary>Changes nothing for a while: a timer for callbacks, or a pause in a sequence.</summary>
    public static Tween Timer(float duration) => Over(duration, static _ => { });

    /// <summary>Calls <paramref name="show"/> with the eased progress from 0 to 1.</summary>
    public static Tween Over(float duration, Action<float> show) => To(static () => 0, show, 1f, duration);

    public static Tween To(Func<float> read, Action<float> write, float end, float duration) =>
        To(read, write, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        To(read, write, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        To(read, write, end, duration, Vector3.Lerp);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        To(read, write, end, duration, Color.Lerp);

    public static Tween To(Func<Rect> read, Action<Rect> write, Rect end, float duration) =>
        To(read, write, end, duration, Rect.Lerp);

    /// <summary>Tweens any value that can be blended; the last update writes exactly <paramref name="end"/>.</summary>
    public static Tween To<T>(Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend) =>
        From(read, duration, (start, amount) => write(amount == 1 ? end : blend(start, end, amount)));

    /// <summary>Calls <paramref name="show"/> with the value read at the start and the eased progress.</summary>
    public static Tween From<T>(Func<T> read, float duration, Action<T, float> show) => new ValueTween<T>(read, show, duration);

    /// <summary>Swings a value out by <paramref name="punch"/> and back to where it was.</summary>
    /// <param name="vibrato">Swings a second; there are always at least two.</param>
    /// <param name="elasticity">How far it swings back past the start, from 0 to 1.</param>
    public static Tween Punch(
        Func<Vector3> read, Action<Vector3> write, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max((int)(vibrato * duration), 2);
        return From(read, duration, (start, time) => write(start + punch * Swing(time, swings, Math.Clamp(elasticity, 0, 1))))
            .Ease(Engine.Ease.Linear);
    }

    /// <summary>Kills the tweens filed under a target, but not those inside sequences.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsFiledUnder(target))
                Running[i].Kill(complete);
        }
    }

    // Tweens made by a callback during the pass begin in the next frame.
    internal static void UpdateAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            if (tween.Owner is not null)
                continue;
            if (tween.Target is IMortal { IsDestroyed: true })
                tween.Kill();
            else if (tween.IsPlaying)
                tween.Advance(Clock.Delta);
        }

        Running.RemoveAll(static tween => tween.Owner is not null || !tween.IsPlaying);
    }

    // Swing n takes n shares of the time, so the motion slows as it dies down.
    private static float Swing(float time, int swings, float elasticity)
    {
        var shares = time * swings * (swings + 1) / 2;
        var swing = 1;
        for (; swing < swings && shares > swing; swing++)
            shares -= swing;
        return float.Lerp(Reach(swing - 1), Reach(swing), Engine.Ease.OutQuad.At(shares / swing));

        float Reach(int n) => n == 0 || n == swings ? 0 : (1 - (n - 1f) / swings) * (n % 2 == 1 ? 1 : -elasticity);
    }

    private bool IsFiledUnder(object target) => Owner is null && Equals(Target, target);
}
