namespace Kitchen.World;

/// <summary>How an object is stretched and lifted at one moment of a clip.</summary>
public readonly record struct ObjectPose(float Width, float Height, float Lift = 0)
{
    public static ObjectPose Rest => new(1, 1);
}

/// <summary>A short motion that all objects share.</summary>
/// <param name="PoseAt">The pose for a progress from 0 to 1.</param>
/// <param name="HasEndEvent">Whether its player reports its end.</param>
public sealed record ObjectClip(string Name, float Length, Func<float, ObjectPose> PoseAt, bool HasEndEvent)
{
    private const float DropHeight = 0.45f;
    private const float Landing = 0.42f;

    public static ObjectClip DropIn { get; } = new(nameof(DropIn), 0.6f, Drop, HasEndEvent: true);

    public static ObjectClip Shrink { get; } = new(nameof(Shrink), 0.35f, Vanish, HasEndEvent: true);

    public static ObjectClip Squash { get; } = new(nameof(Squash), 0.4f, time => Wobble(time, 0.1f), HasEndEvent: false);

    private static ObjectPose Drop(float time)
    {
        if (time >= Landing)
            return Wobble((time - Landing) / (1 - Landing), 0.24f);

        var fall = time / Landing;
        var size = Ease.OutCubic.At(MathF.Min(fall * 2, 1));
        return new ObjectPose(size * (1 - 0.06f * fall), size * (1 + 0.08f * fall), DropHeight * (1 - fall * fall));
    }

    private static ObjectPose Vanish(float time) =>
        new(1 - Ease.InBack.At(time), 1 - Ease.InBack.At(time, overshoot: 3), time * time * 0.08f);

    private static ObjectPose Wobble(float time, float strength)
    {
        var squash = MathF.Sin(time * 3 * MathF.PI) * (1 - time) * (1 - time) * strength;
        return new ObjectPose(1 + squash * 0.7f, 1 - squash);
    }
}
