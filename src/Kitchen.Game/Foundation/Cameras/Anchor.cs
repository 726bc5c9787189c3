namespace Kitchen.Foundation;

/// <summary>The nine points of a rectangle.</summary>
public enum Anchor
{
    LowerLeft,
    LowerCenter,
    LowerRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    UpperLeft,
    UpperCenter,
    UpperRight,
}

public static class AnchorExtensions
{
    /// <summary>The point as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 Fraction(this Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
}
