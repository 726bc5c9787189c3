namespace Kitchen.Engine;

/// <summary>The pictures of a figure's head or body from all round, and the projection that they were made with.</summary>
public sealed class FigureViews : IReadable<FigureViews>
{
    public const int Count = 24;

    /// <summary>Degrees between one view and the next.</summary>
    public const float Step = 360f / Count;

    /// <summary>Figures are measured in art pixels of this many world units.</summary>
    public const float Unit = 1f / 200;

    // Flatter than the location's camera, or hats would hide faces.
    private const float Pitch = 12;

    private readonly Sprite[] _sprites;

    private FigureViews(Sprite[] sprites) => _sprites = sprites;

    /// <summary>Content gives the name that the views' numbers are appended to.</summary>
    public static FigureViews Read(DataNode node) => new(
        [.. Enumerable.Range(0, Count).Select(view => Sprite.Read(new DataNode($"{node.Text}/{view}", node.File, node.Line)))]);

    /// <summary>
    /// Takes a point of a figure (to its right, up, forwards) to the picture (rightwards, up, towards the viewer), for a
    /// figure that has turned so many degrees to its right from facing the viewer.
    /// </summary>
    public static Matrix4x4 Projection(float turn) =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(turn))
        * Matrix4x4.CreateScale(-1, 1, 1)
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(Pitch));

    /// <summary>The nearest turn that there is a view of.</summary>
    public static float Snap(float turn) => MathF.Round(turn / Step) * Step;

    public Sprite At(float turn) => _sprites[(int)MathF.Round(Angles.Normalize(turn) / Step) % Count];
}
