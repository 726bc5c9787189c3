namespace Kitchen.Content.Props;

/// <summary>A model seen through a parallel projection: for each sample, the nearest face and its depth.</summary>
internal sealed class FaceBuffer
{
    public const int Nothing = -1;

    private readonly Func<Vector3, Vector3> _project;
    private readonly List<Face> _faces;

    /// <param name="project">Takes a model point to sample x, sample y and depth.</param>
    /// <param name="margin">Free samples round the model.</param>
    /// <param name="multiple">The buffer's corner and size are multiples of this.</param>
    public FaceBuffer(List<Face> faces, Func<Vector3, Vector3> project, int margin, int multiple = 1)
    {
        _faces = faces;
        _project = project;
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var face in faces)
        {
            var (a, b, c) = (project(face.A.Position), project(face.B.Position), project(face.C.Position));
            min = Vector3.Min(min, Vector3.Min(a, Vector3.Min(b, c)));
            max = Vector3.Max(max, Vector3.Max(a, Vector3.Max(b, c)));
        }

        int RoundDown(float value) => (int)MathF.Floor(value / multiple) * multiple;
        TopLeft = new Vector2(RoundDown(min.X - margin), RoundDown(min.Y - margin));
        Width = RoundDown(max.X + margin - TopLeft.X) + multiple;
        Height = RoundDown(max.Y + margin - TopLeft.Y) + multiple;
        Faces = new int[Width * Height];
        Depths = new float[Faces.Length];
        Array.Fill(Faces, Nothing);
        Array.Fill(Depths, float.MaxValue);
        for (var face = 0; face < faces.Count; face++)
            Fill(face);
    }

    /// <summary>The projected point at the buffer's top left.</summary>
    public Vector2 TopLeft { get; }

    public int Width { get; }

    public int Height { get; }

    public int[] Faces { get; }

    public float[] Depths { get; }

    /// <summary>The point of the model under a covered sample.</summary>
    public Corner PointAt(int sample)
    {
        var face = _faces[Faces[sample]];
        var (a, b, c) = (Locate(face.A.Position), Locate(face.B.Position), Locate(face.C.Position));
        var weights = Weights(a, b, c, sample % Width + 0.5f, sample / Width + 0.5f);
        return Corner.Blend(face.A, face.B, face.C, weights);
    }

    /// <summary>Whether something lies in front of the point by more than the tolerance.</summary>
    public bool Hides(Vector3 point, float tolerance)
    {
        var at = Locate(point);
        var (x, y) = ((int)at.X, (int)at.Y);
        return x >= 0 && x < Width && y >= 0 && y < Height && Depths[y * Width + x] < at.Z - tolerance;
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static Vector3 Weights(Vector3 a, Vector3 b, Vector3 c, float x, float y) =>
        new Vector3(Side(b, c, x, y), Side(c, a, x, y), Side(a, b, x, y)) / Side(a, b, c.X, c.Y);

    private Vector3 Locate(Vector3 point) => _project(point) - new Vector3(TopLeft, 0);

    private void Fill(int index)
    {
        var face = _faces[index];
        var (a, b, c) = (Locate(face.A.Position), Locate(face.B.Position), Locate(face.C.Position));
        if (MathF.Abs(Side(a, b, c.X, c.Y)) < 1e-3f)
            return;

        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var depths = new Vector3(a.Z, b.Z, c.Z);
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var weights = Weights(a, b, c, x + 0.5f, y + 0.5f);
                if (weights.X < -1e-4f || weights.Y < -1e-4f || weights.Z < -1e-4f)
                    continue;

                // Of two faces in one plane the later wins, so a recipe can lay a decal on a surface.
                var (sample, depth) = (y * Width + x, Vector3.Dot(weights, depths));
                if (depth < Depths[sample] + 0.01f)
                    (Depths[sample], Faces[sample]) = (depth, index);
            }
        }
    }
}
