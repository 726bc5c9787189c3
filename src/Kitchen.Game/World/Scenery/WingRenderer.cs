/*
 * Projects the node's origin and two unit axes through the camera and draws the sprite with the
 * affine transform that they give.
 */
namespace Kitchen.World;

/// <summary>Draws a sprite in its node's own plane, foreshortened, where any other renderer would face the camera.</summary>
public sealed class WingRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public override Rect LocalRect => Rect.Around(Vector2.Zero, (Sprite?.Size ?? default) * 3);

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;

        var origin = OnCanvas(Vector3.Zero);
        // A wing seen nearly edge-on gets a short across vector and comes out narrow; at (40, 0)
        // one local unit of width covers 40 canvas units.
        var (across, up) = (OnCanvas(Vector3.UnitX) - origin, OnCanvas(Vector3.UnitY) - origin);
        painter.Transform = new Matrix3x2(across.X, across.Y, up.X, up.Y, origin.X, origin.Y);
        painter.Quad(Sprite.Texture, Sprite.Rect, Sprite.Uv, Color);

        Vector2 OnCanvas(Vector3 local)
        {
            var pixel = painter.Camera.WorldToScreen(Node.LocalToWorld(local));
            return new Vector2(pixel.X, Canvas.Height - pixel.Y);
        }
    }
}
