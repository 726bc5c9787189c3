namespace Kitchen.Content.Props;

/// <summary>A corner of a face: where it is in the model, and where on its own part, which patterns go by.</summary>
internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector3 Local, Vector3 LocalNormal)
{
    public Corner(Vector3 position, Vector3 normal)
        : this(position, normal, position, normal)
    {
    }

    public static Corner Blend(in Corner a, in Corner b, in Corner c, Vector3 weights) => new(
        a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z,
        Vector3.Normalize(a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z),
        a.Local * weights.X + b.Local * weights.Y + c.Local * weights.Z,
        a.LocalNormal * weights.X + b.LocalNormal * weights.Y + c.LocalNormal * weights.Z);
}

/// <summary>A triangle. Faces of one piece share an outline.</summary>
internal sealed record Face(Corner A, Corner B, Corner C, Finish Finish, int Piece);

/// <summary>The triangles of a prop, in hundredths of a world unit, and the pen that adds them.</summary>
internal sealed class Model
{
    private Matrix4x4 _transform = Matrix4x4.Identity;
    private Matrix4x4 _normalTransform = Matrix4x4.Identity;

    public List<Face> Faces { get; } = [];

    public int PieceCount { get; private set; }

    /// <summary>What the next faces are made of.</summary>
    public Finish Finish { get; set; } = new();

    /// <summary>Where the next faces go.</summary>
    public Matrix4x4 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            Matrix4x4.Invert(value, out var inverse);
            _normalTransform = Matrix4x4.Transpose(inverse);
        }
    }

    public IEnumerable<Vector3> Points => Faces.SelectMany(face => new[] { face.A.Position, face.B.Position, face.C.Position });

    /// <summary>Gives the next faces an outline of their own.</summary>
    public void BeginPiece() => PieceCount++;

    public void Triangle(Corner a, Corner b, Corner c) => Faces.Add(new Face(Place(a), Place(b), Place(c), Finish, PieceCount));

    public void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A curved sheet, sampled at each column and row from 0 to the counts inclusive.</summary>
    public void Sheet(int columns, int rows, Func<int, int, Corner> corner)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                Quad(corner(column, row), corner(column + 1, row), corner(column + 1, row + 1), corner(column, row + 1));
        }
    }

    private Corner Place(Corner corner) => corner with
    {
        Position = Vector3.Transform(corner.Position, _transform),
        Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, _normalTransform)),
    };
}
