namespace Kitchen.Engine;

/// <summary>A half-line in space; distances along it count in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line crosses the level plane at a height; null when it runs parallel.</summary>
    public Vector3? CrossLevel(float height) => Direction.Y == 0 ? null : At((height - Origin.Y) / Direction.Y);

    /// <summary>The distance at which the ray enters a box (0 from inside); null when it misses.</summary>
    public float? Enter(Bounds box)
    {
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (low, high) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (Direction[axis] == 0)
            {
                if (low > 0 || high < 0)
                    return null;
                continue;
            }

            enter = MathF.Max(enter, MathF.Min(low / Direction[axis], high / Direction[axis]));
            leave = MathF.Min(leave, MathF.Max(low / Direction[axis], high / Direction[axis]));
        }

        return enter <= leave ? enter : null;
    }
}
