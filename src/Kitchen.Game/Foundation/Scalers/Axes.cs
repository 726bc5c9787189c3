namespace Kitchen.Foundation;

[Flags]
public enum Axes
{
    Horizontal = 1,
    Vertical = 2,
}

public static class AxesExtensions
{
    /// <summary>Takes <paramref name="chosen"/> on these axes and <paramref name="other"/> on the rest.</summary>
    public static Vector2 Pick(this Axes axes, Vector2 chosen, Vector2 other) =>
        new((axes & Axes.Horizontal) != 0 ? chosen.X : other.X, (axes & Axes.Vertical) != 0 ? chosen.Y : other.Y);
}
