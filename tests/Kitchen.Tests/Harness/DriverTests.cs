/*
 * Checks the test driver's own eyes and hands: where a click by name lands, and what a rendered
 * picture contains. The expected positions and colours are worked out by hand from the camera and
 * the scene, so changing the camera size, an offset or a scale means working them out again.
 */
namespace Kitchen.Tests;

public sealed class DriverTests : EngineTest
{
    private readonly Camera _camera = AddCamera();

    [Fact]
    public void AClickOnANameLandsOnTheColliderOfTheFrontmostNodeOnTheScreen()
    {
        _camera.Size = 15;
        // Nearest of the three by Z, but far outside the view, so a click on plain "Close" has to
        // pass it over for Popup.
        Button("Parked", new Vector3(1000, 1000, -9));
        Button("Page", new Vector3(-4, 0, 0));
        Button("Popup", new Vector3(4, 2, -1));

        Click("Close");
        // The collider centre is at 4 + 1 = 5 units across and 2 up, which at 25 pixels per unit
        // gives (125, 50). For Page it is -4 + 1 = -3 units, hence -75.
        Assert.Equal(Canvas.Size / 2 + new Vector2(125, 50), Input.PointerPosition);
        Click("Page/Close");
        Assert.Equal(Canvas.Size / 2 + new Vector2(-75, 0), Input.PointerPosition);
        Assert.Contains("off the screen", Assert.Throws<ScenarioException>(() => Click("Parked/Close")).Message);

        static void Button(string view, Vector3 at)
        {
            // Panel sits between the view and Close, so "Page/Close" has to match an ancestor that
            // is not the direct parent. The offset tells the collider's centre from the node's
            // position.
            var panel = new Node("Panel", new Node(view) { LocalPosition = at });
            new Node("Close", panel).Add<RectCollider>().Offset = Vector2.UnitX;
        }
    }

    [Fact]
    public void ATranslucentSpriteIsBlendedOnceEverywhereAndAnAdditiveOneAddsToIt()
    {
        Square(new Color(1, 0, 0, 0.5f), size: 4).Node.LocalRotation = new Vector3(0, 0, 45);
        Square(new Color(0, 1, 0), size: 1).Additive = true;

        var picture = TakePicture(scale: 2, crop: Rect.Around(Canvas.Size / 2, new Vector2(100)));

        for (var i = 0; i < picture.Width * picture.Height; i++)
        {
            var (x, y) = (i % picture.Width, i / picture.Width);
            // Half red over black gives 0.5. A pixel blended twice would give 0.75, and the
            // additive green must leave red alone.
            Assert.Equal(0.5f, picture[x, y].R, tolerance: 0.01f);
            // The crop of 100 canvas pixels becomes 200 at scale 2, and the small square fills the
            // middle 100, from 50 to 149.
            Assert.Equal(x is >= 50 and < 150 && y is >= 50 and < 150 ? 1 : 0, picture[x, y].G, tolerance: 0.01f);
        }
    }

    private static SpriteRenderer Square(Color color, float size)
    {
        var square = new Node { LocalScale = new Vector3(size) }.Add<SpriteRenderer>();
        (square.Sprite, square.Color) = (Sprite.White, color);
        return square;
    }
}
