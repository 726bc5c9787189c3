/*
 * Draws one icon in several ways on a grid of four columns and two rows, over a plain backdrop.
 * Place makes a node with the icon and returns its renderer, so a line need only change the one
 * property that it shows.
 */
namespace Kitchen.Playtest;

/// <summary>Each way of drawing a sprite, side by side.</summary>
internal sealed class EngineShots : IShotList
{
    public IEnumerable<Shot> Shots => [new("engine/sprites", ShowSprites)];

    private static void ShowSprites()
    {
        AddCamera();
        // Place gives this the icon too, which the next line replaces with the white sprite.
        var backdrop = Place<SpriteRenderer>(0, 0);
        (backdrop.Sprite, backdrop.Color, backdrop.Scale) = (Sprite.White, new Color(0.24f, 0.2f, 0.37f), new Vector3(30));

        // Left as it is, to compare the others with.
        Place<SpriteRenderer>(-9, 3);
        Place<SpriteRenderer>(-3, 3).Alpha = 0.5f;
        Place<SpriteRenderer>(3, 3).Additive = true;
        Place<SpriteRenderer>(9, 3).Node.LocalRotation = new Vector3(0, 0, 30);
        Place<SlicedSprite>(-9, -3).Dimensions = new Vector2(240, 100);
        Place<TiledSprite>(-3, -3).Dimensions = new Vector2(256, 192);
        Place<SpriteRenderer>(3, -3).Scale = new Vector3(0.25f);

        var window = new Node { LocalPosition = new Vector3(9, -3, 0) }.Add<ClipRegion>();
        // The offsets differ from side to side, so the icon is cut unevenly.
        window.Rect = new Rect(-2, -0.5f, 2.5f, 3);
        Place<SpriteRenderer>(9, -3).Node.Parent = window.Node;
    }

    private static T Place<T>(float x, float y)
        where T : SpriteRenderer, new()
    {
        var renderer = new Node { LocalPosition = new Vector3(x, y, 0) }.Add<T>();
        renderer.SetSprite("App/Icon");
        return renderer;
    }
}
