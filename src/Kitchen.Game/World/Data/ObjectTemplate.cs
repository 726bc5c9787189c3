namespace Kitchen.World;

/// <summary>How an object appears when it is built.</summary>
public enum BuildStyle
{
    Drop,
    Fade,
    Rows,
}

/// <summary>What the instances of an object kind are made of.</summary>
public sealed class ObjectTemplate
{
    public BuildStyle Style { get; set; }

    public bool IsInteractive { get; set; } = true;

    public Vector3 PickCenter { get; set; }

    public Vector3 PickSize { get; set; }

    public List<ObjectPiece> Pieces { get; set; } = [];

    /// <summary>Puts a sprite renderer for each piece under the node, in the order of the pieces.</summary>
    public List<SpriteRenderer> AddPieces(Node parent) => Pieces.ConvertAll(piece => piece.AddTo(parent));
}

/// <summary>
/// One sprite of an object. Something long is cut into upright strips, so that people can pass before and behind it.
/// </summary>
public sealed class ObjectPiece
{
    private Sprite? _strip;

    public string Sprite { get; set; } = "";

    public Vector3 Position { get; set; }

    public GroundLayer Layer { get; set; }

    public float DepthBias { get; set; }

    /// <summary>The left edge of the strip, as a fraction of the sprite's width.</summary>
    public float From { get; set; }

    public float To { get; set; } = 1;

    /// <summary>The row that it grows with, in an object that is built row by row.</summary>
    public int Row { get; set; }

    public SpriteRenderer AddTo(Node parent)
    {
        var renderer = new Node(Sprite, parent) { Layer = parent.Layer, LocalPosition = Position }.Add<SpriteRenderer>();
        renderer.Sprite = _strip ??= Cut(Assets.Sprite(Sprite));
        renderer.SortingOrder = (int)Layer;
        renderer.DepthBias = DepthBias;
        return renderer;
    }

    private Sprite Cut(Sprite whole) => new(whole.Name, whole.Texture, Strip(whole.Uv), Strip(whole.Rect));

    private Rect Strip(Rect whole) => Rect.Between(whole.At(new Vector2(From, 0)), whole.At(new Vector2(To, 1)));
}
