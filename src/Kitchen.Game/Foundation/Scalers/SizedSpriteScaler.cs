/*
 * Sets a sliced or tiled sprite's dimensions and leaves scales alone; the base class decides when.
 */
namespace Kitchen.Foundation;

/// <summary>Stretches a sprite's dimensions across the screen's width, its height or both.</summary>
public abstract class SizedSpriteScaler<T> : SpriteScalerBase<T>
    where T : SizedSprite
{
    [Setting] private bool _scaleWidth = false;
    [Setting] private bool _scaleHeight = false;

    protected override void ProcessScale(Camera camera, T sprite)
    {
        var axes = (_scaleWidth ? Axes.Horizontal : 0) | (_scaleHeight ? Axes.Vertical : 0);
        // A visible width of 10 at a pixel size of 0.01 gives 1000, plus the offset; an unchosen
        // axis keeps its dimension, without offset.
        sprite.Dimensions = axes.Pick(camera.Extents.Size / camera.PixelSize + Offset, sprite.Dimensions);
    }
}

public sealed class SlicedSpriteScaler : SizedSpriteScaler<SlicedSprite>;

public sealed class TiledSpriteScaler : SizedSpriteScaler<TiledSprite>;
