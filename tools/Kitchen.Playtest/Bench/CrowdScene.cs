/*
 * Fills a grid of 25 by 12 cells with stacks of five sprites, which makes the 1,500, and sets one
 * endless tween going on the bottom of each stack. It has no Act, so the load comes from the
 * tweens and the drawing alone.
 */
namespace Kitchen.Playtest;

/// <summary>The engine alone: 1,500 sprites from five textures, stacked as on a board, with 300 tweens running.</summary>
internal sealed class CrowdScene : IBenchScene
{
    private const int Columns = 25;
    private const int Rows = 12;
    private const int StackHeight = 5;

    public string Name => "engine/crowd";

    public int? BytesPerFrame => 0;

    public void Arrange()
    {
        AddCamera();
        var sprites = Enumerable.Range(0, StackHeight)
            .Select(_ => Sprite.FromTexture(new Texture(2, 2, Texture.White.Pixels), new Vector2(0.5f), pixelsPerUnit: 2))
            .ToList();

        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            var stack = new List<SpriteRenderer>();
            foreach (var sprite in sprites)
            {
                // Each part is a child of the one below it, so moving, scaling or spinning the
                // bottom node carries the whole stack.
                var part = new Node("Part", stack.LastOrDefault()?.Node) { LocalPosition = -Vector3.UnitZ };
                var renderer = part.Add<SpriteRenderer>();
                renderer.Sprite = sprite;
                stack.Add(renderer);
            }

            // Replaces the offset given above, so a stack runs from z 0 to -4. Integer division
            // centres the grid: cell 27 lands at x 2 - 12 = -10 and y 1 - 6 = -5.
            stack[0].Node.LocalPosition = new Vector3(cell % Columns - Columns / 2, cell / Columns - Rows / 2, 0);
            Animate(stack[0], cell).Loops(Tween.Endless, LoopMode.Yoyo);
        }
    }

    private static Tween Animate(SpriteRenderer renderer, int cell) => (cell % 4) switch
    {
        0 => renderer.Node.TweenLocalMoveBy(Vector3.UnitY, Rng.Range(0.3f, 1)),
        1 => renderer.Node.TweenScale(1.3f, Rng.Range(0.3f, 1)),
        2 => renderer.Node.TweenSpin(new Vector3(0, 0, 360), Rng.Range(0.3f, 1)),
        _ => renderer.TweenFade(0.3f, Rng.Range(0.3f, 1)),
    };
}
