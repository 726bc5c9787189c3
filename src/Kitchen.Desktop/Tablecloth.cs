/*
 * Paints a white ground and then half-transparent stripes, first down and then across, so that the
 * dye is deeper where two cross. Update counts the clicks, and the count picks the dye that Draw
 * uses.
 */
namespace Kitchen.Desktop;

/// <summary>A gingham cloth over the whole window, which takes another colour at each click.</summary>
internal sealed class Tablecloth : Renderer
{
    private const float Stripe = 1.5f;

    private static readonly Color[] Dyes = [new(0.94f, 0.24f, 0.19f, 0.5f), new(0.1f, 0.65f, 0.65f, 0.5f)];

    private int _clicks;

    public override Rect LocalRect => Rect.Around(Vector2.Zero, Canvas.Size / Canvas.PixelsPerUnit);

    public static void Lay() => new Node(nameof(Tablecloth)).Add<Tablecloth>();

    protected override void Update() => _clicks += Input.PointerDown ? 1 : 0;

    protected override void Draw(Painter painter)
    {
        // The remainder goes round the dyes: with two, the third click shows the second dye again.
        var (cloth, dye) = (LocalRect, Dyes[_clicks % Dyes.Length]);
        painter.Quad(Texture.White, cloth, Rect.Unit, Color.White, false);
        // Each step is a dyed stripe of 1.5 units and a gap as wide. Only a stripe's start is
        // tested, so the last may reach past the edge.
        for (var x = cloth.X; x < cloth.MaxX; x += 2 * Stripe)
            painter.Quad(Texture.White, cloth with { X = x, Width = Stripe }, Rect.Unit, dye, false);
        for (var y = cloth.Y; y < cloth.MaxY; y += 2 * Stripe)
            painter.Quad(Texture.White, cloth with { Y = y, Height = Stripe }, Rect.Unit, dye, false);
    }
}
