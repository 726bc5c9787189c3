namespace Kitchen.UI;

/// <summary>A picture that stands in a line of text. Its measures are in character sizes from the pen on the baseline.</summary>
public sealed class QuadData
{
    /// <summary>How far an emoji sinks below the baseline for each unit of its texture's width.</summary>
    private const float EmojiDrop = 0.125f;

    public QuadData()
    {
    }

    /// <summary>Describes an emoji's texture.</summary>
    public QuadData(Texture texture)
    {
        Sprite = Sprite.FromTexture(texture, new Vector2(0.5f), Canvas.PixelsPerUnit);
        Offset = new Vector3(0, -EmojiDrop * texture.Width / Canvas.PixelsPerUnit, 0);
    }

    /// <summary>Without one, nothing is drawn but the room is still taken.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>Drawn in the text's colour, instead of only with its alpha.</summary>
    public bool IsColored { get; init; }

    public Vector2 Size { get; init; } = Vector2.One;

    public Vector3 Offset { get; set; }

    public Vector3 AdditionalOffset { get; init; }

    public string Name { get; init; } = "Quad";

    /// <summary>Extra room after the picture.</summary>
    public float Advance { get; init; }

    /// <summary>Has layout centre the picture on its line, which rewrites the y of <see cref="Offset"/>.</summary>
    public bool Center { get; init; }

    public Vector3 BottomLeftVert => Offset + AdditionalOffset;

    public Vector3 TopLeftVert => BottomLeftVert + new Vector3(0, Size.Y, 0);

    public Vector3 TopRightVert => BottomLeftVert + Size.WithZ(0);

    /// <summary>How far the pen moves.</summary>
    public float Width => TopRightVert.X + Advance;
}
