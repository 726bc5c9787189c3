using Kitchen.Foundation;

namespace Kitchen.Bonuses;

/// <summary>The frame around a cell that the glove has chosen.</summary>
public sealed class SelectedSquareView : Element, ICreatable
{
    private const float RestingScale = 0.75f;
    private const float Step = 0.25f;
    private const float Depth = -0.1f;

    [Bind] private SpriteRenderer _squareSprite = null!;

    public void OnCreate() => Rest();

    /// <summary>Pops up on a node, and on that node's layer so that it shows on a dimmed screen.</summary>
    public Sequence Show(Node parent)
    {
        this.SetParent(parent, new Vector3(0, 0, Depth)).SetLayer(parent.Layer);
        var square = _squareSprite.Node;
        return Tween.Sequence().Tag(this).Ease(Ease.Linear)
            .Append(square.TweenScaleXY(1.04f, Step))
            .Join(_squareSprite.TweenFade(1, Step))
            .Append(square.TweenScaleXY(0.98f, Step))
            .Append(square.TweenScaleXY(1, Step));
    }

    public void Unload()
    {
        this.KillTweens();
        Rest();
        Recycler.Release(this);
    }

    private void Rest()
    {
        _squareSprite.SetAlpha(0);
        _squareSprite.Node.SetScaleXY(RestingScale);
    }
}
