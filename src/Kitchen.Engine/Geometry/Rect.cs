namespace Kitchen.Engine;

/// <summary>An axis-aligned rectangle, given by its smallest corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height) : IReadable<Rect>
{
    public static Rect Unit => new(0, 0, 1, 1);

    public float MaxX => X + Width;

    public float MaxY => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(MaxX, MaxY);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle between two opposite corners, in any order.</summary>
    public static Rect Between(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(a.X - b.X), MathF.Abs(a.Y - b.Y));

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    public static Rect Lerp(Rect from, Rect to, float amount)
    {
        var (min, size) = (Vector2.Lerp(from.Min, to.Min, amount), Vector2.Lerp(from.Size, to.Size, amount));
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Read(DataNode node)
    {
        var numbers = DataBinder.ReadNumbers(node, 4);
        return new Rect(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    public bool Contains(Vector2 point) => point.X >= X && point.X <= MaxX && point.Y >= Y && point.Y <= MaxY;

    public bool Overlaps(Rect other) => X < other.MaxX && other.X < MaxX && Y < other.MaxY && other.Y < MaxY;

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The common part; of size zero when there is none.</summary>
    public Rect Intersect(Rect other) =>
        Overlaps(other) ? Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max)) : default;

    /// <summary>The same rectangle, shifted.</summary>
    public Rect Moved(Vector2 by) => this with { X = X + by.X, Y = Y + by.Y };

    /// <summary>The point at these fractions of the width and height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The smallest rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 by)
    {
        var size = Vector2.Abs(new Vector2(by.M11, by.M12) * Width) + Vector2.Abs(new Vector2(by.M21, by.M22) * Height);
        var min = Vector2.Transform(Center, by) - size / 2;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
