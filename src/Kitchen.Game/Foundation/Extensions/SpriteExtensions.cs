namespace Kitchen.Foundation;

/// <summary>One-line changes to sprites, rigs and whatever else is drawn.</summary>
public static class SpriteExtensions
{
    /// <summary>Switches the renderer on; its node stays as it is.</summary>
    public static void Show(this Renderer renderer) => renderer.Enabled = true;

    public static void Hide(this Renderer renderer) => renderer.Enabled = false;

    public static void SetAlpha(this Renderer renderer, float alpha) => renderer.Alpha = alpha;

    public static void SetWidth(this ClippedSprite sprite, float width) =>
        sprite.ClipRect = sprite.ClipRect with { Width = width };

    public static void SetHeight(this ClippedSprite sprite, float height) =>
        sprite.ClipRect = sprite.ClipRect with { Height = height };

    /// <summary>Sets the sprite's own scale, not its node's.</summary>
    public static void SetScale(this SpriteRenderer sprite, Vector3 scale) => sprite.Scale = scale;

    /// <inheritdoc cref="SetScale(SpriteRenderer, Vector3)"/>
    public static void SetScale(this SpriteRenderer sprite, float x, float y, float z = 1) => sprite.Scale = new Vector3(x, y, z);

    /// <inheritdoc cref="SetScale(SpriteRenderer, Vector3)"/>
    public static void SetScale(this SpriteRenderer sprite, float value) => sprite.SetScale(value, value);

    /// <summary>
    /// Shows a sprite of any size and pivot as large as some canvas pixels allow, centred on the node's parent; nothing if
    /// there is no such sprite.
    /// </summary>
    public static void SetSpriteToFit(this SpriteRenderer renderer, string name, Vector2 room)
    {
        renderer.Sprite = Assets.Sprites.GetValueOrDefault(name);
        if (renderer.Sprite is not { } sprite)
            return;

        var scales = room / Canvas.PixelsPerUnit / sprite.Size;
        var scale = MathF.Min(scales.X, scales.Y);
        renderer.SetScale(scale);
        renderer.SetLocalPositionXY(-sprite.Rect.Center * scale);
    }

    /// <summary>Shows a whole texture, with its pivot in fractions of its size.</summary>
    public static void SetTexture(this SpriteRenderer renderer, Texture texture, Vector2 pivot, float pixelPerUnit) =>
        renderer.Sprite = Sprite.FromTexture(texture, pivot, pixelPerUnit);
}
